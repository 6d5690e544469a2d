/*
 * Adds up weight, moment and inertia over a body's solid colliders in the body's frame, then
 * divides by the total weight and shifts the inertia from the body's origin to the centre of mass.
 */
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>Where a body's mass lies, taking each of its colliders as an evenly filled box.</summary>
readonly record struct MassDistribution(Vector3 Center, JSymmetricMatrix InertiaPerKg)
{
    // Round shapes and hulls leave their box's corners empty.
    const float RoundedShare = 0.75f;
    /// <summary>
    /// Keeps a flat collider's weight above zero, so a total of zero means there was no solid
    /// collider.
    /// </summary>
    const float SmallestHalfSize = 0.01f;

    public static MassDistribution Of(List<Collider> colliders, Pose body)
    {
        float total = 0;
        var moment = Vector3.Zero;
        var inertia = JSymmetricMatrix.Zero;
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid)
                continue;

            var geometry = collider.Volume!.Geometry;
            var pose = body.ToLocal(Pose.Of(collider.Transform));
            var half = Vector3.Max(geometry.HalfSize + new Vector3(geometry.Radius), new Vector3(SmallestHalfSize));
            // An eighth of the box's volume; only the ratio between colliders counts, as the total
            // is divided out.
            float weight = half.X * half.Y * half.Z;
            var center = pose.Apply(geometry.Center);

            var square = half * half * (geometry is { Radius: 0, Hull: null } ? 1 : RoundedShare) / 3;
            var own = JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
            own = JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(pose.Rotation));

            total += weight;
            moment += center * weight;
            inertia += (own + OfPoint(center)) * weight;
        }

        if (total == 0)
            return new(default, JSymmetricMatrix.Identity);

        return new(moment / total, inertia * (1 / total) - OfPoint(moment / total));
    }

    /// <summary>
    /// The inertia of 1 kg at a point: (2, 0, 0) gives 0 about X and 4 about Y and Z.
    /// </summary>
    static JSymmetricMatrix OfPoint(Vector3 offset) =>
        JSymmetricMatrix.Identity * offset.LengthSquared() - JSymmetricMatrix.Outer(offset);
}
