namespace Tarnwick.Engine;

/// <summary>The points in a camera's work at which command lists run.</summary>
public enum CameraStage
{
    /// <summary>On the deferred path only, when the geometry buffers are full.</summary>
    BeforeLighting,
    AfterEverything,
}
