namespace Tarnwick.Engine;

/// <summary>The wall clock of a run.</summary>
public interface IClock
{
    /// <summary>The date and time in 100-nanosecond ticks. It never runs backwards.</summary>
    long Ticks { get; }

    void Sleep(TimeSpan duration);
}
