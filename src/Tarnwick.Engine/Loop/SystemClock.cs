/*
 * Reads the date once and adds a stopwatch's elapsed time, so resetting the system clock cannot
 * move Ticks backwards.
 */
using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>Real time.</summary>
public sealed class SystemClock : IClock
{
    readonly long startTicks = DateTime.UtcNow.Ticks;
    readonly Stopwatch watch = Stopwatch.StartNew();

    public long Ticks => startTicks + watch.Elapsed.Ticks;

    public void Sleep(TimeSpan duration) => Thread.Sleep(duration);
}
