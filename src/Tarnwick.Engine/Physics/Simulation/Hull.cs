using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>The convex hull of a set of points, held relative to the middle of their box.</summary>
sealed class Hull
{
    VertexSupportMap corners;

    public Hull(Vector3[] points, Vector3 scale)
    {
        var scaled = points.Distinct().Select(point => point * scale).ToArray();
        Vector3 min = scaled.Aggregate(Vector3.Min), max = scaled.Aggregate(Vector3.Max);
        Center = (min + max) / 2;
        HalfSize = (max - min) / 2;
        Inside = scaled.Aggregate(Vector3.Add) / scaled.Length - Center;
        corners = new VertexSupportMap(scaled.Select(point => (JVector)(point - Center)));
    }

    public Vector3 Center { get; }

    public Vector3 HalfSize { get; }

    /// <summary>A point well within the hull, which the middle of its box need not be.</summary>
    public Vector3 Inside { get; }

    public Vector3 Farthest(Vector3 direction)
    {
        corners.SupportMap(direction, out var corner);
        return corner;
    }
}
