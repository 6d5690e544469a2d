namespace Tarnwick.Playtest;

/// <summary>The player drives round the centre, in the usual traffic and in four times as much.</summary>
static class TrafficBenches
{
    [Bench("downtown")]
    static void Downtown(Playthrough game) => Circle(game, crowding: 1);

    [Bench("crowd")]
    static void Crowd(Playthrough game) => Circle(game, crowding: 4);

    static void Circle(Playthrough game, int crowding)
    {
        var spawners = Scene.FindAll<KV_TrafficSpawner>();
        spawners.ForEach(spawner => spawner.MaxCount *= crowding);

        // A moving player leaves people behind faster than the spawners' cadence replaces them, so it is quickened to keep
        // the streets as full as they get round someone who lingers.
        game.EveryFrame += () => spawners.ForEach(static spawner => spawner.spawnTime = 150);

        var block = TownPlan.Roads.Route(2, "Centre32", "Centre33", "Centre43", "Centre42", "Centre32");
        game.SeatInNewCar(CarModels.Hatchback.Name, Spot.Facing(block[0], block[1] - block[0]));
        using var pilot = new Autopilot(game, block, kmh: 40, isClosed: true);
        game.Wait(60);
        game.Measure(() => game.Wait(30));
    }
}
