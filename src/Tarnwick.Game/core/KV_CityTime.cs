namespace Tarnwick.Game;

/// <summary>The game clock in milliseconds. Code that must run during a pause uses <see cref="Ms"/>.</summary>
public static class KV_CityTime
{
    public static readonly long initMs;

    /// <summary>Game time cached by the game manager at the start of the frame or step.</summary>
    public static float GameThisFrame;

    public static uint curFrameID;

    // A static constructor, unlike field initialisers, runs exactly at first use.
    static KV_CityTime()
    {
        initMs = Time.WallTicks;
        GameThisFrame = Game;
    }

    /// <summary>Wall time since the clock was first used; never scaled or paused.</summary>
    public static float Ms => (float)((Time.WallTicks - initMs) / (double)TimeSpan.TicksPerMillisecond);

    public static float Total => Ms;

    public static float Game => Time.Now * 1000;
}
