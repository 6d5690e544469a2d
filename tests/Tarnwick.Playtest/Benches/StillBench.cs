namespace Tarnwick.Playtest;

/// <summary>A parked car by the sea, the view that the pictures of the settings are taken from.</summary>
static class StillBench
{
    [Bench("still")]
    static void Play(Playthrough game)
    {
        var lane = TownPlan.Roads.Route(RoadKind.Ring.LaneOffset(0), "Beach3", "BridgeWest");
        game.StopNewTraffic();
        game.TakeCar(CarModels.Sports.Name, Spot.Facing(lane[1], lane[2] - lane[1]));
        game.Wait(3);
        game.Measure(() => game.Wait(12));
    }
}
