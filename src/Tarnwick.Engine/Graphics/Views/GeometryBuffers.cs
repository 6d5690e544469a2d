namespace Tarnwick.Engine;

/// <summary>The buffers that the deferred path fills before it lights them.</summary>
[Flags]
public enum GeometryBuffers
{
    None = 0,
    Albedo = 1,
    Normals = 2,
}
