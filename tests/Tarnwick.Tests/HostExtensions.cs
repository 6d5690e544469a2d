/*
 * Calls RunFrame in a loop, with durations first converted to a frame count.
 */
namespace Tarnwick.Tests;

/// <summary>Lets tests run many frames at once.</summary>
static class HostExtensions
{
    public static void RunFrames(this WindowlessHost host, int count)
    {
        for (int i = 0; i < count; i++)
            host.RunFrame();
    }

    /// <summary>
    /// Rounds to the nearest whole step, so half a step or less runs nothing.
    /// </summary>
    public static void RunSeconds(this WindowlessHost host, float seconds) =>
        host.RunFrames((int)MathF.Round(seconds / Time.Step));
}
