using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Runs the game in a window, with real devices, sound and time.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    static readonly DisplayInfo FirstSize = new(1280, 720);

    readonly GlWindow window;
    readonly WindowModes modes;
    readonly SdlDevices devices;
    readonly SoundOutput? sound;
    readonly FrameRenderer renderer;
    readonly FramePacer pacer = new();
    readonly Action draw;

    /// <param name="windowSize">Keeps the game in a window for this run, whatever the settings ask for.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, DisplayInfo? windowSize, PadLayout padLayout)
    {
        var (width, height) = windowSize ?? FirstSize;
        window = GlWindow.Open(title, width, height);
        renderer = new FrameRenderer(window);
        modes = new WindowModes(window);
        devices = new SdlDevices(padLayout);
        sound = SoundOutput.Open();
        draw = Draw;

        modes.Refresh();
        Screen.ModeSetter = windowSize is null ? modes.Set : null;
        // A game that is stored as windowed asks for no mode, yet must start on its display and fit it.
        Screen.SetResolution(width, height, fullScreen: false);
        Screen.IsModeHeld = windowSize is not null;
        Application.MemoryMb = SDL_GetSystemRAM();
        Application.Browser = address => SDL_OpenURL(address.AbsoluteUri);
    }

    /// <summary>Waits until a game frame is due, plays it, and draws it unless drawing has fallen behind.</summary>
    public void RunFrame()
    {
        bool shown = pacer.WaitForFrame();
        devices.PixelDensity = SDL_GetWindowPixelDensity(window.Handle);
        devices.Poll();
        modes.Refresh();
        GameLoop.RunFrame(shown ? draw : null);
    }

    public void Dispose()
    {
        (Screen.ModeSetter, Screen.IsModeHeld) = (null, false);
        sound?.Dispose();
        devices.Dispose();
        window.Dispose();
    }

    void Draw()
    {
        renderer.Draw();
        window.Present();
        if (Application.DrawnFrames++ == 0)
        {
            var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Log.Info($"First frame after {sinceStart.TotalSeconds:F2} s");
        }
    }
}
