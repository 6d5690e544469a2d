namespace Tarnwick.Engine;

/// <summary>A run of quads that share a texture (none is white) and a material (only its depth test counts).</summary>
public readonly record struct UiBatch(Texture? Texture, Material? Material, int FirstVertex, int VertexCount);
