/*
 * Holds a prop still as a kinematic body until a blow exceeds maxImpulce, then hands it to the
 * physics. Contacts and the Impact call for shots and explosions both lead to ToDynamik, which
 * makes the switch, plays the effect and raises Toppled. The body's IsKinematic flag is the only
 * state, so once it is cleared further hits change nothing.
 */
namespace Tarnwick.Game;

/// <summary>Lets a kinematic prop fall over when it is hit hard enough.</summary>
public sealed class KV_KinematicToDynamic : KV_OnReleaseGameCheck
{
    /// <summary>Contacts count this many times their strength; shots and explosions count as they come.</summary>
    const float ContactWeight = 100;

    public float maxImpulce = 40;
    public bool PrintImpulce;
    public ParticleEmitter Particles;

    [NotCopied]
    public Body rigitBody;

    /// <summary>Told of every prop that falls over, once, as it starts to fall.</summary>
    public static event Action<KV_KinematicToDynamic> Toppled;

    public override void Impact(ref Data data)
    {
        if (data.impVal > maxImpulce)
            ToDynamik(data.pos);
    }

    public void ToDynamik(Vector3 collisionPos)
    {
        if (!rigitBody.IsKinematic)
            return;

        // Cleared before the effect and the event, so a Toppled handler that calls back into
        // ToDynamik returns at the check above.
        rigitBody.IsKinematic = false;
        PropContacts.PlayEffect(Particles, collisionPos, Transform);
        Toppled?.Invoke(this);
    }

    public override bool CheckOnRelease()
    {
        // Looks the body up afresh, so the check does not depend on OnCreate having filled
        // rigitBody.
        var body = Get<Body>();
        // The first fault found is the one reported. The null test has to come first because the
        // next one reads the body.
        string fault = body == null ? "KinematicToDynamic must have RigitBody"
            : !body.IsKinematic ? "KinematicToDynamic isKinematic must be true by def"
            : maxImpulce < 1 ? "KinematicToDynamic maxImpulce(" + maxImpulce + ") too smoll"
            : Get<KV_CollisionParticles>() != null ? "KinematicToDynamic have CollisionParticles, bad practiks"
            : null;
        if (fault != null)
            Log.Error(fault, this);
        return fault == null;
    }

    protected override void OnCreate()
    {
        rigitBody = Get<Body>();
        PrintImpulce &= Application.IsDevelopment;
    }

    protected override void OnContactBegin(Collision collision) => OnContactStay(collision);

    protected override void OnContactStay(Collision collision)
    {
        if (!rigitBody.IsKinematic)
            return;

        var impact = KV_CityHelp.GetMaxImpact(collision);
        // An impulse of 0.5 counts as 50 and topples a prop with the default limit of 40, while
        // 0.3 counts as 30 and does not.
        float strength = impact.impulce * ContactWeight;
        if (PrintImpulce)
            Log.Info("max " + strength);
        if (strength > maxImpulce)
        {
            ToDynamik(impact.point.Point);
            // Does nothing unless the other collider belongs to a car. Later contacts stop at the
            // IsKinematic check, so the car gets its velocities back for the toppling contact
            // only.
            PropContacts.LetCarThrough(collision);
        }
    }
}
