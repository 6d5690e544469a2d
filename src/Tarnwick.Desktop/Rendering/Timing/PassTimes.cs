using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Where the time of a drawn frame goes. A software renderer fills pixels on other threads, so on the frames that are
/// timed each stretch waits until they are done; the frames between are left to run as they always do. Besides the
/// time that passed, it counts the processor time of all threads, which a busy machine does not swell.
/// </summary>
public sealed partial class PassTimes
{
    const int ProcessClock = 2, ThreadClock = 3;

    static readonly int PhaseCount = Enum.GetValues<RenderPhase>().Length;

    readonly Device device;
    readonly double[] wall = new double[PhaseCount];
    readonly double[] processor = new double[PhaseCount];
    readonly double[] ownThread = new double[PhaseCount];
    readonly long[] triangles = new long[PhaseCount];
    readonly long[] draws = new long[PhaseCount];
    readonly long[] programChanges = new long[PhaseCount];
    readonly double[] untimedWall = new double[PhaseCount];
    readonly double[] untimedOwnThread = new double[PhaseCount];
    long markedAt;
    double processorAt;
    double ownThreadAt;
    (int Triangles, int Draws, int ProgramChanges) countedAt;
    int frame;

    internal PassTimes(Device device) => this.device = device;

    /// <summary>Every how many frames one is timed; 0 times none.</summary>
    public int Every { get; set; }

    public int TimedFrames { get; private set; }

    /// <summary>The frames between the timed ones, which only note when each phase ended.</summary>
    public int UntimedFrames { get; private set; }

    public bool IsTiming { get; private set; }

    /// <summary>Milliseconds that passed in the phase in a timed frame, on average.</summary>
    public double Average(RenderPhase phase) => TimedFrames == 0 ? 0 : wall[(int)phase] / TimedFrames;

    /// <summary>Milliseconds of processor time, over all threads, that a timed frame spent in the phase.</summary>
    public double AverageWork(RenderPhase phase) => TimedFrames == 0 ? 0 : processor[(int)phase] / TimedFrames;

    /// <summary>Milliseconds of that on the drawing thread, which hands the pixels over to the others.</summary>
    public double AverageOwnWork(RenderPhase phase) => TimedFrames == 0 ? 0 : ownThread[(int)phase] / TimedFrames;

    /// <summary>
    /// Milliseconds from the end of the phase before to the end of this one in a frame that is not timed, and those of
    /// the drawing thread's own processor time. Where the first is much longer, the drawing thread waited there for the
    /// pixels of earlier phases, as it must when it reads them.
    /// </summary>
    public (double Wall, double OwnWork) AverageUntimed(RenderPhase phase) =>
        UntimedFrames == 0 ? (0, 0) : (untimedWall[(int)phase] / UntimedFrames, untimedOwnThread[(int)phase] / UntimedFrames);

    /// <summary>Triangles, draw calls and changes of program that a timed frame gave the driver in the phase, on average.</summary>
    public (double Triangles, double Draws, double ProgramChanges) AverageCounts(RenderPhase phase)
    {
        double frames = Math.Max(TimedFrames, 1);
        int at = (int)phase;
        return (triangles[at] / frames, draws[at] / frames, programChanges[at] / frames);
    }

    internal void BeginFrame()
    {
        if (Every <= 0)
            return;
        IsTiming = frame++ % Every == 0;
        if (IsTiming)
        {
            TimedFrames++;
            device.Gl.Finish();
            processorAt = ProcessorMs(ProcessClock);
            countedAt = Counted();
        }
        else
        {
            UntimedFrames++;
        }

        markedAt = Stopwatch.GetTimestamp();
        ownThreadAt = ProcessorMs(ThreadClock);
    }

    /// <summary>Ends a stretch of that phase: in a timed frame once all that it drew is done, else as it stands.</summary>
    public void Mark(RenderPhase phase)
    {
        if (Every <= 0)
            return;
        if (!IsTiming)
        {
            MarkUntimed(phase);
            return;
        }

        device.Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        double used = ProcessorMs(ProcessClock), ownUsed = ProcessorMs(ThreadClock);
        wall[(int)phase] += Stopwatch.GetElapsedTime(markedAt, now).TotalMilliseconds;
        processor[(int)phase] += used - processorAt;
        ownThread[(int)phase] += ownUsed - ownThreadAt;
        var counted = Counted();
        triangles[(int)phase] += counted.Triangles - countedAt.Triangles;
        draws[(int)phase] += counted.Draws - countedAt.Draws;
        programChanges[(int)phase] += counted.ProgramChanges - countedAt.ProgramChanges;
        (markedAt, processorAt, ownThreadAt, countedAt) = (now, used, ownUsed, counted);
    }

    void MarkUntimed(RenderPhase phase)
    {
        long now = Stopwatch.GetTimestamp();
        double ownUsed = ProcessorMs(ThreadClock);
        untimedWall[(int)phase] += Stopwatch.GetElapsedTime(markedAt, now).TotalMilliseconds;
        untimedOwnThread[(int)phase] += ownUsed - ownThreadAt;
        (markedAt, ownThreadAt) = (now, ownUsed);
    }

    (int Triangles, int Draws, int ProgramChanges) Counted() => (device.Triangles, device.Draws, device.ProgramChanges);

    static double ProcessorMs(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        ClockGetTime(clock, out var time);
        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
