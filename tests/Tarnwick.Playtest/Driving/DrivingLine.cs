/*
 * Turns points into a chain of straight legs with the running distance to each point, so that a
 * place on it is one number of metres. The constructor fills both arrays once, and At looks
 * distances up in them. Curvature and nearest-point queries sample At, so they follow its wrapping
 * too.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// A line through points, addressed by the metres along it. A closed one wraps round; an open one runs straight on.
/// </summary>
sealed class DrivingLine
{
    readonly Vector3[] points;
    readonly float[] distances;

    public DrivingLine(IEnumerable<Vector3> through, bool isClosed)
    {
        List<Vector3> distinct = [];
        // Repeating the first point makes the closing leg count in Length.
        foreach (var point in isClosed ? through.Append(through.First()) : through)
        {
            // A point within 1 cm of the last one kept would give a leg of almost no length, by
            // which At divides.
            if (distinct.Count == 0 || Vector3.Distance(distinct[^1], point) > 0.01f)
                distinct.Add(point);
        }

        IsClosed = isClosed;
        points = [.. distinct];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    public Vector3 At(float along)
    {
        along = IsClosed ? Maths.Repeat(along, Length) : along;
        int found = distances.AsSpan().BinarySearch(along);
        // With distances 0, 10 and 30, 15 m is not found and gives ~2, so next is 2 and share
        // 0.25. The clamp picks the end legs beyond either end, and needs two distinct points.
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        float share = (along - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], share);
    }

    /// <summary>Radians of turn a metre.</summary>
    public float CurvatureAt(float along)
    {
        const float Span = 6;
        Vector3 before = At(along) - At(along - Span), after = At(along + Span) - At(along);
        return Vector3.Angle(before with { Y = 0 }, after with { Y = 0 }) * Maths.DegToRad / Span;
    }

    /// <summary>Where, within a stretch, the line comes nearest to a point.</summary>
    public float Nearest(Vector3 point, float from, float to)
    {
        if (!IsClosed)
            (from, to) = (MathF.Max(from, 0), MathF.Min(to, Length));

        float best = from, least = float.MaxValue;
        for (float along = from; along <= to; along += 1)
        {
            float distance = Vector2.DistanceSquared(At(along).xz(), point.xz());
            if (distance < least)
                (best, least) = (along, distance);
        }

        var direction = (At(best + 0.5f) - At(best - 0.5f)).Normalized();
        // Shifts the best sample by at most 1 m. If trimming left from above to, Min keeps the
        // clamp valid and the result is to.
        return Math.Clamp(best + Math.Clamp(Vector3.Dot(point - At(best), direction), -1, 1), MathF.Min(from, to), to);
    }
}
