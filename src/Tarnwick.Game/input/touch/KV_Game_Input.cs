namespace Tarnwick.Game;

/// <summary>Touch helpers.</summary>
public static class KV_Game_Input
{
    /// <summary>An all-zero touch when that finger is not on the screen.</summary>
    public static Touch TouchByFingerId(int id)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == id)
                return touch;
        }
        return default;
    }

    /// <summary>How many pixels the first two fingers came closer in this frame.</summary>
    public static float PinchToZoom() => Input.Touches is [{ Phase: TouchPhase.Moved } a, { Phase: TouchPhase.Moved } b, ..]
        ? Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position)
        : 0;
}
