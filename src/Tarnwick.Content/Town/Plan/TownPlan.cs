namespace Tarnwick.Content;

/// <summary>The town as plain data: roads, places, districts and the ground. It is built on first use, on any thread.</summary>
public static class TownPlan
{
    /// <summary>The height of the streets in the centre and the harbour.</summary>
    public const float QuayHeight = 3;

    static readonly Lazy<(RoadGraph Roads, Places Places)> Layout = new(Lay);
    static readonly Lazy<Ground> LaidGround = new(() => new Ground(Roads, Places));
    static readonly Lazy<Survey> Surveyed = new(() => new Survey(Roads, Places, Ground));

    public static RoadGraph Roads => Layout.Value.Roads;

    public static Places Places => Layout.Value.Places;

    public static Ground Ground => LaidGround.Value;

    public static IReadOnlyList<Building> Buildings => Survey.Buildings;

    internal static Survey Survey => Surveyed.Value;

    /// <summary>
    /// The west end of the beach straight, in the inner lane: 800 m of it lie ahead, the last 220 m on the bridge.
    /// </summary>
    public static Spot LongStraight => new(new Vector3(-395, QuayHeight, -450 - RoadKind.Ring.LaneOffset(0)), 90);

    /// <summary>The height of what one stands on at a point: road, pavement, land or sea bed.</summary>
    public static float GroundHeight(float x, float z) => Ground.HeightAt(new Vector2(x, z));

    public static District DistrictAt(Vector2 point) => point switch
    {
        _ when point.Y < -425 || Island.Inland(point) < 72 && !Island.IsInBasin(point, 130) => District.Coast,
        { X: < -30, Y: < 75 } => District.OldTown,
        { X: < -10 } => District.Hillside,
        { Y: < -180 } => District.Harbour,
        { Y: < 203 } => District.Centre,
        _ => District.Park,
    };

    static (RoadGraph, Places) Lay()
    {
        var roads = IslandRoads.Lay();
        var places = new Places(roads);
        foreach (var road in roads.Roads)
        {
            road.LayPoints();
        }

        foreach (var junction in roads.Junctions)
        {
            junction.LayCorners();
        }

        return (roads, places);
    }
}
