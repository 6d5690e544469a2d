namespace Tarnwick.Content;

/// <summary>One lap race. Its name links the event, the route template and the stored result, so it must not change.</summary>
/// <param name="Racers">The places on the grid, the players' included.</param>
/// <param name="Junctions">The way, by junction names; a circuit ends where it begins.</param>
public sealed record LapRace(string Name, int Laps, int Racers, params string[] Junctions)
{
    /// <summary>The chain of events, from easy to hard.</summary>
    public static readonly IReadOnlyList<LapRace> All =
    [
        // It starts up Beacon Road, which the drive at home looks out over, a right turn from the end of the home street.
        new("Hillside Dash", Laps: 2, Racers: 5, "Hill13", "Hill23", "Park1", "Centre24", "Centre13", "Hill13") { StartAt = 100 },
        new("Centre Circuit", Laps: 2, Racers: 6,
            "Centre13", "Centre12", "Roundabout", "Centre32", "Centre42", "Centre43",
            "Centre44", "Centre34", "Centre24", "Centre13"),
        new("Harbour Havoc", Laps: 3, Racers: 6,
            "BridgeEast", "BridgeWest", "Dock2", "Quay2", "Quay3", "Quay4", "Quay5", "BridgeEast")
            { StartAt = 190, HasCombat = true },
        new("Coast Run", Laps: 1, Racers: 8,
            "Beach1", "West3", "West2", "West1", "North3", "North2", "North1", "East4", "East3", "East2", "East1")
            { StartAt = 70 },
        new("Quarry Rally", Laps: 3, Racers: 7, "North2", "Park1", "Park2", "North1", "North2") { StartAt = 140 },
        new("Old Town Showdown", Laps: 2, Racers: 8,
            "Old44", "Old43", "Old42", "Old41", "Old31", "Old21", "Old12", "Old13", "Old14", "Old24", "Old34", "Old44")
        {
            HasCombat = true,
        },
    ];

    /// <summary>Metres from the first junction to the start line. The grid and the event's marker lie before it.</summary>
    public float StartAt { get; init; } = 50;

    public bool HasCombat { get; init; }

    public RaceLine Line => field ??= new RaceLine(Junctions);

    /// <summary>
    /// The finish line's distance along <see cref="Line"/>: a lap on from the start, or short of a sprint's end.
    /// </summary>
    public float FinishAt => Line.IsClosed ? StartAt + Line.Length : Line.Length - 110;

    public Spot Marker => Line.At(StartAt - 28);
}
