namespace Tarnwick.Game;

/// <summary>Marks a canvas that could follow the main camera. Nothing turns its switch on, so it has no behaviour.</summary>
public sealed class KV_CanvasToMainCamera : Component
{
    public static bool isUsed;
}
