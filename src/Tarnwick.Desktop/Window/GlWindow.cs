using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>A native window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe partial class GlWindow : IDisposable
{
    const string OffscreenDriver = "offscreen";

    readonly SDL_GLContextState* context;

    GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "unknown error";
            Dispose();
            throw new StartupException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(0);
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal GL Gl { get; }

    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height)
    {
        // Where there is no Wayland session, its library complains on the terminal about being asked.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        StartVideo();

        // With no display SDL quietly settles for a driver that shows nothing. That is only right when it was asked for.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("No display was found: start the game from a desktop session.");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(title, width, height, flags);
    }

    /// <summary>A window that nobody sees, which on Linux needs no display.</summary>
    /// <exception cref="StartupException">OpenGL 3.3 is missing.</exception>
    public static GlWindow OpenOffscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        StartVideo();
        return new GlWindow("Tarnwick", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what has been drawn, and waits for it, so that no more than one frame is ever under way.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(Handle);
        Gl.Finish();
    }

    public void Dispose()
    {
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (Handle != null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        LeaveACoreToDraw();
        KeepFewArenas();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"No display was found ({SDL_GetError()}).");
        }
    }

    /// <summary>
    /// Without a GPU the driver fills pixels on one thread for each core, while this thread transforms and sorts the
    /// triangles that the others then fill. Most frames wait on this thread, so it keeps a core of its own. A setting of
    /// the driver's own in the environment holds as it is.
    /// </summary>
    static void LeaveACoreToDraw()
    {
        const string FillThreads = "LP_NUM_THREADS";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(FillThreads) is null && Environment.ProcessorCount > 2)
            SetEnvironment(FillThreads, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    /// <summary>
    /// The C allocator gives each busy thread a heap of its own, which keeps much of what that thread frees; with the
    /// driver's filling threads the game's highest mark stood 5 MiB above what two heaps hold, at no cost in speed.
    /// </summary>
    static void KeepFewArenas()
    {
        const int ArenaLimit = -8;
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") is null)
            SetAllocatorOption(ArenaLimit, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    /// <summary>The driver reads the process's own environment, which the runtime's copy does not reach.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
