namespace Tarnwick.Playtest;

/// <summary>Five minutes' drive through all districts, over several seeds, during which the traffic behaves.</summary>
static class TrafficScenario
{
    const int Seeds = 3;
    const float Minutes = 5;

    /// <summary>
    /// The fewest cars that a busy centre shows on average. Every car takes its driver from the walkers' pool, and the
    /// two come to about 33 together, so a seed that puts many people on the pavements has fewer cars: 8.7 with 24.2
    /// walkers, 13.7 with 19.3. This many go with the most walkers allowed.
    /// </summary>
    public const float FewestCars = 7;

    static readonly string[] Tour =
    [
        "Hill22", "Hill12", "Old42", "Old32", "Old22", "Old23", "Old13", "Beach2", "Beach3",
        "Dock1", "Quay1", "Quay2", "Centre21",
        "Roundabout", "Centre32", "Centre33", "Centre34", "Centre24", "Park1", "Hill23", "Hill22",
    ];

    [Scenario("traffic")]
    static void Play(Playthrough game)
    {
        game.Remember("seeds", Seeds);
        PictureAJunction(game);
        Drive(game);
    }

    /// <summary>Stands at a corner of the centre's busiest junction, and counts what passes there for a minute.</summary>
    public static TrafficWatch WatchTheCentre(Playthrough game)
    {
        var junction = TownPlan.Roads["Centre32"];
        var corner = junction.Corners[0].Back[2];
        game.StandAt(Spot.Facing(corner, junction.Position - corner));
        game.Wait(30);
        var watch = new TrafficWatch();
        game.EveryFrame += watch.Look;
        game.Wait(60);
        game.EveryFrame -= watch.Look;
        return watch;
    }

    static void PictureAJunction(Playthrough game)
    {
        var junction = TownPlan.Roads["Centre32"];
        var watch = WatchTheCentre(game);
        game.Note($"the centre shows {watch.MeanCars:F1} cars and {watch.MeanWalkers:F1} walkers");
        game.ExpectBetween(watch.MeanCars, FewestCars, 15);
        game.ExpectBetween(watch.MeanWalkers, 16, 26);
        foreach (string weather in (string[])["Noon", "Night"])
        {
            KV_Weather.MakeCurrentByName(weather);
            game.Wait(2);
            game.Until(
                () => TrafficWatch.Cars.Count(car => Vector3.Distance(car.body_pos, junction.Position) < 20) >= 3, seconds: 600);
            game.ShotFrom(
                $"junction-{weather.ToLowerInvariant()}", junction.Position + new Vector3(0, 7, -34), junction.Position, 50);
        }
    }

    static void Drive(Playthrough game)
    {
        var tour = TownPlan.Roads.Route(2, Tour);
        game.SeatInNewCar(CarModels.Saloon.Name, Spot.Facing(tour[0], tour[1] - tour[0]));
        var watch = new TrafficWatch();
        HashSet<District> visited = [];
        game.EveryFrame += watch.Look;
        game.EveryFrame += () => visited.Add(TownPlan.DistrictAt(game.Player.Transform.Position.OnPlan()));

        using var pilot = new Autopilot(game, tour, kmh: 55, isClosed: true);
        game.Wait(Minutes * 60);
        int cars = TrafficWatch.PoolSize(KV_ControlArray.Type.Car), people = TrafficWatch.PoolSize(KV_ControlArray.Type.Human);
        game.Note($"seed {game.Options.Seed}: {watch}; pools of {cars} cars and {people} people");

        game.Expect(visited.Count == Enum.GetValues<District>().Length, "the tour reaches every district");
        game.ExpectBetween(watch.ShareOfCarsOnRoad, 0.98f, 1);
        game.ExpectBetween(watch.ShareOfWalkersOnPavement, 0.95f, 1);
        game.ExpectBetween(watch.ShareOfCarsMoving, 0.85f, 1);
        game.ExpectBetween(watch.ShareOfWalkersMoving, 0.85f, 1);
        game.ExpectBetween(watch.LongestIdleStop, 0, 60);

        // Beyond its spawner's count the car pool holds only parked cars and those on sale.
        game.ExpectBetween(cars, 0, KV_TrafficSpawner.GetByType(KV_ControlArray.Type.Car).MaxCount + 16);
        game.ExpectBetween(people, 0, KV_TrafficSpawner.human.MaxCount + PersonTemplates.All.Count);

        int seedsLeft = int.Parse(game.Recall("seeds")) - 1;
        if (seedsLeft > 0)
        {
            game.Remember("seeds", seedsLeft);
            game.Restart(Drive, game.Options.Seed + 1);
        }
    }
}
