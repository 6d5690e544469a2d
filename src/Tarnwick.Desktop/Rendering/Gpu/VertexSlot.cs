namespace Tarnwick.Desktop;

/// <summary>The attribute locations that all vertex shaders share.</summary>
enum VertexSlot : uint
{
    Position,
    Normal,
    Uv,
    Uv2,
    Color,
}
