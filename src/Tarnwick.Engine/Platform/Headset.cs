namespace Tarnwick.Engine;

/// <summary>
/// The head-mounted display: a stand-in that draws both eyes side by side and takes the head pose from the host.
/// </summary>
public static class Headset
{
    /// <summary>Metres between the eyes.</summary>
    public const float EyeDistance = 0.064f;

    public static bool Enabled { get; set; }

    /// <summary>Whether the window mirrors both eyes; else it shows one flat picture, as it is the only display.</summary>
    public static bool ShowDeviceView { get; set; } = true;

    /// <summary>The centre eye relative to the seated rest pose.</summary>
    public static Vector3 HeadPosition { get; set; }

    public static Quaternion HeadRotation { get; set; } = Quaternion.Identity;
}
