namespace Tarnwick.Game;

/// <summary>What bullets and rockets share: they fly for a car, light their way, and are used again once finished.</summary>
public abstract class KV_Projectile : Component
{
    const float StepsPerSecond = 60;

    public KV_Control creator;

    /// <summary>Finished, and so free to be fired again.</summary>
    public bool is_complite;

    /// <summary>Metres per physics step.</summary>
    public float speed;

    public LevelObject ImpactParticle;
    public Light useLight;
    public KV_DistanceViewLight distanceLight;

    /// <summary>Where a target will be when something that starts at a point with that speed gets there.</summary>
    public static Vector3 LeadPoint(Vector3 from, KV_Control target, float metresPerStep)
    {
        if (metresPerStep <= float.Epsilon)
            return target.body_pos;
        float steps = (Vector3.Distance(from, target.body_pos) + 0.001f) / metresPerStep;
        return target.body_pos + target.body_linearW / StepsPerSecond * steps;
    }

    protected static KV_CarControl CarOf(in RayHit hit) => hit.Body != null ? hit.Body.Get<KV_CarControl>() : null;

    protected override void OnCreate()
    {
        if (useLight == null)
            useLight = GetInChildren<Light>();
        if (useLight != null)
            distanceLight = useLight.Get<KV_DistanceViewLight>();
    }

    protected void AllowLight(bool allowed)
    {
        if (distanceLight != null)
            distanceLight.canEnabled = allowed;
    }

    protected bool CastAhead(float metres, out RayHit hit)
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        return creator != null
            ? Kv_Game_Physics.RaycastNoTriggers(ray, out hit, metres, creator.body)
            : Kv_Game_Physics.RaycastNoTriggers(ray, out hit, metres);
    }

    protected void Hurt(KV_CarControl car, Vector3 point, float health)
    {
        if (car.MinusLive(point, health, creator) && creator != null)
            creator.AddKill(car);
    }

    protected void Finish()
    {
        is_complite = true;
        creator = null;
        AllowLight(false);
    }

    protected void PlayImpact()
    {
        if (ImpactParticle != null)
            KV_CachParticles.me.PlayAll(Transform, ImpactParticle);
    }
}
