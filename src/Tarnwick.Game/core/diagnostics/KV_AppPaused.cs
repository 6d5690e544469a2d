namespace Tarnwick.Game;

/// <summary>Says so on screen while the application is in the background.</summary>
public sealed class KV_AppPaused : Component
{
    public bool paused;

    protected override void OnApplicationPause(bool isPaused) => paused = isPaused;

    protected override void OnOverlay()
    {
        if (paused)
            DebugOverlay.Label(100, 100, "Game paused", Color.White);
    }
}
