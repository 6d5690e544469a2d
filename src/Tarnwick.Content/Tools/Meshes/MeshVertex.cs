namespace Tarnwick.Content;

/// <summary>One vertex of a mesh under construction.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector2 Uv2 = default);
