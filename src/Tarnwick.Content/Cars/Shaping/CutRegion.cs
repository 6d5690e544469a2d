namespace Tarnwick.Content;

/// <summary>A convex outline drawn on one view of a car, and everything that lies behind it in that view.</summary>
public sealed class CutRegion
{
    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector2[] outline;
    readonly Plane[] limits;

    CutRegion(Vector3 towardsViewer, Vector3 right, Vector3 up, IReadOnlyList<Vector2> outline, Plane[] limits)
    {
        (TowardsViewer, this.right, this.up, this.limits) = (towardsViewer, right, up, limits);
        this.outline = Outlines.Clockwise(outline);
        Edges = [.. this.outline.Select((from, i) =>
        {
            var along = Vector2.Normalize(this.outline[(i + 1) % this.outline.Length] - from);
            var outward = right * -along.Y + up * along.X;
            return new Plane(outward, -Vector3.Dot(outward, right * from.X + up * from.Y));
        })];
        Planes = [.. limits, .. Edges];
    }

    public Vector3 TowardsViewer { get; }

    /// <summary>One plane through each edge of the outline, facing outward.</summary>
    public Plane[] Edges { get; }

    /// <summary>The region lies behind all of these.</summary>
    public Plane[] Planes { get; }

    /// <summary>Points are (z, height). Reaches in to <paramref name="fromX"/>.</summary>
    public static CutRegion Side(Vector2[] outline, float fromX = 0.45f) =>
        new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, outline, [new Plane(-Vector3.UnitX, fromX)]);

    /// <summary>Points are (x, height). Reaches back to <paramref name="fromZ"/>.</summary>
    public static CutRegion Front(Vector2[] outline, float fromZ) =>
        new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, outline, [new Plane(-Vector3.UnitZ, fromZ)]);

    /// <summary>Points are (x, height). Reaches forward to <paramref name="toZ"/>.</summary>
    public static CutRegion Rear(Vector2[] outline, float toZ) =>
        new(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, outline, [new Plane(Vector3.UnitZ, -toZ)]);

    /// <summary>Points are (x, z). Reaches down to <paramref name="fromHeight"/>.</summary>
    public static CutRegion Above(Vector2[] outline, float fromHeight) =>
        new(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, outline, [new Plane(-Vector3.UnitY, fromHeight)]);

    public CutRegion Grown(float margin) => new(TowardsViewer, right, up, Outlines.Inset(outline, -margin), limits);

    /// <summary>Thin strips along the outline's edges, as for the gap round a panel.</summary>
    public IEnumerable<CutRegion> Border(float width)
    {
        var (outer, inner) = (Outlines.Inset(outline, -width / 2), Outlines.Inset(outline, width / 2));
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            yield return new CutRegion(TowardsViewer, right, up, [outer[i], outer[next], inner[next], inner[i]], limits);
        }
    }
}
