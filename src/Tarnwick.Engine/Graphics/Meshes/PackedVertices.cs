namespace Tarnwick.Engine;

/// <summary>The vertex arrays and indices that <see cref="Mesh.Pack"/> puts away.</summary>
public sealed record PackedVertices(
    PackedArray<Vector3> Positions,
    PackedArray<Vector3> Normals,
    PackedArray<Vector2> Uvs,
    PackedArray<Vector2> Uvs2,
    PackedArray<Color32> Colors,
    PackedIndices Indices);
