namespace Tarnwick.Game;

/// <summary>Vectors on the ground plane, where a world position (x, y, z) is the point (x, z).</summary>
public static class KV_CityVec2
{
    public static Vector2 ClosestPointOnSegment(Vector2 P, Vector2 A, Vector2 B)
    {
        float along = Vector2.Dot(P - A, B - A), lengthSquared = Vector2.DistanceSquared(A, B);
        return along <= 0 ? A : along >= lengthSquared ? B : A + (B - A) * (along / lengthSquared);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Dot(Vector2 a, Vector2 b) => Vector2.Dot(a, b);

    /// <summary>Turns to the left by an angle in radians.</summary>
    public static Vector2 Rot(Vector2 v, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(v.X * cos - v.Y * sin, v.Y * cos + v.X * sin);
    }

    public static Vector2 perpendicular(Vector2 v) => new(-v.Y, v.X);

    /// <summary>How far <paramref name="vec"/> lies to the right of the unit vector <paramref name="by_vec"/>.</summary>
    public static float GetAngeInRadians(Vector2 vec, Vector2 by_vec)
    {
        float angle = AcosOrZero(Dot(by_vec, vec.Normalized()));
        return Cross(vec, by_vec) < 0 ? -angle : angle;
    }

    /// <summary>The heading of a direction, measured from +z.</summary>
    public static float GetAngeInRadiansXZ(Vector3 vec) => GetAngeInRadians(vec.xz(), Vector2.UnitY);

    public static float GetAngeInRadiansXZ(Vector3 vec, Vector3 by_vec) => GetAngeInRadians(vec.xz(), by_vec.xz());

    /// <summary>Degrees between two unit vectors, with the opposite sign to <see cref="GetAngeInRadians"/>.</summary>
    public static float Angle(Vector2 v, Vector2 w)
    {
        float angle = AcosOrZero(Dot(v, w)) * Maths.RadToDeg;
        return Cross(v, w) > 0 ? -angle : angle;
    }

    static float AcosOrZero(float cosine) => MathF.Acos(cosine) is var angle && float.IsNaN(angle) ? 0 : angle;
}
