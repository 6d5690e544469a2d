namespace Tarnwick.Playtest;

/// <summary>What the command line asks of a run.</summary>
sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    public string? Shots { get; init; }

    /// <summary>Without one, the run gets an empty folder that is removed afterwards.</summary>
    public string? Data { get; init; }

    /// <summary>After a restart, the method to go on with.</summary>
    public string? Resume { get; init; }

    public bool Draw { get; init; }

    public string? Quality { get; init; }

    public int? Scale { get; init; }

    /// <summary>The weather that a measured stretch is played in, in place of the one that the scene chose.</summary>
    public string? Weather { get; init; }
}
