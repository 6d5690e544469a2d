namespace Tarnwick.Content;

/// <summary>One flat, convex face of a car's skin.</summary>
/// <param name="Level">The outline of its shell on which it stands.</param>
public sealed record Facet(MeshVertex[] Corners, ShellZone Zone, int Level, CarFinish Finish)
{
    const float OnPlane = 1e-4f;

    /// <summary>A four-sided face as it is, or as two triangles where it is too warped to carry an overlay.</summary>
    public Facet[] Flattened()
    {
        var (a, b, c, d) = (Corners[0], Corners[1], Corners[2], Corners[3]);
        var plane = Plane.CreateFromVertices(a.Position, b.Position, c.Position);
        return MathF.Abs(Plane.DotCoordinate(plane, d.Position)) < 0.004f
            ? [this]
            : [this with { Corners = [a, b, c] }, this with { Corners = [a, c, d] }];
    }

    /// <summary>The pieces behind a plane and in front of it; either may be missing.</summary>
    public (Facet? Behind, Facet? InFront) Split(Plane plane)
    {
        Span<float> heights = stackalloc float[Corners.Length];
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < Corners.Length; i++)
        {
            heights[i] = Plane.DotCoordinate(plane, Corners[i].Position);
            (lowest, highest) = (MathF.Min(lowest, heights[i]), MathF.Max(highest, heights[i]));
        }
        if (highest <= OnPlane || lowest >= -OnPlane)
        {
            return highest <= OnPlane ? (this, null) : (null, this);
        }
        List<MeshVertex> behind = [], inFront = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            if (heights[i] <= OnPlane)
            {
                behind.Add(Corners[i]);
            }
            if (heights[i] >= -OnPlane)
            {
                inFront.Add(Corners[i]);
            }
            if (heights[i] * heights[next] < 0 && MathF.Min(MathF.Abs(heights[i]), MathF.Abs(heights[next])) > OnPlane)
            {
                // Always from the lower end, so that both faces along an edge arrive at the very same point.
                var (low, high) = heights[i] < 0 ? (i, next) : (next, i);
                var cut = Between(Corners[low], Corners[high], heights[low] / (heights[low] - heights[high]));
                behind.Add(cut);
                inFront.Add(cut);
            }
        }
        return (this with { Corners = [.. behind] }, this with { Corners = [.. inFront] });
    }

    public Facet Moved(Func<MeshVertex, Vector3> offset) =>
        this with { Corners = [.. Corners.Select(corner => corner with { Position = corner.Position + offset(corner) })] };

    /// <summary>The point at which a line meets the face's front, or none.</summary>
    public MeshVertex? Hit(Vector3 origin, Vector3 direction)
    {
        for (int i = 2; i < Corners.Length; i++)
        {
            var (a, b, c) = (Corners[0], Corners[i - 1], Corners[i]);
            float Weight(MeshVertex p, MeshVertex q) =>
                -Vector3.Dot(direction, Vector3.Cross(p.Position - origin, q.Position - origin));
            var (wa, wb, wc) = (Weight(b, c), Weight(c, a), Weight(a, b));
            if (wa >= -1e-6f && wb >= -1e-6f && wc >= -1e-6f && wa + wb + wc > 1e-7f)
            {
                return Between(Between(a, b, wb / MathF.Max(wa + wb, 1e-9f)), c, wc / (wa + wb + wc));
            }
        }
        return null;
    }

    static MeshVertex Between(MeshVertex a, MeshVertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
    };
}
