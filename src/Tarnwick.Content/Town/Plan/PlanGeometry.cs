namespace Tarnwick.Content;

/// <summary>Geometry as seen on the town plan, where a point is its world x and z.</summary>
public static class PlanGeometry
{
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The level direction a quarter turn to the right.</summary>
    public static Vector3 RightOnPlan(this Vector3 direction) => new(direction.Z, 0, -direction.X);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and smooth in between.</summary>
    public static float Ease(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Points of a round bend that leaves and arrives along the given unit directions, both ends included.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, int steps)
    {
        // With handles of this length a cubic curve follows a circular arc closely, whatever the angle of the bend.
        var halfTurnCosine = MathF.Sqrt(MathF.Max(0, (1 + Vector3.Dot(leaving, arriving)) / 2));
        var handle = Vector3.Distance(from, to) * 2 / (3 * (1 + halfTurnCosine));
        Vector3 first = from + leaving * handle, second = to - arriving * handle;
        var points = new Vector3[steps + 1];
        for (var i = 1; i < steps; i++)
        {
            float t = (float)i / steps, u = 1 - t;
            points[i] = from + (first - from) * (3 * u * u * t) + (second - from) * (3 * u * t * t) + (to - from) * (t * t * t);
        }

        (points[0], points[steps]) = (from, to);
        return points;
    }
}
