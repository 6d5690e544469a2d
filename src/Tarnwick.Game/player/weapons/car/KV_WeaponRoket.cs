/*
 * Flies pooled rockets from launch to impact. Create takes a finished rocket from Rokets or copies
 * the first template, and Activate resets its state, so a rocket that has ended stays in the list
 * for a later launch. OnStep then runs the flight: it checks the time limit, gains speed, looks
 * for an obstacle, moves, and lets Home turn the nose for the next step. A hit goes through Strike
 * and a timeout goes straight on, but both end in Complite.
 */
namespace Tarnwick.Game;

/// <summary>A rocket, which speeds up and homes in on the target that its car had at the launch.</summary>
public sealed class KV_WeaponRoket : KV_Projectile
{
    const float FlightMs = 3000;
    const float SpeedGainPerStep = 0.01f;
    const float ArmedFromSpeed = 0.2f;
    const float StopShortMetres = 0.5f;
    const float Damage = 36;
    const float LaunchJolt = 2;
    const float GroundProbeMetres = 1;
    const float GroundPitchDegrees = 5;
    const float SkimMetres = 0.5f;

    public static readonly List<KV_WeaponRoket> Rokets = [];

    public KV_Control to_fire;

    /// <summary>Game time of the launch in ms.</summary>
    public float create_time;

    /// <summary>The exhaust trail.</summary>
    public ParticleEmitter FireParticles;

    public SoundSource StartRoketSound;
    public List<MeshRenderer> meshs = [];

    /// <summary>Physics steps flown.</summary>
    public int upCount;

    public static KV_WeaponRoket Create(KV_Control creator, Vector3 position, Quaternion rotation, float extraSpeed)
    {
        var rocket = Rokets.Find(static candidate => candidate.CanReUse());
        if (rocket == null)
            rocket = KV_Tarnwick.me.weapones.rockets[0].Copy(KV_Created.me.WeaponeItems).Get<KV_WeaponRoket>();
        rocket.Activate(creator, position, rotation, extraSpeed);
        return rocket;
    }

    /// <summary>
    /// A rocket that has ended stays taken until its last trail particle is gone, so a new launch
    /// does not pull a fading trail away with it.
    /// </summary>
    public bool CanReUse() => is_complite && (FireParticles == null || FireParticles.ParticleCount == 0);

    public void Activate(KV_Control launcher, Vector3 position, Quaternion rotation, float extraSpeed)
    {
        creator = launcher;
        // The target is read once, so a later change of the car's target does not redirect a
        // rocket in flight.
        to_fire = launcher.to_fire;
        create_time = KV_CityTime.Game;
        is_complite = false;
        upCount = 0;
        SetVisibleMeshs(true);
        Transform.SetPose(position, rotation);
        // OnStep adds speed to the position undivided, so it is metres per step; a velocity of 30
        // along Z gives 30 / 60 = 0.5, plus the extra.
        speed = launcher.body_linear.Z / 60 + extraSpeed;
        if (launcher.input != null && launcher.input.cam != null)
            launcher.input.cam.SetJolt(LaunchJolt);
        if (FireParticles != null)
            FireParticles.Play();
        if (StartRoketSound != null)
            StartRoketSound.Play();
        AllowLight(true);
    }

    public void SetVisibleMeshs(bool visible)
    {
        foreach (var mesh in meshs)
            mesh.Enabled = visible;
    }

    public void Complite()
    {
        to_fire = null;
        Finish();
        // Only emission stops here; particles already in the air live on, and CanReUse waits for
        // them.
        SetTrail(false);
        SetVisibleMeshs(false);
        PlayImpact();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Rokets.Add(this);
        if (Get<MeshRenderer>() is { } mesh)
            meshs.Add(mesh);
        // An emitter from outside the scene is copied under this rocket, so that each rocket has
        // its own trail to switch and count.
        if (FireParticles != null && !FireParticles.Owner.IsInScene)
        {
            FireParticles = FireParticles.Copy(Transform);
            FireParticles.Transform.ResetLocal();
        }
        SetTrail(false);
        if (ImpactParticle != null && ImpactParticle.IsInScene && ImpactParticle.Get<ParticleEmitter>() is { } impact)
            impact.Stop();
    }

    protected override void OnStep()
    {
        if (is_complite)
            return;
        if (KV_CityTime.Game - create_time > FlightMs)
        {
            Complite();
            return;
        }

        speed += SpeedGainPerStep;
        // The cast covers one and a half steps, more than the move below. At 0.2 or slower nothing
        // is tested, which from a launch at speed 0 lasts about 20 steps.
        if (speed > ArmedFromSpeed && CastAhead(speed * 1.5f, out var hit))
        {
            Strike(hit);
            return;
        }

        Transform.Position += Transform.Forward * speed;
        // The first step keeps the trail off; it emits from the second on.
        SetTrail(++upCount > 1);
        if (to_fire != null)
            Home();
    }

    protected override void OnRemove() => Rokets.Remove(this);

    void SetTrail(bool on)
    {
        if (FireParticles != null)
            FireParticles.Emitting = on;
    }

    void Strike(in RayHit hit)
    {
        // The rocket is set back from the surface before Complite plays the impact.
        Transform.Position = hit.Point - Transform.Forward * StopShortMetres;
        if (CarOf(hit) is { } car)
        {
            if (car.GetInChildren<KV_CarDamage>() is { } damage)
                damage.Roket(hit.Point, -Transform.Forward);
            Hurt(car, hit.Point, Damage);
        }
        Complite();
    }

    void Home()
    {
        Transform.LookAt(LeadPoint(Transform.Position, to_fire, speed));

        // The dip feeds on itself, and without a floor it would put every long shot into the road.
        var down = new Ray(Transform.Position, Vector3.Down);
        // At 0.8 m above the ground the pitch changes by (1 - 0.8) * 5 = 1 degree; at 0.5 m or
        // lower it is left alone.
        if (Physics.Raycast(down, out var ground, GroundProbeMetres) && ground.Distance > SkimMetres)
            Transform.Rotation *= Quaternion.Euler((GroundProbeMetres - ground.Distance) * GroundPitchDegrees, 0, 0);
    }
}
