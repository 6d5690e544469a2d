namespace Tarnwick.Engine;

/// <summary>The buffers that a camera offers to screen-space effects.</summary>
public enum DepthTextures
{
    None,
    DepthAndNormals,
}
