/*
 * Lets an autopilot drive one lap while the loop in DriveRound samples the car every three frames.
 * Each sample checks speed, height, health and the loading of nearby districts, and ticks off the
 * districts and viewpoints reached. Once the lap is over, Play moves the car to the centre and
 * steps through every weather to compare the street lamps with day and night.
 */
namespace Tarnwick.Playtest;

/// <summary>A fast lap of the whole island never meets a missing district, a hole or a snag.</summary>
static class TourScenario
{
    /// <summary>Whatever lies within this many metres of the car must have streamed in.</summary>
    const float SightMetres = 100;
    /// <summary>
    /// The lap fails as soon as a sample finds the car at or below this speed. DriveRound first
    /// waits for twice as much, so the standing start is not taken for a snag.
    /// </summary>
    const float SnagKmh = 12;

    /// <summary>
    /// Each view lies the given number of metres out from the first junction, on its arm towards
    /// the second. It must be on the lap's route, because DriveRound fails if any view is left
    /// over.
    /// </summary>
    static readonly (string Name, string From, string To, float Metres)[] Views =
    [
        ("hillside", "Hill22", "Hill23", 25), ("park-drive", "Hill23", "Park1", 190), ("park", "Park1", "Park2", 150),
        ("centre", "Centre32", "Roundabout", 10), ("harbour", "Quay2", "Quay3", 55), ("bridge", "BridgeEast", "BridgeWest", 20),
        ("coast-road", "Beach3", "Beach2", 150), ("old-town", "Old12", "Old22", 25), ("steep-street", "Hill12", "Hill22", 15),
    ];

    [Scenario("tour")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        DriveRound(game);
        var avenue = TownPlan.Roads["Centre12"].ArmTo("Roundabout").Outward(-12);
        game.MoveCarTo(Spot.Facing(avenue.Beside(RoadKind.Avenue.LaneOffset(0)), avenue.Forward));
        // ToList takes a snapshot, so switching the weather cannot disturb the enumeration.
        foreach (var weather in KV_Weather.instances.ToList())
        {
            weather.MakeCurrent();
            game.Wait(0.2f);
            game.Shot($"centre-{weather.Name.ToLowerInvariant()}");
            int lampsOn = Light.Active.Count(light => light.Transform.Parent?.Name == "Street lamp");
            // The comparison binds tighter than the equality, so this checks both ways: at least
            // one lamp by night and none by day.
            game.Expect(lampsOn > 0 == weather.IsNight, $"street lamps shine at night only, but {lampsOn} do in {weather.Name}");
        }
    }

    static void DriveRound(Playthrough game)
    {
        using var pilot = game.BeginTour();
        // If the harbour were loaded from the start, the lap would not show that it streams in on
        // the way.
        game.Expect(KV_Scenes.instances.Exists(scene => scene.sceneName == nameof(District.Harbour) && !scene.isLoaded),
            "the harbour is still to load");
        game.Until(() => game.Kmh > 2 * SnagKmh, seconds: 5);
        int health = game.Car.live;
        HashSet<District> visited = [];
        var views =
            Views.ToDictionary(view => view.Name, view => TownPlan.Roads[view.From].ArmTo(view.To).Outward(view.Metres).Position);
        for (float end = Time.Now + 240; pilot.Progress < pilot.Length; game.Frames(3))
        {
            var place = game.Car.Transform.Position;
            game.Expect(Time.Now < end, "the lap ends in time");
            ExpectOnItsWay(game, place);
            game.Expect(game.Car.live == health, $"the car touches nothing at {place}");
            visited.Add(TownPlan.DistrictAt(place.OnPlan()));
            // With no view within 6 m, FirstOrDefault yields a pair whose key is null and the
            // pattern fails. Removing a reached view limits it to one picture and lets the final
            // check count what was missed.
            if (views.FirstOrDefault(view => Vector3.Distance(view.Value, place) < 6).Key is { } reached && views.Remove(reached))
            {
                game.Shot(reached);
            }
        }

        game.Expect(
            visited.Count == Enum.GetValues<District>().Length && views.Count == 0, "the lap passes through every district");
    }

    /// <summary>
    /// Fails the lap at the first sample where the car is off its height, too slow, or within sight
    /// of land that has not loaded.
    /// </summary>
    static void ExpectOnItsWay(Playthrough game, Vector3 place)
    {
        game.ExpectBetween(place.Y - TownPlan.GroundHeight(place.X, place.Z), 0.25f, 2, $"the height above the road at {place}");
        game.Expect(game.Kmh > SnagKmh, $"no snag at {place}");
        // Looks 100 m out at bearings 0, 90, 180 and 270. Points over the sea belong to no
        // district that must load, so they pass.
        for (int bearing = 0; bearing < 360; bearing += 90)
        {
            var seen = new Spot(place, bearing).At(0, 0, SightMetres).OnPlan();
            game.Expect(!Island.IsLand(seen) || KV_SceneLoaded.isLoad($"{TownPlan.DistrictAt(seen)}"),
                $"the district at {seen} has loaded");
        }
    }
}
