namespace Tarnwick.Content;

/// <summary>The cross-section of a road, in metres. Every road is two-way, and traffic keeps to the right.</summary>
public sealed record RoadKind(string Name, int LanesEachWay, float LaneWidth, float ParkingWidth, float PavementWidth)
{
    public const float KerbHeight = 0.12f;

    /// <summary>The cobbled streets of the old town.</summary>
    public static readonly RoadKind Lane = new("Lane", 1, 4.5f, 0, 3.5f);
    public static readonly RoadKind Residential = new("Residential", 1, 5, 0, 3.5f);

    /// <summary>Has a strip of parking bays along each kerb.</summary>
    public static readonly RoadKind Street = new("Street", 1, 4.4f, 2.4f, 4);
    public static readonly RoadKind Avenue = new("Avenue", 2, 3.7f, 0, 5.5f);
    public static readonly RoadKind Ring = new("Ring", 2, 3.7f, 0, 3.5f);

    /// <summary>The dirt track; its pavements are grass verges.</summary>
    public static readonly RoadKind Track = new("Track", 1, 5.5f, 0, 3.5f);

    public bool IsDirt => this == Track;

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth => LanesEachWay * LaneWidth + ParkingWidth;

    /// <summary>From the centre line to the back of the pavement.</summary>
    public float OuterHalfWidth => HalfWidth + PavementWidth;

    /// <summary>From the centre line to the middle of a lane; lane 0 is the innermost.</summary>
    public float LaneOffset(int lane) => (lane + 0.5f) * LaneWidth;
}
