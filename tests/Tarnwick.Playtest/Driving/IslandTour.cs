namespace Tarnwick.Playtest;

/// <summary>A circuit from home through every district.</summary>
static class IslandTour
{
    public const float Kmh = 130;

    public static List<Vector3> Line => TownPlan.Roads.Route(
        2.2f, "Hill22", "Hill23", "Park1", "Park2", "East4", "East3", "East2", "Centre42", "Centre32", "Roundabout", "Centre21",
        "Quay2", "Quay3", "Quay4", "Quay5", "BridgeEast", "BridgeWest", "Beach3", "Beach2", "Beach1", "Old12", "Old22", "Old23",
        "Old33", "Old43", "Old42", "Hill12", "Hill22");

    /// <summary>Seats the player in a fast car outside home, and lets the autopilot take it round.</summary>
    public static Autopilot BeginTour(this Playthrough game)
    {
        var line = Line;
        game.SeatInNewCar(CarModels.Sports.Name, Spot.Facing(line[2], line[3] - line[2]));
        return new Autopilot(game, line, Kmh, isClosed: true);
    }
}
