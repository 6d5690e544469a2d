using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// The solver only slows a fast body enough to reach an obstacle, and stops it a step later. That would turn one crash
/// into two weaker ones, so the rest of the blow is dealt at once.
/// </summary>
static class SweptHit
{
    const float SlowestApproach = 1; // m/s
    const int Rounds = 6;

    public static void Complete(ref ContactData contact, ReadOnlySpan<ContactData.Contact> points)
    {
        ref RigidBodyData first = ref contact.Body1.Data, second = ref contact.Body2.Data;
        bool isUnfinished = false;
        for (int i = 0; i < points.Length; i++)
            isUnfinished |= IsUsed(contact, i) && points[i].Impulse > 0 && Approach(first, second, points[i]) > SlowestApproach;

        if (!isUnfinished)
            return;

        Span<float> dealt = stackalloc float[points.Length];
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < points.Length; i++)
            {
                if (!IsUsed(contact, i))
                    continue;

                ref readonly var point = ref points[i];
                float give = Give(first, point.RelativePosition1, point.Normal)
                    + Give(second, point.RelativePosition2, point.Normal);
                float impulse = MathF.Max(Approach(first, second, point) / give, -dealt[i]);
                dealt[i] += impulse;
                Strike(ref first, point.RelativePosition1, point.Normal * -impulse);
                Strike(ref second, point.RelativePosition2, point.Normal * impulse);
            }
        }
    }

    static bool IsUsed(in ContactData contact, int point) => (contact.UsageMask & (1 << point)) != 0;

    static float Approach(in RigidBodyData first, in RigidBodyData second, in ContactData.Contact point) =>
        JVector.Dot(VelocityAt(first, point.RelativePosition1) - VelocityAt(second, point.RelativePosition2), point.Normal);

    static JVector VelocityAt(in RigidBodyData body, JVector arm) => body.Velocity + JVector.Cross(body.AngularVelocity, arm);

    /// <summary>How fast the point moves along the normal for each newton second along it.</summary>
    static float Give(in RigidBodyData body, JVector arm, JVector normal)
    {
        if (body.MotionType != MotionType.Dynamic)
            return 0;

        var lever = JVector.Cross(arm, normal);
        return body.InverseMassVector.X + JVector.Dot(lever, JVector.Transform(lever, body.InverseInertiaWorld));
    }

    static void Strike(ref RigidBodyData body, JVector arm, JVector impulse)
    {
        if (body.MotionType != MotionType.Dynamic)
            return;

        body.Velocity += impulse * body.InverseMassVector.X;
        body.AngularVelocity += JVector.Transform(JVector.Cross(arm, impulse), body.InverseInertiaWorld);
    }
}
