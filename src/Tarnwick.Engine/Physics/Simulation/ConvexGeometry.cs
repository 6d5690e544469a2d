using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Every convex collider in one form: a box rounded by a radius (a sphere has no box, a capsule's is a line), or a hull
/// within that box.
/// </summary>
readonly record struct ConvexGeometry(Vector3 Center, Vector3 HalfSize, float Radius, Hull? Hull = null)
    : ISupportMappable
{
    public Vector3 Inside => Hull is null ? Center : Center + Hull.Inside;

    public Vector3 Farthest(Vector3 direction)
    {
        if (Hull is not null)
            return Center + Hull.Farthest(direction);

        var corner = Center + Vector3.CopySign(HalfSize, direction);
        return Radius > 0 && direction.LengthSquared() > 1e-24f ? corner + Vector3.Normalize(direction) * Radius : corner;
    }

    /// <summary>The nearest point of the box before it is rounded.</summary>
    public Vector3 NearestInCore(Vector3 point) => Vector3.Clamp(point, Center - HalfSize, Center + HalfSize);

    /// <summary>The middle and half size of the world-aligned box round the shape.</summary>
    public (Vector3 Center, Vector3 Reach) BoxAt(Pose pose)
    {
        var axes = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var reach = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
        return (pose.Apply(Center), reach.AsVector3() + new Vector3(Radius));
    }

    public JBoundingBox BoundsAt(Pose pose)
    {
        var (center, reach) = BoxAt(pose);
        return new JBoundingBox(center - reach, center + reach);
    }

    /// <summary>Meets a ray with the shape at a pose. A ray that starts inside misses.</summary>
    public bool Cast(Pose pose, Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        origin = pose.TurnBack(origin - pose.Position);
        direction = pose.TurnBack(direction);
        if (!CastBox(origin - Center, direction, out distance, out normal) || distance > length)
            return false;

        if (Hull is not null || Radius > 0)
        {
            if (!NarrowPhase.RayCast(this, origin, direction, out distance, out var rounded))
                return false;

            normal = rounded;
        }

        normal = pose.Turn(normal);
        return distance > 0 && distance <= length;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Inside;

    bool CastBox(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        var reach = HalfSize + new Vector3(Radius);
        float leave = float.MaxValue;
        enter = float.MinValue;
        normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > reach[axis])
                    return false;

                continue;
            }

            float face = MathF.CopySign(reach[axis], direction[axis]);
            float near = (-face - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
            if (near > enter)
            {
                enter = near;
                normal = default;
                normal[axis] = -MathF.Sign(direction[axis]);
            }
        }

        return enter <= leave && leave >= 0;
    }
}
