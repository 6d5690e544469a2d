namespace Tarnwick.Content;

// Shapes that are skins over rings of points.
public sealed partial class MeshBuilder
{
    /// <summary>A crease angle under which every edge is shaded smooth.</summary>
    public const float Smooth = 180;

    /// <summary>A crease angle under which every face is shaded flat.</summary>
    public const float Flat = 0;

    /// <summary>A cylinder, or with an <paramref name="endRadius"/> a cone or a tapering trunk.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null,
        bool caps = true) =>
        Tube([from, to], [radius, endRadius ?? radius], sides, caps);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Sphere(centre, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, sides / 2);
        using var _ = At(centre, Quaternion.Identity, radii);
        var normalsFrom = VertexCount;
        Lathe([.. Enumerable.Range(0, bands + 1).Select(i => new Vector2(
            float.SinPi((float)i / bands), -float.CosPi((float)i / bands)))], sides, Smooth);
        Matrix4x4.Invert(placement, out var toUnitSphere);
        foreach (ref var vertex in Vertices[normalsFrom..])
        {
            vertex.Normal = Unit(Vector3.TransformNormal(Vector3.Transform(vertex.Position, toUnitSphere), normalPlacement));
        }
        return this;
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. Where it climbs, it faces outward.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float creaseDegrees = 50)
    {
        var circle = Outlines.Circle(1, sides);
        Vector3[][] rings = [.. profile.Select(at => circle.Select(c => new Vector3(c.X * at.X, at.Y, c.Y * at.X)).ToArray())];
        return Surface(rings, closed: true, creaseDegrees, creaseAroundDegrees: creaseDegrees == Flat ? Flat : Smooth);
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool caps = true) =>
        Tube(path, [.. path.Select(_ => radius)], sides, caps);

    /// <summary>A round tube along a path, with a radius for each point of it.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = 8, bool caps = true)
    {
        var circle = Outlines.Circle(1, sides);
        var rings = new Vector3[path.Count][];
        var across = MathF.Abs(Unit(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (int i = 0; i < path.Count; i++)
        {
            var arriving = i > 0 ? Unit(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i + 1 < path.Count ? Unit(path[i + 1] - path[i]) : Vector3.Zero;
            var along = Unit(arriving + leaving);
            // Carrying the cross direction on from ring to ring keeps the tube from twisting.
            across = Unit(across - along * Vector3.Dot(across, along));
            var third = Vector3.Cross(across, along);
            rings[i] = [.. circle.Select(c => path[i] + (across * c.X + third * c.Y) * radii[i])];
        }
        Surface(rings, closed: true);
        return caps ? Cap(rings[0], isLast: false).Cap(rings[^1], isLast: true) : this;
    }

    /// <summary>A skin over closed cross-sections of equal point counts. It faces outward whichever way they run.</summary>
    /// <param name="caps">Closes both ends, whose sections must then be convex.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool caps = true, float creaseDegrees = 50)
    {
        float outward = 0;
        for (int i = 1; i < sections.Count; i++)
        {
            outward += Vector3.Dot(
                AreaOf(sections[i - 1]) + AreaOf(sections[i]), CentreOf(sections[i - 1]) - CentreOf(sections[i]));
        }
        var rings = outward >= 0 ? sections : [.. sections.Select(section => Enumerable.Reverse(section).ToArray())];
        Surface(rings, closed: true, creaseDegrees);
        return caps ? Cap(rings[0], isLast: false).Cap(rings[^1], isLast: true) : this;
    }

    /// <summary>
    /// A skin over rows of points. Seen from the front, each row runs from left to right (u) and the rows go up (v).
    /// </summary>
    /// <param name="closed">Joins each row's last point to its first.</param>
    /// <param name="creaseDegrees">Faces that meet at a greater angle keep a sharp edge.</param>
    /// <param name="creaseAroundDegrees">The same for neighbours within a row, where that should differ.</param>
    public MeshBuilder Surface(
        IReadOnlyList<Vector3[]> rows, bool closed = false, float creaseDegrees = Smooth, float? creaseAroundDegrees = null)
    {
        var grid = new SurfaceGrid(rows, closed, creaseAroundDegrees ?? creaseDegrees, creaseDegrees);
        var shared = new Dictionary<(int, int, Vector3), int>();
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                int Corner(int up, int right)
                {
                    var key = (row + up, column + right, Normal: grid.Normal(row, column, up, right));
                    if (!shared.TryGetValue(key, out int index))
                    {
                        var uv = new Vector2((float)(column + right) / grid.Columns, (float)(row + up) / grid.Rows);
                        shared[key] = index = Vertex(grid.Point(row + up, column + right), key.Normal, uv);
                    }
                    return index;
                }
                if (grid.HasWidth(row + 1, column))
                {
                    Face(Corner(0, 0), Corner(1, 0), Corner(1, 1));
                }
                if (grid.HasWidth(row, column))
                {
                    Face(Corner(0, 0), Corner(1, 1), Corner(0, 1));
                }
            }
        }
        return this;
    }

    MeshBuilder Cap(Vector3[] ring, bool isLast)
    {
        var area = AreaOf(ring);
        if (area.LengthSquared() < 1e-16f)
        {
            return this;
        }
        int first = VertexCount;
        foreach (var point in ring)
        {
            Vertex(point, isLast ? -area : area, new Vector2(0.5f, isLast ? 1 : 0));
        }
        for (int i = 2; i < ring.Length; i++)
        {
            Face(first, first + (isLast ? i : i - 1), first + (isLast ? i - 1 : i));
        }
        return this;
    }

    static Vector3 CentreOf(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    // Points to the side from which the ring runs clockwise; its length is twice the area.
    static Vector3 AreaOf(Vector3[] ring)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < ring.Length; i++)
        {
            area += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        }
        return area;
    }
}
