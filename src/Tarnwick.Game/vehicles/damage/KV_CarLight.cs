/*
 * SetState turns a state into a target brightness, and OnStep moves curAlpha towards it and copies
 * it to the lamp, the glow and the light. The component is enabled only while it is lit or fading,
 * and SetNeedAlpha wakes it again. A living lamp is listed in both KV_CarLights and KV_CarDamage;
 * a dead one is in neither until another state revives it.
 */
namespace Tarnwick.Game;

/// <summary>A lamp that fades on and off and dies when hit. Its shader reads brightness from red and death from green.</summary>
public sealed class KV_CarLight : KV_FixIt, KV_CarDamage.IPoint
{
    const float RisePerStep = 0.25f;
    const float FallPerStep = 0.15f;
    const float Reach = 1;
    const float FatalValueAtOneMetre = 2000;

    public bool IsBack;
    public Color UseColor = Color.White;
    public State curState;
    public Renderer mesh;

    /// <summary>The glow around the lamp.</summary>
    public Renderer oreol;

    public Light useLight;
    public float needAlpha;
    public float curAlpha;
    public float lightDefRange;

    // The own materials are kept, since a respawn swaps the renderers' for a while.
    Material lampMaterial;
    Material glowMaterial;

    public enum State
    {
        Unknown,
        Def,
        On,
        OnLow,
        Dead,
    }

    public void SetState(State set)
    {
        if (curState == set)
        {
            return;
        }
        // Leaving Dead means a repair: the lamp joins both lists again and its colour loses the
        // green that marks death.
        if (curState == State.Dead)
        {
            Register();
            lampMaterial.Color = new Color(curAlpha, 0, 0);
        }
        curState = set;
        if (set == State.Dead)
        {
            // Changes both lists, so code that walks either of them must allow for a lamp dying on
            // the way.
            GetInParents<KV_CarLights>().lights.Remove(this);
            GetInParents<KV_CarDamage>().points.Remove(this);
            lampMaterial.Color = Color.Green;
        }
        SetNeedAlpha(set is State.On or State.OnLow ? 1 : 0);
    }

    /// <summary>
    /// Expects 0 or 1, the ends at which the clamp in OnStep makes curAlpha exactly equal to the
    /// target.
    /// </summary>
    public void SetNeedAlpha(float alpha)
    {
        if (needAlpha != alpha)
        {
            needAlpha = alpha;
            Enabled(true);
            OnStep();
        }
    }

    /// <summary>
    /// Hides the base member so that the glow's object is switched along with the component.
    /// </summary>
    public new void Enabled(bool set)
    {
        if (oreol != null)
        {
            oreol.Owner.SetActive(set);
        }
        base.Enabled = set;
    }

    public void Damage(Vector3 world_pos, Vector3 local_pos, Vector3 local_normal, float val,
        KV_CarDamageMeshs.CarDamageType type)
    {
        // The distance is measured from the glow, so a lamp without one cannot be killed by a hit.
        if (curState == State.Dead || oreol == null)
        {
            return;
        }
        float distance = Vector3.Distance(oreol.Transform.Position, world_pos);
        // A value of 1500 kills at 0.5 m (3000) but not at 0.8 m (1875). At distance 0 a positive
        // value divides to infinity, which also kills.
        if (distance < Reach && val / distance > FatalValueAtOneMetre)
        {
            SetState(State.Dead);
        }
    }

    public void Deform(Vector3 local_pos, float val, Vector3 point_to_dir, Vector3 local_normal)
    {
    }

    public override void Fix() => SetState(State.Def);

    protected override void OnCreate()
    {
        Register();
        mesh = Get<Renderer>();
        // Fetched here, before any respawn can swap the renderer's materials, so fading keeps
        // writing to the lamp's real ones.
        lampMaterial = mesh.OwnMaterial;
        lampMaterial.Color = Color.Black;
        oreol = Array.Find(GetAllInChildren<Renderer>(), static renderer => renderer.Name.Contains("Oreol"));
        if (oreol != null)
        {
            glowMaterial = oreol.OwnMaterial;
            glowMaterial.Color = Color.Black;
        }
        useLight = GetInChildren<Light>();
        if (useLight != null)
        {
            // Kept because OnStep overwrites Range with a share of it.
            lightDefRange = useLight.Range;
            useLight.Color = UseColor;
        }
        Enabled(false);
    }

    protected override void OnStep()
    {
        if (curAlpha == needAlpha)
        {
            // A lamp that has gone dark switches itself off, while one at full brightness stays
            // enabled.
            if (needAlpha == 0)
            {
                Enabled(false);
            }
            return;
        }
        // Lighting up takes 4 steps and going dark 7 (1, 0.85 and so on to 0.1, then 0).
        curAlpha = Maths.Clamp01(curAlpha + (needAlpha > curAlpha ? RisePerStep : -FallPerStep));
        glowMaterial?.Color = UseColor.WithAlpha(curAlpha);
        // Replaces red alone, so a dying lamp fades without losing its green.
        lampMaterial.Color = lampMaterial.Color with { R = curAlpha };
        if (useLight != null)
        {
            useLight.Range = curAlpha * lightDefRange;
        }
    }

    void Register()
    {
        GetInParents<KV_CarLights>().lights.Add(this);
        GetInParents<KV_CarDamage>().points.Add(this);
    }
}
