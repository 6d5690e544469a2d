/*
 * Sends both contact callbacks through one test, which starts a pooled effect at the strongest
 * point whenever the impulse is above maxImpulce.
 */
namespace Tarnwick.Game;

/// <summary>Plays an effect at each strong contact, for as long as it lasts.</summary>
public sealed class KV_CollisionParticles : Component
{
    public float maxImpulce = 40;
    public bool PrintImpulce;
    public ParticleEmitter Particles;

    [NotCopied]
    public Collider ourCollider;

    protected override void OnCreate()
    {
        ourCollider = Get<Collider>();
        PrintImpulce = false;
    }

    protected override void OnContactBegin(Collision collision) => OnContactStay(collision);

    protected override void OnContactStay(Collision collision)
    {
        // Contacts may still be reported after the collider was switched off, as KV_Destruction
        // does on breaking; they start no effect.
        if (!ourCollider.Enabled)
            return;

        var impact = KV_CityHelp.GetMaxImpact(collision);
        if (impact.impulce > maxImpulce)
            PropContacts.PlayEffect(Particles, impact.point.Point, Transform);
    }
}
