using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// Keeps <see cref="Screen"/> true to the window, and carries out the game's requests for size, display and pointer.
/// </summary>
sealed unsafe class WindowModes(GlWindow window)
{
    /// <summary>Leaves room for the title bar and the desktop's panels.</summary>
    const float LargestShareOfDisplay = 0.9f;
    const float DpiAtNormalScale = 96;

    SDL_DisplayID[] displays = [];

    public void Refresh()
    {
        var (width, height) = window.PixelSize;
        (Screen.Width, Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Screen.Dpi = DpiAtNormalScale * MathF.Max(SDL_GetWindowDisplayScale(window.Handle), 1);
        using (var attached = SDL_GetDisplays())
        {
            if (attached is { Count: > 0 } && attached.Count != displays.Length)
            {
                displays = [.. attached];
                Screen.Displays = [.. displays.Select(SizeOf)];
            }
        }

        bool locked = Input.PointerLocked || Headset.Enabled;
        if (locked != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, locked);
        if (Input.PointerVisible != SDL_CursorVisible())
            _ = Input.PointerVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>Full screen always has the display's own size; a window is shrunk to fit it.</summary>
    public void Set(int width, int height, bool fullScreen)
    {
        int index = Screen.SelectedDisplay;
        var native = Screen.Displays[index];
        float fit = Math.Min(1, LargestShareOfDisplay * Math.Min((float)native.Width / width, (float)native.Height / height));
        fit /= MathF.Max(SDL_GetWindowPixelDensity(window.Handle), 1);
        int centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)displays.ElementAtOrDefault(index));

        SDL_SetWindowFullscreen(window.Handle, false);
        SDL_SetWindowSize(window.Handle, (int)(width * fit), (int)(height * fit));
        SDL_SetWindowPosition(window.Handle, centre, centre);
        SDL_SetWindowFullscreen(window.Handle, fullScreen);
    }

    static DisplayInfo SizeOf(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        return mode == null
            ? new(Screen.Width, Screen.Height)
            : new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
    }
}
