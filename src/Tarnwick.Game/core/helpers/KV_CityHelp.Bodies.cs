/*
 * Converts body velocities between world and local axes, and rates collisions by their strongest
 * contact. The local getters and setters only rotate, so lengths are in world units either way.
 */
namespace Tarnwick.Game;

public static partial class KV_CityHelp
{
    const float ImpactPerMomentum = 0.2f;

    /// <summary>The strongest contact of a collision.</summary>
    public struct Impact
    {
        public float impulce;
        public ContactPoint point;
    }

    public static void ResetForces(this Body b) => b.AngularVelocity = b.Velocity = Vector3.Zero;

    public static Vector3 GetLocalVeloctiy(this Body b) => b.Transform.InverseTransformDirection(b.Velocity);

    public static Vector3 GetLocalAnglarVeloctiy(this Body b) => b.Transform.InverseTransformDirection(b.AngularVelocity);

    public static void SetLocalVelocity(this Body b, Vector3 v) => b.Velocity = b.Transform.TransformDirection(v);

    public static void SetLocalAngularVelocity(this Body b, Vector3 v) => b.AngularVelocity = b.Transform.TransformDirection(v);

    /// <summary>
    /// Without contacts the result is the default, with impulse 0. On a tie the first contact wins.
    /// </summary>
    public static Impact GetMaxImpact(this Collision collision)
    {
        var strongest = default(Impact);
        foreach (var contact in collision.Contacts)
        {
            float ours = MassOf(contact.ThisCollider), theirs = MassOf(contact.OtherCollider);
            // The lighter body limits the blow, but a side without a body has mass 0 and must not
            // cancel it. At 10 along the normal, masses 1000 and 80 give 80 * 10 * 0.2 = 160; 1000
            // against a bare collider gives 2000.
            float mass = ours > 0 && theirs > 0 ? MathF.Min(ours, theirs) : MathF.Max(ours, theirs);
            float value = MathF.Abs(mass * Vector3.Dot(collision.RelativeVelocity, contact.Normal)) * ImpactPerMomentum;
            if (value > strongest.impulce)
                strongest = new Impact { impulce = value, point = contact };
        }
        return strongest;
    }

    static float MassOf(Collider collider) => collider.Body == null ? 0 : collider.Body.Mass;
}
