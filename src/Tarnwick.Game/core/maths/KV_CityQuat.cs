/*
 * Builds quaternions from axes, from an angle and axis, or from two directions, where
 * getRotationTo treats equal and opposite directions apart from the general case.
 */
namespace Tarnwick.Game;

/// <summary>Ways to make a rotation. Angles are in radians.</summary>
public static class KV_CityQuat
{
    const float CosineOfQuarterTurn = -4.371139e-8f;

    public static Quaternion FromAxes(Vector3 xaxis, Vector3 yaxis, Vector3 zaxis)
    {
        var matrix = default(KV_CityMat3);
        matrix.FromAxes(xaxis, yaxis, zaxis);
        return matrix.ToQuaternion();
    }

    public static Quaternion FromAngleAxis(float rfAngle, Vector3 rkAxis) => Quaternion.CreateFromAxisAngle(rkAxis, rfAngle);

    /// <summary>The shortest arc from one direction to another.</summary>
    public static Quaternion getRotationTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float d = Vector3.Dot(from, to);
        if (d >= 1)
            return Quaternion.Identity;
        // Opposite directions have no usable cross product, so any perpendicular axis serves: X
        // cross from, or Y cross from when that gives zero.
        if (d < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, from).Normalized();
            return new Quaternion(axis != default ? axis : Vector3.Cross(Vector3.UnitY, from).Normalized(), CosineOfQuarterTurn);
        }
        // This is twice the cosine of half the angle: at 90 degrees d is 0, s is 1.414 and w is
        // 0.707.
        float s = MathF.Sqrt((1 + d) * 2);
        return Norm(new Quaternion(Vector3.Cross(from, to) / s, s / 2));
    }

    public static Quaternion Norm(Quaternion q) => Quaternion.Normalize(q);

    /// <summary>
    /// The conjugate equals the inverse only for unit length.
    /// </summary>
    public static Quaternion UnitInverse(Quaternion q) => Quaternion.Conjugate(q);
}
