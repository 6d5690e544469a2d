namespace Tarnwick.Content;

/// <summary>
/// One time race. Every checkpoint adds far more time than it takes to reach the next, so the contest is the long dash to the
/// first one on the opening minute, and the short run of gates after it earns the prize money.
/// </summary>
/// <param name="Dash">Metres from the start to the first checkpoint.</param>
public sealed record TimeRace(string Name, float Dash, params string[] Junctions)
{
    public const float StartAt = 30;

    const int Gates = 3;
    const float GateSpacing = 30;

    /// <summary>The chain of events, from easy to hard.</summary>
    public static readonly IReadOnlyList<TimeRace> All =
    [
        new("Park to Port", Dash: 740,
            "North2", "Park1", "Centre24", "Centre23", "Roundabout", "Centre21", "Quay2", "Dock2", "BridgeWest"),
        new("Fish Market Dash", Dash: 900,
            "Quay4", "Quay3", "Quay2", "Quay1", "Old24", "Old23", "Old22", "Old12", "Beach1", "Beach2", "Beach3"),
        new("Bridge Express", Dash: 1500,
            "West3", "Beach1", "Beach2", "Beach3", "BridgeWest", "BridgeEast", "East1", "East2", "East3"),
    ];

    public RaceLine Line => field ??= new RaceLine(Junctions);

    /// <summary>The checkpoints' distances along <see cref="Line"/>.</summary>
    public IEnumerable<float> Checkpoints => Enumerable.Range(0, Gates).Select(i => StartAt + Dash + i * GateSpacing);

    public Spot Marker => Line.At(StartAt);
}
