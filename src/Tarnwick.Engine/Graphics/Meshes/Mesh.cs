namespace Tarnwick.Engine;

/// <summary>Triangles in one or more sub-meshes, each drawn with its own material. Front faces wind clockwise.</summary>
/// <remarks>
/// Every vertex array but <see cref="Positions"/> may be empty, and all of them are once it is packed. After changing
/// one, call <see cref="Upload"/>.
/// </remarks>
public sealed class Mesh : Asset
{
    Bounds? bounds;

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector4[] Tangents { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Vector2[] Uvs2 { get; set; } = [];
    public Color32[] Colors { get; set; } = [];
    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the matrix from mesh space to the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>One list of vertex indices per material, three to a triangle.</summary>
    public int[][] SubMeshes { get; set; } = [];

    /// <summary>The indices of all sub-meshes; setting them leaves a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public int VertexCount => Packed?.Positions.Length ?? Positions.Length;

    /// <summary>
    /// Whether it is shut all round, so that no back face can ever be seen: they are then left out even where its
    /// shader draws both sides, which halves what a driver without a GPU sets up for it.
    /// </summary>
    public bool IsClosed { get; set; }

    /// <summary>The box around the vertices, worked out on first use and by <see cref="RecalculateBounds"/>.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions);
        set => bounds = value;
    }

    /// <summary>Counts the uploads, so that a renderer can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Stands in for the positions, normals, texture coordinates, colours and indices after <see cref="Pack"/>.</summary>
    public PackedVertices? Packed { get; private set; }

    /// <summary>
    /// Compresses the arrays that only drawing needs, and empties them. For scenery that never changes, which nothing
    /// but a renderer reads. The box around the vertices is worked out first, and each sub-mesh is left with no indices
    /// of its own.
    /// </summary>
    public Mesh Pack()
    {
        if (Packed != null)
            return this;
        bounds ??= Bounds.Around(Positions);
        Packed = new(new(Positions), new(Normals), new(Uvs), new(Uvs2), new(Colors), new(SubMeshes, Positions.Length));
        (Positions, Normals, Uvs, Uvs2, Colors) = ([], [], [], [], []);
        SubMeshes = [.. SubMeshes.Select(_ => Array.Empty<int>())];
        return this;
    }

    public void Upload() => Version++;

    public void RecalculateBounds() => bounds = Bounds.Around(Positions);

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (int[] indices in SubMeshes)
        {
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        Normals = normals;
    }

    /// <summary>A mesh whose positions, normals and colours can be changed freely; the other arrays are shared.</summary>
    public Mesh Copy() => new(Name)
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Tangents = Tangents,
        Uvs = Uvs,
        Uvs2 = Uvs2,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        SubMeshes = SubMeshes,
        IsClosed = IsClosed,
        bounds = bounds,
        Packed = Packed,
    };
}
