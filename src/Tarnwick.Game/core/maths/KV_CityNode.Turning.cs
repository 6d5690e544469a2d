/*
 * Turns a node by composing rotations and storing them through SetRot or SetRotW. The axis, pitch,
 * yaw and roll methods, in radians or degrees, all end in the Rotate that takes a quaternion,
 * where the chosen space decides the order of the product. SetLookAt reduces a target point to a
 * direction for SetDirection, which does its work in world space.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CityNode
{
    public static Quaternion FromAngleAxis(float rfAngle, Vector3 rkAxis) => KV_CityQuat.FromAngleAxis(rfAngle, rkAxis);
    public static Quaternion getRotationTo(Vector3 from, Vector3 to) => KV_CityQuat.getRotationTo(from, to);
    public static Quaternion Norm(Quaternion q) => KV_CityQuat.Norm(q);
    public static Quaternion UnitInverse(Quaternion q) => KV_CityQuat.UnitInverse(q);

    public void Rotate(Quaternion q, TransformSpace relativeTo)
    {
        q = Norm(q);
        // A factor on the right turns about the node's own axes, one on the left about the
        // parent's. For world space, q is first carried into the node's axes by its world rotation
        // and then applied on the right. An unknown space leaves the rotation as it was.
        SetRot(relativeTo switch
        {
            TransformSpace.TS_LOCAL => local.rot * q,
            TransformSpace.TS_PARENT => q * local.rot,
            TransformSpace.TS_WORLD => local.rot * Quaternion.Inverse(GetRotW()) * q * GetRotW(),
            _ => local.rot,
        });
    }

    // These four turn by radians.
    public void Rotate(Vector3 axis, float angle, TransformSpace relativeTo) => Rotate(FromAngleAxis(angle, axis), relativeTo);
    public void Pitch(float angle, TransformSpace relativeTo) => Rotate(Vector3.UnitX, angle, relativeTo);
    public void Yaw(float angle, TransformSpace relativeTo) => Rotate(Vector3.UnitY, angle, relativeTo);
    public void Roll(float angle, TransformSpace relativeTo) => Rotate(Vector3.UnitZ, angle, relativeTo);

    // Despite their names these turn by degrees; they do not set an angle.
    public void SetPitch(float ange, TransformSpace ts) => Pitch(ange * Maths.DegToRad, ts);
    public void SetYaw(float ange, TransformSpace ts) => Yaw(ange * Maths.DegToRad, ts);
    public void SetRoll(float ange, TransformSpace ts) => Roll(ange * Maths.DegToRad, ts);

    /// <summary>
    /// Turns the node by the shortest arc until its <paramref name="localDirectionVector"/> points along a vector.
    /// </summary>
    public void SetDirection(Vector3 vec, TransformSpace relativeTo, Vector3 localDirectionVector)
    {
        // A zero vector has no direction, as when SetLookAt aims at the node's own position, so
        // the rotation stays.
        if (vec == Vector3.Zero)
            return;
        var now = GetRotW();
        // Brings the wanted direction into world space, where it is compared with the current one.
        var target = relativeTo switch
        {
            TransformSpace.TS_LOCAL => now * vec.Normalized(),
            TransformSpace.TS_PARENT => ParentPose.rot * vec.Normalized(),
            _ => vec.Normalized(),
        };
        var pointing = now * localDirectionVector;
        // Opposite directions have no single shortest arc, so they are handled apart. The test
        // adds a unit target, so localDirectionVector must have unit length too.
        bool isHalfTurn = (pointing + target).Length() < 5e-5f;
        // The four components are the product of now and a half turn about the node's own y axis;
        // from the identity they give (0, 1, 0, 0).
        SetRotW(isHalfTurn ? new Quaternion(-now.Z, now.W, now.X, -now.Y) : getRotationTo(pointing, target) * now);
    }

    public void SetLookAt(Vector3 targetPoint, TransformSpace relativeTo, Vector3 localDirectionVector)
    {
        // The origin is the node's position in the space of the target point. In its own space the
        // node sits at zero.
        var origin = relativeTo switch
        {
            TransformSpace.TS_PARENT => local.pos,
            TransformSpace.TS_WORLD => GetPosW(),
            _ => Vector3.Zero,
        };
        SetDirection(targetPoint - origin, relativeTo, localDirectionVector);
    }

    public void SetLookAtPointByZ(Vector3 to_point) => throw new NotSupportedException("Imp it");
}
