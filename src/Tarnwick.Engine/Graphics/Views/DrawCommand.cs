namespace Tarnwick.Engine;

/// <summary>One step of a <see cref="CommandList"/>; its kind says which of the other values count.</summary>
public readonly record struct DrawCommand(DrawCommandKind Kind)
{
    public string Property { get; init; } = "";
    public Matrix4x4 Matrix { get; init; }
    public Color Color { get; init; }
    public GeometryBuffers Buffers { get; init; }
    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }
    public int SubMesh { get; init; }
}
