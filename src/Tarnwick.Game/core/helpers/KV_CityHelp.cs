/*
 * Gives vectors, colours and rotations short extension forms, many of them plain forwards to
 * Vector3, KV_CityVec2 or KV_CityQuat. Results come back as new values; only the methods with a
 * ref parameter change what the caller passes. The larger methods build on the small ones:
 * RayCastSphere uses the closest point of a segment twice, and the vector Slerp turns by way of
 * the quaternion Slerp.
 */
namespace Tarnwick.Game;

/// <summary>The helper library, split by topic. This file holds vectors and rotations.</summary>
public static partial class KV_CityHelp
{
    public static float Dot(this Vector3 a, Vector3 b) => Vector3.Dot(a, b);
    public static float Dot(this Vector2 a, Vector2 b) => Vector2.Dot(a, b);
    public static Vector3 Cross(this Vector3 a, Vector3 b) => Vector3.Cross(a, b);
    public static float Cross(this Vector2 a, Vector2 b) => KV_CityVec2.Cross(a, b);

    public static float length(this Vector3 a) => a.Length();
    public static float length(this Vector2 a) => a.Length();
    public static float Length(Vector3 a) => a.Length();
    public static float Length(Vector2 a) => a.Length();
    /// <summary>
    /// Gives the exact length, with no approximation.
    /// </summary>
    public static float fast_length(this Vector3 a) => a.Length();
    public static float fast_length(this Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The length; the vector itself stays as it is.</summary>
    public static float NormThis(this Vector3 v) => v.Length();

    public static Vector3 midPoint(this Vector3 a, Vector3 b) => (a + b) * 0.5f;
    public static Vector3 Scale(this Vector3 a, Vector3 b) => a * b;
    public static Vector3 Mul(this Vector3 a, Vector3 b) => a * b;
    public static Vector2 Mul(this Vector2 a, Vector2 b) => a * b;
    public static Vector2 Div(this Vector2 t, Vector2 w) => t / w;

    /// <summary>Caps each component.</summary>
    public static Vector3 SetMax(this Vector3 t, Vector3 of) => Vector3.Min(t, of);

    /// <summary>Raises each component.</summary>
    public static Vector3 SetMin(this Vector3 t, Vector3 of) => Vector3.Max(t, of);

    /// <summary>
    /// Keeps the lower value of each component in place, so calling it for point after point
    /// gathers the lowest corner; makeCeil gathers the highest.
    /// </summary>
    public static void makeFloor(ref Vector3 a, Vector3 cmp) => a = Vector3.Min(a, cmp);
    public static void makeCeil(ref Vector3 a, Vector3 cmp) => a = Vector3.Max(a, cmp);
    /// <summary>
    /// Adds the products without their signs: (1, -2, 3) and (4, 5, -6) give 4 + 10 + 18 = 32,
    /// where the dot product is -24.
    /// </summary>
    public static float absDotProduct(this Vector3 v, Vector3 a) => Vector3.Sum(Vector3.Abs(v * a));
    public static Vector2 perpendicular(this Vector2 v) => KV_CityVec2.perpendicular(v);

    public static Vector2 xz(this Vector3 p) => new(p.X, p.Z);
    public static Vector2 x_Y(this Vector3 p) => new(p.X, p.Y);
    public static Vector2 y_Z(this Vector3 p) => new(p.Y, p.Z);

    /// <summary>Lifts a point of the ground plane to a height.</summary>
    public static Vector3 xYz(this Vector2 p, float y) => new(p.X, y, p.Y);

    public static Vector2 ClosestPointOnSegment(this Vector2 P, Vector2 A, Vector2 B) =>
        KV_CityVec2.ClosestPointOnSegment(P, A, B);

    public static Vector3 ClosestPointOnSegment(this Vector3 P, Vector3 A, Vector3 B)
    {
        // Comparing with the squared length avoids a root, and a segment of zero length returns A
        // before any division. With A at the origin, B = (4, 0, 0) and P = (1, 3, 0), along is 4
        // of 16, which gives (1, 0, 0).
        float along = Vector3.Dot(P - A, B - A), lengthSquared = Vector3.DistanceSquared(A, B);
        return along <= 0 ? A : along >= lengthSquared ? B : A + (B - A) * (along / lengthSquared);
    }

    /// <summary>
    /// The point of a circle to steer at: on the diameter through a ray's nearest approach, nearest the ray's start.
    /// </summary>
    public static Vector2 RayCastSphere(this Vector2 P, float rad, Vector2 ray_pos, Vector2 dir)
    {
        // Twice the distance to the centre is long enough to hold the nearest approach; a centre
        // behind the start gives the start itself.
        var nearest = P.ClosestPointOnSegment(ray_pos, ray_pos + dir.Normalized() * (2 * Vector2.Distance(ray_pos, P)));
        var radius = (P - nearest).Normalized() * rad;
        // For a start at the origin, direction (1, 0) and radius 2, a centre at (10, 5) gives (10,
        // 3), the rim facing the ray. A centre at (10, 1) gives (10, 0), on the ray itself,
        // because the diameter crosses it.
        return ray_pos.ClosestPointOnSegment(P + radius, P - radius);
    }

    /// <summary>
    /// The order of the points sets the side: the origin, (1, 0, 0) and (0, 1, 0) give +Z, and
    /// swapping two of them flips it.
    /// </summary>
    public static Vector3 CalcNormal(Vector3 p1, Vector3 p2, Vector3 p3) => Vector3.Cross(p2 - p1, p3 - p1).Normalized();

    /// <summary>
    /// The weight is not clamped; 0 keeps c and 1 gives the other colour.
    /// </summary>
    public static Color Blend(this Color c, Color to, float a) => to * a + c * (1 - a);

    /// <summary>In radians.</summary>
    public static float GetPitch(this Quaternion q) => MathF.Atan2(2 * (q.Y * q.Z + q.W * q.X), 1 - 2 * (q.X * q.X + q.Z * q.Z));

    public static Quaternion Slerp(this Quaternion q, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(q, to, Maths.Clamp01(t)));

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(this Vector3 a, Vector3 to, float t)
    {
        // Without a direction at one end there is no arc to turn along, so the vectors are blended
        // in a straight line.
        if (a.Normalized() == default || to.Normalized() == default)
            return Vector3.Lerp(a, to, Maths.Clamp01(t));
        // This is the part t of the full arc. Halfway from (2, 0, 0) to (0, 4, 0) it turns by 45
        // degrees, and the length becomes 3.
        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(a, to), t);
        return turn * a.Normalized() * Maths.Lerp(a.Length(), to.Length(), t);
    }

    /// <summary>
    /// Equals the true inverse only for a quaternion of unit length.
    /// </summary>
    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    public static Quaternion FromAxes(Vector3 xaxis, Vector3 yaxis, Vector3 zaxis) => KV_CityQuat.FromAxes(xaxis, yaxis, zaxis);

    public static void FromAxes(ref Quaternion q, Vector3 xaxis, Vector3 yaxis, Vector3 zaxis) =>
        q = FromAxes(xaxis, yaxis, zaxis);

    public static KV_AABB AABB(this Bounds bounds) => new(bounds.Min, bounds.Max);
}
