namespace Tarnwick.Engine;

/// <summary>Game time and wall time, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 1f / 60;

    /// <summary>The length of a frame whatever the time scale: frames tick 60 times a second on any machine.</summary>
    public const float UnscaledDelta = Step;

    static readonly HashSet<object> holders = [];
    static IClock clock = new SystemClock();
    static long startTicks = clock.Ticks;
    static double framesPlayed;
    static long stepsTaken;
    static float frameDelta;

    /// <summary>How fast game time runs; at 0 there are no physics steps.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Whether something holds game time at a standstill, whatever the scale.</summary>
    public static bool IsHeld => holders.Count > 0;

    /// <summary>Game time at the start of the current frame or step.</summary>
    public static float Now { get; private set; }

    /// <summary>Game time since the last frame, or the step length inside a step.</summary>
    public static float Delta { get; private set; }

    public static int FrameCount { get; private set; }

    public static long WallTicks => clock.Ticks;

    /// <summary>Wall time since start-up.</summary>
    public static float RealSeconds => (float)TimeSpan.FromTicks(clock.Ticks - startTicks).TotalSeconds;

    /// <summary>Blocks the main thread.</summary>
    public static void Sleep(int milliseconds) => clock.Sleep(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>Stops game time until the holder lets go, without disturbing a pause that begins or ends meanwhile.</summary>
    public static void Hold(object holder) => holders.Add(holder);

    public static void Release(object holder) => holders.Remove(holder);

    internal static void Reset(IClock newClock)
    {
        clock = newClock;
        startTicks = clock.Ticks;
        framesPlayed = stepsTaken = FrameCount = 0;
        Now = Delta = 0;
        Scale = 1;
        holders.Clear();
    }

    internal static void BeginFrame()
    {
        FrameCount++;
        float scale = IsHeld ? 0 : Scale;
        framesPlayed += scale;
        frameDelta = scale * Step;
    }

    internal static bool TryBeginStep()
    {
        if (stepsTaken + 1 > framesPlayed)
            return false;
        (Now, Delta) = ((float)(++stepsTaken / 60.0), Step);
        return true;
    }

    internal static void EndSteps() => (Now, Delta) = ((float)(framesPlayed / 60), frameDelta);
}
