namespace Tarnwick.Content;

/// <summary>
/// Walls, ledges and roofs in the town's tiles. Outlines are points of the plan, anticlockwise from the front left, and a
/// building's front faces -z.
/// </summary>
internal static class Masonry
{
    public const float Storey = 3.1f;

    const float RoofTileSize = 3.6f;

    /// <summary>Sets the look of the shapes that follow.</summary>
    public static MeshBuilder Wear(this MeshBuilder mesh, Tile tile, Color color, Accent accent = Accent.Oak)
    {
        (mesh.Color, mesh.Uv, mesh.Uv2) = (color.WithAlpha((int)accent / 255f), UvRect.Whole, new((int)tile, 0));
        return mesh;
    }

    public static MeshBuilder Wear(this MeshBuilder mesh, Color color) => mesh.Wear(Tile.Plain, color);

    /// <summary>Bathes the shapes that follow in light at night, however far they are from a lamp.</summary>
    public static MeshBuilder Floodlit(this MeshBuilder mesh)
    {
        mesh.Uv2 = mesh.Uv2 with { Y = 1 };
        return mesh;
    }

    /// <summary>Repeats the tile so many times over each shape that follows.</summary>
    public static MeshBuilder Repeat(this MeshBuilder mesh, float across, float up)
    {
        mesh.Uv = new UvRect(0, 0, across, up);
        return mesh;
    }

