/*
 * Moves pooled machine-gun bullets in a straight line until they hit something or run out of
 * range. Create reuses a finished bullet or copies the first template, and Init aims it. OnStep
 * then alternates moving and testing the stretch ahead through TryHit, until Finish ends the
 * flight and frees the bullet for Create.
 */
namespace Tarnwick.Game;

/// <summary>A bullet of a car's machine gun.</summary>
public sealed class KV_WeaponeBullet : KV_Projectile
{
    const float RangeMetres = 350;
    const float Damage = 3;
    const float StopShortMetres = 0.3f;

    public static readonly List<KV_WeaponeBullet> bullets = [];

    /// <summary>Movement per physics step.</summary>
    public Vector3 dir_move;

    public float dist;
    public MeshRenderer useRenderer;

    public KV_WeaponeBullet() => speed = 5;

    public static KV_WeaponeBullet Create(KV_Control creator, Vector3 start)
    {
        var bullet = bullets.Find(static candidate => candidate.CanUse());
        if (bullet == null)
            bullet = KV_Tarnwick.me.weapones.bullets[0].Copy(KV_Created.me.WeaponeItems).Get<KV_WeaponeBullet>();
        bullet.Init(creator, start);
        return bullet;
    }

    public void Init(KV_Control shooter, Vector3 start)
    {
        creator = shooter;
        dist = 0;
        is_complite = false;
        SetVisibleMesh(true);
        Transform.SetPose(start, creator.Transform.Rotation);
        // The lead is worked out only here, and must come before dir_move is taken from the new
        // forward direction; the bullet does not home in afterwards.
        if (creator.to_fire != null)
            Transform.LookAt(LeadPoint(start, creator.to_fire, speed));
        dir_move = Transform.Forward * speed;
    }

    public bool CanUse() => is_complite;

    public void SetVisibleMesh(bool visible)
    {
        if (useRenderer != null)
            useRenderer.Enabled = visible;
        AllowLight(visible);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bullets.Add(this);
        useRenderer = Get<MeshRenderer>();
    }

    protected override void OnStep()
    {
        // Each step looks along the stretch of the next, which would leave the metres right before the muzzle untested.
        if (is_complite || (dist == 0 && TryHit()))
            return;
        dist += speed;
        // At speed 5 the bullet moves 70 times, to exactly 350, and ends on the next step without
        // an impact effect.
        if (dist > RangeMetres)
        {
            SetVisibleMesh(false);
            Finish();
            return;
        }
        Transform.Position += dir_move;
        TryHit();
    }

    protected override void OnRemove() => bullets.Remove(this);

    bool TryHit()
    {
        // The cast is as long as one step, so successive tests join up without a gap.
        if (!CastAhead(speed, out var hit))
            return false;
        if (CarOf(hit) is { } car)
            Hurt(car, hit.Point, Damage);
        Transform.Position = hit.Point - Transform.Forward * StopShortMetres;
        SetVisibleMesh(false);
        PlayImpact();
        Finish();
        return true;
    }
}
