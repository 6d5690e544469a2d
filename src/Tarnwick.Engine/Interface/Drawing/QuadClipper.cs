/*
 * Cuts quads against a stack of planes, four for each pushed rectangle. Push and Pop must be
 * paired, since Pop drops the last four planes whoever added them. Clip sends the corners through
 * Cut once for each plane, so what remains lies inside all pushed rectangles.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Cuts quads down to a stack of rectangles, which may be turned or stand in the world.</summary>
sealed class QuadClipper
{
    readonly List<Plane> edges = [];
    List<UiVertex> polygon = [];
    List<UiVertex> kept = [];

    public void Push(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        for (int i = 0; i < 4; i++)
        {
            // Each side serves as the normal of the plane through its first corner. It needs no
            // unit length, as Cut uses only the signs and ratios of depths.
            var inwards = corners[(i + 1) % 4] - corners[i];
            edges.Add(new Plane(inwards, -Vector3.Dot(inwards, corners[i])));
        }
    }

    public void Pop() => edges.RemoveRange(edges.Count - 4, 4);

    /// <summary>The convex polygon that is left of a quad; valid until the next call.</summary>
    public ReadOnlySpan<UiVertex> Clip(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        polygon.Clear();
        polygon.AddRange(a, b, c, d);
        foreach (var edge in edges)
        {
            Cut(edge);
        }

        return CollectionsMarshal.AsSpan(polygon);
    }

    void Cut(Plane edge)
    {
        kept.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            float fromDepth = Plane.DotCoordinate(edge, from.Position);
            float toDepth = Plane.DotCoordinate(edge, to.Position);
            if (fromDepth >= 0)
            {
                kept.Add(from);
            }

            // A corner on the plane has depth 0 and was kept above, so it adds no second point.
            // Depths 3 and -1 cut at 3/4 of the way.
            if (fromDepth * toDepth < 0)
            {
                kept.Add(UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
            }
        }

        (polygon, kept) = (kept, polygon);
    }
}
