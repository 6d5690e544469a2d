/*
 * Keeps a convex shape with its pose and world box, and answers ray, sphere, sweep and overlap
 * queries from them. Place derives the box from Geometry, so Geometry must be set first and Place
 * called again after it changes. Callers discard distant pairs by the box; the pair tests then
 * work in this volume's local frame.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>A convex collider at its place in the world, apart from the solver.</summary>
sealed class Volume(Collider collider) : IColliderPart
{
    public Collider Collider => collider;

    public ConvexGeometry Geometry { get; set; }

    public Pose Pose { get; private set; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public void Place(Pose pose)
    {
        var (center, reach) = Geometry.BoxAt(pose);
        (Pose, Min, Max) = (pose, center - reach, center + reach);
    }

    public bool BoxMeets(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal) =>
        Geometry.Cast(Pose, origin, direction, length, out distance, out normal);

    public bool Reaches(Vector3 center, float radius) =>
        Overlaps(new ConvexGeometry(default, default, radius), new Pose(center, Quaternion.Identity));

    /// <summary>Whether this volume, moved along a way without turning, touches another.</summary>
    public bool MeetsOnItsWay(Volume other, Vector3 way)
    {
        var relative = Pose.ToLocal(other.Pose);
        // Moving the other volume the opposite way, with this one held still, gives the same
        // contact.
        JVector towardsUs = Pose.TurnBack(-way);
        return NarrowPhase.Sweep(
            Geometry, other.Geometry, relative.Rotation, relative.Position, towardsUs, out _, out _, out _, out float share)
            && share <= 1;
    }

    public bool Overlaps(ConvexGeometry other, Pose otherPose)
    {
        var relative = Pose.ToLocal(otherPose);

        // The general test is slow, and nearly every pair is plainly in or plainly out.
        if (Geometry.Hull is null)
        {
            var inside = relative.Apply(other.Inside);
            var nearest = Geometry.NearestInCore(inside);
            bool isNear = Vector3.Distance(inside, nearest) <= Geometry.Radius + other.Radius;
            // A zero half size makes the other core a single point, so this distance is exact and
            // settles both answers.
            if (isNear || other.HalfSize == default)
                return isNear;

            var (center, reach) = other.BoxAt(relative);
            // With half size 1, radius 0.5 and a reach of 2, centres over 3.5 apart on one axis
            // rule out contact.
            reach += Geometry.HalfSize + new Vector3(Geometry.Radius);
            if (Vector3.GreaterThanAny(Vector3.Abs(center - Geometry.Center), reach))
                return false;

            // A point in each core within the summed radii proves contact; a larger distance
            // proves nothing, so the general test decides.
            var probe = relative.TurnBack(nearest - relative.Position);
            if (other.Hull is null && Vector3.Distance(probe, other.NearestInCore(probe)) <= Geometry.Radius + other.Radius)
                return true;
        }

        return NarrowPhase.Overlap(Geometry, other, (JQuaternion)relative.Rotation, (JVector)relative.Position);
    }
}
