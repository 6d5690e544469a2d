namespace Tarnwick.Game;

/// <summary>Decides the default quality preset on iOS.</summary>
public static class KV_Help_Settings_iOS
{
    public static bool isFastDevice() => true;
}