    public static Vector2[] Rectangle(float width, float depth, float x = 0, float z = 0) =>
    [
        new(x - width / 2, z - depth / 2), new(x + width / 2, z - depth / 2),
        new(x + width / 2, z + depth / 2), new(x - width / 2, z + depth / 2),
    ];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float depth, float cut)
    {
        float x = width / 2, z = depth / 2;
        return
        [
            new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut), new(x - cut, z), new(cut - x, z),
            new(-x, z - cut), new(-x, cut - z),
        ];
    }

    public static Vector2[] Round(float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector2(float.SinPi((2f * i - 1) / sides), -float.CosPi((2f * i - 1) / sides)) * radius)];

    /// <summary>The outline with every side moved outwards.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float distance)
    {
        var grown = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var arriving = Vector2.Normalize(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var leaving = Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]);
            var along = (arriving + leaving) / (1 + Vector2.Dot(arriving, leaving));
            grown[i] = outline[i] + new Vector2(along.Y, -along.X) * distance;
        }

        return grown;
    }

    /// <summary>One wall, from its left end to its right as seen from outside, with whole bays and storeys.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top,
        float bay = Survey.Bay, float storey = Storey)
    {
        float bays = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / bay));
        float storeys = top - bottom < storey * 0.7f ? (top - bottom) / storey : MathF.Round((top - bottom) / storey);

        // Which windows are lit follows from the whole part of the coordinates, so each wall starts somewhere else.
        var place = Vector3.Transform(left.AtHeight(bottom), mesh.Placement);
        var start = new Vector2(MathF.Floor(Maths.Repeat(place.X * 7, 60)), MathF.Floor(Maths.Repeat(place.Z * 5 + place.Y, 60)));
        mesh.Uv = new UvRect(start, start + new Vector2(bays, storeys));
        mesh.Quad(left.AtHeight(bottom), left.AtHeight(top), right.AtHeight(top), right.AtHeight(bottom));
        return mesh.Repeat(1, 1);
    }

    public static MeshBuilder Walls(this MeshBuilder mesh, Vector2[] outline, float bottom, float top, float bay = Survey.Bay,
        float storey = Storey)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            mesh.Wall(outline[i], outline[(i + 1) % outline.Length], bottom, top, bay, storey);
        }

        return mesh;
    }

    /// <summary>A level face over a convex outline.</summary>
    public static MeshBuilder Deck(this MeshBuilder mesh, Vector2[] outline, float y, bool facesUp = true)
    {
        int first = mesh.VertexCount;
        foreach (var corner in outline)
        {
            mesh.Vertex(corner.AtHeight(y), facesUp ? Vector3.Up : Vector3.Down, corner / RoofTileSize);
        }

        for (int i = 2; i < outline.Length; i++)
        {
            mesh.Face(first, first + (facesUp ? i : i - 1), first + (facesUp ? i - 1 : i));
        }

        return mesh;
    }

    /// <summary>Walls with a flat top.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector2[] outline, float bottom, float top, float bay = Survey.Bay,
        float storey = Storey) =>
        mesh.Walls(outline, bottom, top, bay, storey).Deck(outline, top);

    /// <summary>A block that is also seen from below: a cornice, a canopy, a balcony.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Vector2[] outline, float bottom, float top) =>
        mesh.Block(outline, bottom, top).Deck(outline, bottom, facesUp: false);

    /// <summary>A sloping face whose tiles keep their size; corners as for a quad. Its top edge may be a point.</summary>
    public static MeshBuilder Slope(
        this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float tileSize = RoofTileSize)
    {
        Vector3 across = Vector3.Normalize(d - a), normal = Vector3.Normalize(Vector3.Cross(b - a, across));
        Vector3 up = Vector3.Cross(across, normal);
        int Corner(Vector3 at) =>
            mesh.Vertex(at, normal, new Vector2(Vector3.Dot(at - a, across), Vector3.Dot(at - a, up)) / tileSize);
        return Vector3.DistanceSquared(b, c) < 1e-4f
            ? mesh.Face(Corner(a), Corner(b), Corner(d))
            : mesh.Face(Corner(a), Corner(b), Corner(c), Corner(d));
    }

    /// <summary>Sloping faces from one outline up to another with as many corners: hipped roofs, mansards, spires.</summary>
    public static MeshBuilder Taper(this MeshBuilder mesh, Vector2[] lower, float bottom, Vector2[] upper, float top)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            mesh.Slope(
                lower[i].AtHeight(bottom), upper[i].AtHeight(top), upper[next].AtHeight(top), lower[next].AtHeight(bottom));
        }

        return mesh;
    }

    public static MeshBuilder Spire(this MeshBuilder mesh, Vector2[] outline, float bottom, float top)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return mesh.Taper(outline, bottom, [.. outline.Select(_ => middle)], top);
    }

    public static MeshBuilder HippedRoof(this MeshBuilder mesh, float width, float depth, float eaves, float rise)
    {
        float shorter = MathF.Min(width, depth);
        return mesh.Taper(Rectangle(width, depth), eaves, Rectangle(width - shorter, depth - shorter), eaves + rise);
    }

    /// <summary>An upright picture that faces -z.</summary>
    public static MeshBuilder Board(this MeshBuilder mesh, float x, float bottom, float z, float width, float height) =>
        mesh.Panel(new(x, bottom + height / 2, z), Vector3.Right * width / 2, Vector3.Up * height / 2);

    /// <summary>A name board that faces -z, six times as wide as it is high.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, string name, Accent accent, float x, float bottom, float z, float width)
    {
        var (tile, region) = Signs.Find(name);
        mesh.Wear(tile, Color.White, accent).Uv = region;
        return mesh.Board(x, bottom, z, width, width / Signs.PerTile).Repeat(1, 1);
    }

    /// <summary>A square bar between two points, open at its ends.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, int sides = 4)
    {
        var turn = Quaternion.FromTo(Vector3.Up, to - from);
        using var _ = mesh.At(from, turn);
        float length = Vector3.Distance(from, to);
        var section = Round(thickness * 0.707f, sides);
        for (int i = 0; i < sides; i++)
        {
            Vector2 left = section[i], right = section[(i + 1) % sides];
            mesh.Quad(left.AtHeight(0), left.AtHeight(length), right.AtHeight(length), right.AtHeight(0));
        }

        return mesh;
    }

    /// <summary>A thin thing seen from both sides, lit as if it lay flat: a fence, a railing, a string of flags.</summary>
    public static MeshBuilder Screen(this MeshBuilder mesh, Vector3 from, Vector3 to, float height, float tileWidth)
    {
        float repeats = MathF.Max(1, MathF.Round(Vector3.Distance(from, to) / tileWidth));
        var up = Vector3.Up * height;
        return mesh.Face(
            mesh.Vertex(from, Vector3.Up, new(0, 0.02f)), mesh.Vertex(from + up, Vector3.Up, new(0, 0.98f)),
            mesh.Vertex(to + up, Vector3.Up, new(repeats, 0.98f)), mesh.Vertex(to, Vector3.Up, new(repeats, 0.02f)));
    }
}
