namespace Tarnwick.Content;

/// <summary>A point of a person's surface in the rest pose.</summary>
public readonly record struct SkinVertex(Vector3 Position, Vector2 Uv, BoneWeight Weight);
