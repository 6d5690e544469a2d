namespace Tarnwick.Game;

/// <summary>Fades the light on its object out with distance, and keeps it off where it would not be drawn.</summary>
public sealed class KV_DistanceViewLight : KV_DistanceView
{
    const float OutOfReach = 999999;

    public Light useLight;

    /// <summary>The light's intensity as designed.</summary>
    public float intensity;

    protected override void OnCreate()
    {
        base.OnCreate();
        useLight = Get<Light>();
    }

    protected override void OnStart() => intensity = useLight.Intensity;

    protected override void OnFrame()
    {
        bool mayShine = KV_Settings.isActualDefferedRendering && canEnabled;
        float distance = mayShine ? KV_Game_Camera.GetMinDist(_tr.Position) : OutOfReach;
        bool isOn = distance <= distUse;
        if (isOn)
            useLight.Intensity = distance < distMin ? intensity : intensity * (1 - (distance - distMin) / distMinMax);
        if (useLight.Enabled != isOn)
            useLight.Enabled = isOn;
    }

    protected override void OnRemove()
    {
        if (useLight != null)
            useLight.Enabled = true;
    }
}
