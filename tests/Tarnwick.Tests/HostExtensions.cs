namespace Tarnwick.Tests;

/// <summary>Lets tests count time in seconds rather than frames.</summary>
static class HostExtensions
{
    public static void RunSeconds(this WindowlessHost host, float seconds) =>
        host.RunFrames((int)MathF.Round(seconds / Time.Step));
}
