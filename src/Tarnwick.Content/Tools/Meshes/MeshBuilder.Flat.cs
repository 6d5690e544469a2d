namespace Tarnwick.Content;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Face(Vertex(a, normal, new(0, 0)), Vertex(b, normal, new(0.5f, 1)), Vertex(c, normal, new(1, 0)));
    }

    /// <summary>A flat face; the corners, seen from the front, are bottom left, top left, top right and bottom right.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Face(
            Vertex(a, normal, new(0, 0)), Vertex(b, normal, new(0, 1)), Vertex(c, normal, new(1, 1)),
                Vertex(d, normal, new(1, 0)));
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> either way from its centre.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);

    /// <summary>A box of 12 triangles, or with a bevel one of 44 whose edges catch the light as if rounded.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var corners = new int[8, 3];
        foreach (var (normal, up) in BoxSides)
        {
            var right = Vector3.Cross(normal, up);
            int Corner(float across, float along)
            {
                var sign = normal + right * across + up * along;
                var position = centre + sign * (half - new Vector3(bevel)) + normal * bevel;
                int corner = (sign.X > 0 ? 1 : 0) + (sign.Y > 0 ? 2 : 0) + (sign.Z > 0 ? 4 : 0);
                int axis = normal.X != 0 ? 0 : normal.Y != 0 ? 1 : 2;
                return corners[corner, axis] = Vertex(position, normal, new Vector2(across + 1, along + 1) / 2);
            }
            Face(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        }
        if (bevel > 0)
        {
            JoinBevels(corners);
        }
        return this;
    }

    /// <summary>A flat face with any simple outline in the xy plane, listed either way round. It faces -z.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline) => Plate(Outlines.Clockwise(outline), 0, facesBack: true);

    /// <summary>Gives a simple outline in the xy plane a thickness, from z = -depth / 2 to depth / 2.</summary>
    /// <param name="creaseDegrees">Corners of the outline that turn by less than this are shaded as curves.</param>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, float creaseDegrees = 35)
    {
        var rim = Outlines.Clockwise(outline);
        var face = bevel > 0 ? Outlines.Inset(rim, bevel) : rim;
        float half = depth / 2;
        Vector3[] Ring(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
        Vector3[][] rings = bevel > 0
            ? [Ring(face, -half), Ring(rim, bevel - half), Ring(rim, half - bevel), Ring(face, half)]
            : [Ring(rim, -half), Ring(rim, half)];
        Surface(rings, closed: true, creaseDegrees);
        return Plate(face, -half, facesBack: true).Plate(face, half, facesBack: false);
    }

    static readonly (Vector3 Normal, Vector3 Up)[] BoxSides =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    // Bit n of a corner's number says on which side of axis n it lies; it has one vertex for each axis's face.
    void JoinBevels(int[,] corners)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            bool isOdd = int.PopCount(corner) % 2 == 1;
            Face(corners[corner, 0], corners[corner, isOdd ? 1 : 2], corners[corner, isOdd ? 2 : 1]);
            for (int axis = 0; isOdd && axis < 3; axis++)
            {
                int other = corner ^ (1 << axis);
                int first = (axis + 1) % 3;
                int second = (axis + 2) % 3;
                Face(corners[corner, first], corners[other, first], corners[other, second], corners[corner, second]);
            }
        }
    }

    MeshBuilder Plate(Vector2[] clockwise, float z, bool facesBack)
    {
        var min = clockwise.Aggregate(Vector2.Min);
        var size = Vector2.Max(clockwise.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        int first = VertexCount;
        foreach (var point in clockwise)
        {
            Vertex(new Vector3(point, z), facesBack ? -Vector3.UnitZ : Vector3.UnitZ, (point - min) / size);
        }
        foreach (var (a, b, c) in Outlines.Triangulate(clockwise))
        {
            Face(first + a, first + (facesBack ? b : c), first + (facesBack ? c : b));
        }
        return this;
    }
}
