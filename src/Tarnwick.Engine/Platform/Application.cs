using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>
/// Facts about the machine and the run. The host supplies them, so the phone and editor branches can be tested.
/// </summary>
public static class Application
{
    public const string ProductName = "Tarnwick";

    public static PlatformKind Platform { get; set; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public static bool IsEditor => Platform == PlatformKind.Editor;

    /// <summary>A development build; the editor counts as one.</summary>
    public static bool IsDevelopment { get => field || IsEditor; set; }

    public static int MemoryMb { get; set; } = 8192;

    /// <summary>The folder for files that outlive a run.</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>The most frames that the host draws in a second. Game frames always tick at 60.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>How many frames the host has drawn so far.</summary>
    public static int DrawnFrames { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The host's way to show a web page.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>
    /// Gives every thread the invariant culture, whatever the environment asks for, so that numbers read and write alike
    /// on every machine. The host calls it first.
    /// </summary>
    public static void UseOwnCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens an http or https page in the system's browser; any other address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Browser?.Invoke(uri);
        else
            Log.Warning("Refused to open an address that is not a web page.");
    }

    public static void ReportFocus(bool hasFocus) =>
        HookTable.Focus.Run(static (component, value) => component.OnFocus(value), hasFocus);

    public static void ReportPause(bool isPaused) =>
        HookTable.ApplicationPause.Run(static (component, value) => component.OnApplicationPause(value), isPaused);
}
