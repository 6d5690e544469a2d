namespace Tarnwick.Engine;

/// <summary>The surface that the game draws on, in pixels with y upwards. The host keeps it up to date.</summary>
public static class Screen
{
    const string DisplayKey = "SelectedDisplay";

    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi { get; set; } = 96;

    public static bool IsFullScreen { get; set; }

    public static IReadOnlyList<DisplayInfo> Displays { get; set; } = [new(1280, 720)];

    /// <summary>The stored display, counted from 0; one that is no longer attached falls back to the first.</summary>
    public static int SelectedDisplay
    {
        get => StoredSettings.GetInt(DisplayKey) is var index and >= 0 && index < Displays.Count ? index : 0;
        set => StoredSettings.SetInt(DisplayKey, value);
    }

    /// <summary>The host's way to change the window; without one, only the full-screen flag follows a request.</summary>
    public static Action<int, int, bool>? ModeSetter { get; set; }

    /// <summary>The host keeps this run in a window of its own size, and leaves every request for a mode unanswered.</summary>
    public static bool IsModeHeld { get; set; }

    /// <summary>Asks for a size and mode on the selected display; the size follows once the host has changed it.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (IsModeHeld)
            return;
        IsFullScreen = fullScreen;
        ModeSetter?.Invoke(width, height, fullScreen);
    }
}
