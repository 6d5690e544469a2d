/*
 * Keeps only the centre and half-size and derives the corners on each read, so Around and
 * Including work on corners and convert back through FromCorners.
 */
namespace Tarnwick.Engine;

/// <summary>An axis-aligned box given by its centre and half its size.</summary>
public record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;
    public readonly Vector3 Size => Extents * 2;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point, not from zero, keeps the origin from stretching the box;
        // no points give a zero-size box at the origin.
        Vector3 min = points.IsEmpty ? default : points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromCorners(min, max);
    }

    /// <summary>
    /// Zero for a point inside the box, since the clamp then returns the point itself.
    /// </summary>
    public readonly float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public readonly Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The box around this box after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
        + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z);
}
