namespace Tarnwick.Engine;

/// <summary>The engine's axes (x right, y up, z forward) and the vector operations that the standard types lack.</summary>
public static class VectorExtensions
{
    const float ShortestLength = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > ShortestLength ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > ShortestLength ? v / length : default;

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.LengthSquared() > maxLength * maxLength ? v * (maxLength / v.Length()) : v;

    public static Vector3 ProjectedOnPlane(this Vector3 v, Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);
}
