namespace Tarnwick.Engine;

/// <summary>What a routine waits for. A routine is an <c>IEnumerable&lt;Wait&gt;</c> that yields these.</summary>
public readonly struct Wait
{
    internal WaitStage Stage { get; private init; }
    internal float UntilGameTime { get; private init; }
    internal float UntilRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Stage = WaitStage.EndOfFrame };

    /// <summary>Seconds of game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new() { UntilGameTime = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { UntilRealTime = Time.RealSeconds + seconds };

    /// <summary>Asked at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Inner = routine };

    internal bool IsOver => Time.Now >= UntilGameTime && Time.RealSeconds >= UntilRealTime && (Condition?.Invoke() ?? true);
}
