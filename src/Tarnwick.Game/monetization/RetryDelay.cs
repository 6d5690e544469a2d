namespace Tarnwick.Game;

/// <summary>How long to leave a failing advert service alone.</summary>
static class RetryDelay
{
    const int MostDoublings = 6;

    /// <summary>2, 4, 8, 16, 32 and then 64 seconds.</summary>
    public static float SecondsAfter(int failures) => 1 << Math.Min(failures, MostDoublings);
}
