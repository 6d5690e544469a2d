namespace Tarnwick.Game;

/// <summary>What the kinds of prop have in common when something runs into them.</summary>
static class PropContacts
{
    /// <summary>Gives a car back the velocities it had before the contact, so that a light prop does not slow it.</summary>
    public static void LetCarThrough(Collision collision)
    {
        var car = collision.Collider.Get<KV_CarControl>();
        if (car == null)
            return;

        collision.Body.Velocity = car.body_linearW;
        collision.Body.AngularVelocity = car.body_angularW;
    }

    public static void PlayEffect(ParticleEmitter effect, Vector3 position, Transform prop)
    {
        if (effect != null)
            KV_CachParticles.me.PlayAll(position, prop.Rotation, effect.Owner);
    }
}
