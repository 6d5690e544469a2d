/*
 * Place stores the geometry and its offset before the solver or a ray reads them. The support
 * calls work in the body's own frame, while bounds and rays add the body's pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>A convex collider as the solver sees it, offset from its body's centre of mass.</summary>
sealed class ConvexShape(Collider collider) : RigidBodyShape, IColliderPart
{
    ConvexGeometry geometry;
    Pose offset;
    bool isTurned;

    public Collider Collider => collider;

    public void Place(ConvexGeometry shape, Pose onBody)
    {
        geometry = shape;
        offset = onBody;
        // W is the cosine of half the angle, so turns below about a twentieth of a degree are
        // ignored and SupportMap only shifts.
        isTurned = MathF.Abs(onBody.Rotation.W) < 0.9999999f;
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = isTurned
        ? offset.Apply(geometry.Farthest(offset.TurnBack(direction)))
        : offset.Position + geometry.Farthest(direction);

    public override void GetCenter(out JVector point) => point = offset.Apply(geometry.Inside);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = geometry.BoundsAt(InWorld(position, orientation));

    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal) =>
        geometry.Cast(InWorld(RigidBody.Position, RigidBody.Orientation), origin, direction, length, out distance, out normal);

    public bool Reaches(Vector3 center, float radius) => collider.Volume!.Reaches(center, radius);

    /// <summary>
    /// An offset of (1, 0, 0) on a body turned 90 degrees about Y lands at (0, 0, -1) from the
    /// body's position.
    /// </summary>
    Pose InWorld(Vector3 position, Quaternion rotation) =>
        new(position + Vector3.Transform(offset.Position, rotation), rotation * offset.Rotation);
}
