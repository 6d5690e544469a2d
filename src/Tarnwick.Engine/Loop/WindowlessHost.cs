namespace Tarnwick.Engine;

/// <summary>Runs the real loop in an empty scene on a virtual clock, as fast as it can and the same on every run.</summary>
public sealed class WindowlessHost
{
    readonly VirtualClock clock;

    public WindowlessHost(int seed = 1)
    {
        clock = new VirtualClock(seed);
        GameLoop.Reset(clock);
        SharedRandom.Seed(seed);
    }

    /// <param name="waitForWorkers">Without it, a run no longer repeats exactly.</param>
    public void RunFrame(Action? draw = null, bool waitForWorkers = true)
    {
        if (waitForWorkers)
            Workers.WaitUntilIdle();
        clock.AdvanceOneFrame();
        GameLoop.RunFrame(draw);
    }
}
