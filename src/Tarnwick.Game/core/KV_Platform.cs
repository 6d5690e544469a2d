/*
 * Compares the running platform with one kind per method, and builds the desktop and mobile groups
 * from those single tests, so a platform added to a group needs a test of its own first. The
 * editor test reads a separate flag.
 */
namespace Tarnwick.Game;

/// <summary>Which build is running.</summary>
public static class KV_Platform
{
    public static bool isOS() => Application.Platform == PlatformKind.IOS;

    public static bool isAndroid() => Application.Platform == PlatformKind.Android;

    public static bool isWin() => Application.Platform == PlatformKind.Windows;

    public static bool isLinux() => Application.Platform == PlatformKind.Linux;

    public static bool isOSX() => Application.Platform == PlatformKind.MacOS;

    /// <summary>Any desktop build.</summary>
    public static bool isSteam() => isWin() || isLinux() || isOSX();

    public static bool isEditor() => Application.IsEditor;

    /// <summary>A phone or tablet build.</summary>
    public static bool isMobile() => isAndroid() || isOS();
}
