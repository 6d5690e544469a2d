namespace Tarnwick.Playtest;

/// <summary>One car alone on the coast road, flat out.</summary>
static class DriveBench
{
    [Bench("drive")]
    static void Play(Playthrough game)
    {
        var ring = TownPlan.Roads.Route(
            RoadKind.Ring.LaneOffset(0), "Beach1", "Beach2", "Beach3", "BridgeWest", "BridgeEast", "East1", "East2", "East3",
            "East4", "North1", "North2", "North3", "West1", "West2", "West3", "Beach1");
        game.StopNewTraffic();
        game.SeatInNewCar(CarModels.Sports.Name, Spot.Facing(ring[0], ring[1] - ring[0]));

        // The first lap streams in the districts and fills the pools.
        using var pilot = new Autopilot(game, ring, kmh: 160, isClosed: true);
        game.Until(() => pilot.Progress > pilot.Length, seconds: 180);
        game.Measure(() => game.Wait(30));
    }
}
