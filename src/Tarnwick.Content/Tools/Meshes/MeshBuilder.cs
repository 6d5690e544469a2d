using System.Runtime.InteropServices;

namespace Tarnwick.Content;

/// <summary>
/// Collects shapes into one mesh. Every shape takes the current <see cref="Color"/>, <see cref="Uv"/>,
/// <see cref="SubMesh"/> and <see cref="Placement"/>. Corners are listed clockwise as seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<List<int>> subMeshes = [[]];
    List<MeshVertex> vertices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool isMirrored;

    public Color Color { get; set; } = Color.White;
    public UvRect Uv { get; set; } = UvRect.Whole;

    /// <summary>The second pair of texture coordinates, which shaders use for per-shape values.</summary>
    public Vector2 Uv2 { get; set; }

    public int SubMesh { get; set; }

    /// <summary>Takes the shapes that follow into the mesh's space. One that mirrors keeps their faces outward.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            isMirrored = value.GetDeterminant() < 0;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    public int VertexCount => vertices.Count;

    /// <summary>The vertices so far, in the mesh's space; they may be changed in place.</summary>
    public Span<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Places shapes within the current placement until the result is disposed.</summary>
    public PlacementScope At(Matrix4x4 local)
    {
        var scope = new PlacementScope(this, Placement);
        Placement = local * Placement;
        return scope;
    }

    public PlacementScope At(Vector3 position) => At(Matrix4x4.CreateTranslation(position));

    public PlacementScope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>As the other forms, turned by Euler angles in degrees.</summary>
    public PlacementScope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(position, Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)));

    /// <summary>Swaps left and right until the result is disposed.</summary>
    public PlacementScope MirrorX() => At(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws something as given and once more mirrored to the other side of x = 0.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        draw();
        using (MirrorX())
        {
            draw();
        }
        return this;
    }

    /// <summary>Adds a vertex and gives its index for <see cref="Face(int, int, int)"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Place(new MeshVertex(position, normal, Uv.Map(uv), Color, Uv2));

    public MeshBuilder Face(int a, int b, int c) => FaceIn(SubMesh, a, b, c);

    public MeshBuilder Face(int a, int b, int c, int d) => Face(a, b, c).Face(a, c, d);

    /// <summary>Adds another builder's shapes at the current placement, with their own colours and sub-meshes.</summary>
    /// <param name="tint">Multiplies their colours.</param>
    public MeshBuilder Append(MeshBuilder other, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (var vertex in other.vertices)
        {
            Place(tint is { } by ? vertex with { Color = vertex.Color * by } : vertex);
        }
        for (int subMesh = 0; subMesh < other.subMeshes.Count; subMesh++)
        {
            var indices = other.subMeshes[subMesh];
            for (int i = 0; i < indices.Count; i += 3)
            {
                FaceIn(subMesh, first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }
        return this;
    }

    /// <summary>A fresh builder that takes over this one's room for vertices. This one must not be used again.</summary>
    public MeshBuilder Recycle()
    {
        vertices.Clear();
        return new MeshBuilder { vertices = vertices };
    }

    public Mesh ToMesh(string name = "Mesh") => new(name)
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        Uvs2 = vertices.Exists(vertex => vertex.Uv2 != default) ? [.. vertices.Select(vertex => vertex.Uv2)] : [],
        Colors = [.. vertices.Select(vertex => (Color32)vertex.Color)],
        SubMeshes = [.. subMeshes.Select(indices => indices.ToArray())],
    };

    int Place(MeshVertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalPlacement));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    MeshBuilder FaceIn(int subMesh, int a, int b, int c)
    {
        while (subMeshes.Count <= subMesh)
        {
            subMeshes.Add([]);
        }
        ReadOnlySpan<int> corners = isMirrored ? [a, c, b] : [a, b, c];
        subMeshes[subMesh].AddRange(corners);
        return this;
    }

    static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;

    /// <summary>Puts the builder's earlier placement back when it is disposed.</summary>
    public readonly struct PlacementScope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Placement = earlier;
    }
}
