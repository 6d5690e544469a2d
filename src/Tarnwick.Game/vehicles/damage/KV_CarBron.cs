namespace Tarnwick.Game;

/// <summary>Shields a car for a few seconds after it takes an armour pickup.</summary>
public sealed class KV_CarBron : Component
{
    const float FadeMs = 600;
    const float DurationMs = 4000;

    public KV_CarControl car;
    public Renderer mesh;
    public Material mat;

    /// <summary>Game time in ms at which the shield came on; 0 while it is off.</summary>
    public float time_create;

    public void Use()
    {
        SetVisible(true);
        time_create = KV_CityTime.Game;
    }

    public void DoNotUse() => SetVisible(false);

    public void SetVisible(bool visible)
    {
        mesh.Enabled = Enabled = visible;
        if (!visible)
        {
            time_create = 0;
        }
    }

    // The shield's shader reads its opacity from the red channel.
    public void SetAlpha(float alpha) => mat.Color = new Color(alpha, 0, 0, 1);

    protected override void OnCreate()
    {
        car = GetInParents<KV_CarControl>();
        car.bron = this;
        mesh = Get<Renderer>();
        mat = mesh.OwnMaterial;
        SetVisible(false);
    }

    protected override void OnFrame()
    {
        float age = KV_CityTime.Game - time_create;
        SetAlpha(Maths.Clamp01(MathF.Min(age, DurationMs - age) / FadeMs));
        if (age > DurationMs)
        {
            SetVisible(false);
        }
    }
}
