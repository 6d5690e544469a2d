namespace Tarnwick.Engine;

/// <summary>How a camera lights the scene. Only the deferred path has point and spot lights.</summary>
public enum RenderPath
{
    Forward,
    Deferred,
}
