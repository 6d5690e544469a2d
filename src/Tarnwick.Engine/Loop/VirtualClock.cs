namespace Tarnwick.Engine;

/// <summary>A clock that moves only when told to, so that a run repeats exactly and as fast as the machine allows.</summary>
public sealed class VirtualClock(int seed = 0) : IClock
{
    const long FrameTicks = 166_667;

    // The seed shifts the date, because the game seeds a generator from it.
    public long Ticks { get; private set; } = new DateTime(2030, 1, 1).Ticks + seed;

    public void AdvanceOneFrame() => Ticks += FrameTicks;

    // Even the shortest sleep takes a moment, so that a loop that spins until a deadline ends.
    public void Sleep(TimeSpan duration) => Ticks += Math.Max(duration.Ticks, 10 * TimeSpan.TicksPerMicrosecond);
}
