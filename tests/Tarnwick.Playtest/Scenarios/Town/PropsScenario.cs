/*
 * Drives a car into breakable scenery and checks what each collision leaves behind. Play scrapes
 * the bridge parapet first because that step seats the player in a car, which every later step
 * only moves and drives. The lamp, the fence and the bench then go through RunInto, which takes a
 * test telling when the object has given way and checks that the car has kept its speed. The lamp
 * also needs night, since the light on the street is measured before and after it falls.
 */
namespace Tarnwick.Playtest;

/// <summary>Fences break and street furniture topples, without stopping the car; steel holds and throws sparks.</summary>
static class PropsScenario
{
    /// <summary>
    /// The car starts this many metres before its target and must reach it at more than 35 km/h, so
    /// a shorter run-up can fail the speed check in RunInto.
    /// </summary>
    const float RunUp = 34;

    [Scenario("props")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        ScrapeTheParapet(game);

        var beach = TownPlan.Roads["Beach3"].ArmTo("Beach2").Outward(70);
        var lamp = Nearest<KV_KinematicToDynamic>("Street lamp", beach.Position);
        KV_Weather.MakeCurrentByName("Night");
        var bulb = lamp.Transform.Find("Light").Position;
        // A point on the ground 3 m before the bulb. Both brightness readings use it, so only the
        // lamp's state should differ between them.
        var street = TownPlan.Ground.Drop((bulb - beach.Forward * 3).OnPlan());
        var glow = GlowOn(game, street, beach.Forward);
        RunInto(game, lamp.Transform.Position, beach.Forward, () => !lamp.rigitBody.IsKinematic, "lamp");
        game.Until(() => lamp.Transform.Up.Y < 0.3f, seconds: 5);
        // Position picks out the lamp's light: any active light with a halo within 9 m of the
        // fallen lamp fails the check.
        game.Expect(!Light.Active.Any(light => Vector3.Distance(light.Transform.Position, lamp.Transform.Position) < 9
            && light.Halo > 0), "a felled lamp gives no light");
        var dark = GlowOn(game, street, beach.Forward);
        game.Note($"the street under the lamp: {glow:F0} lit, {dark:F0} felled");
        game.Expect(dark < glow * 0.8f, "the street under a felled lamp goes dark");
        KV_Weather.MakeCurrentByName("Noon");

        var home = TownPlan.Places.Home.Frame;
        var fence = Nearest<KV_Destruction>("Fence", home.At(-9, 0, 0));
        // The local variable is never reassigned, so this test relies on a destroyed component
        // comparing equal to null.
        RunInto(game, fence.Transform.Position, home.Moved(0, 0, -76).Forward, () => fence == null, "fence");
        game.Expect(Scene.FindAll<Body>().Count(body => body.Name == "Piece") >= 3, "the fence leaves its pieces");

        var square = TownPlan.Places.Square.Frame;
        game.MoveCarTo(square.Moved(0, -7));
        var bench = Nearest<KV_KinematicToDynamic>("Bench", square.At(-9.5f, 0, 25));
        RunInto(game, bench.Transform.Position, square.Forward, () => !bench.rigitBody.IsKinematic, "bench");
    }

    static void ScrapeTheParapet(Playthrough game)
    {
        // Looks for a spark effect in the particle pool, whether or not it is still playing. That
        // is why the pool must hold none before the drive begins.
        bool HasSparked() => KV_CachParticles.me.items.Exists(effect => effect.fromObject == Effects.Sparks);
        var bridge = TownPlan.Roads["BridgeWest"].ArmTo("BridgeEast").Outward(125);
        // The turn of 35 degrees away from the road's direction steers the car into the parapet
        // while only the throttle is held.
        game.SeatInNewCar(CarModels.Saloon.Name, Spot.Facing(bridge.Position, bridge.Forward).Moved(0, 0, 35));
        game.Expect(!HasSparked());
        game.Set(Key.W, true);
        game.Until(HasSparked, seconds: 6);
        game.Wait(0.1f);
        game.Set(Key.W, false);
        game.Shot("parapet");
        game.Wait(2);
        game.Expect(game.Car.Transform.Position.Y > TownPlan.QuayHeight, "the parapet keeps the car on the bridge");
    }

    /// <summary>How bright a spot of the street looks from above, with the car and its lamps far away.</summary>
    static float GlowOn(Playthrough game, Vector3 street, Vector3 along)
    {
        // Parks the car 60 m back, facing the spot, so that its own lamps add nothing to the
        // reading.
        game.MoveCarTo(Spot.Facing(TownPlan.Ground.Drop((street - along * 60).OnPlan()), along));
        var seen = game.ColorSeenFrom(street + new Vector3(0.5f, 6, 0.5f), street);
        return seen.R + seen.G + seen.B;
    }

    /// <summary>
    /// MinBy gives null when no object has the name, and the null-forgiving mark hides this, so a
    /// wrong name only fails at the caller's first use of the result.
    /// </summary>
    static T Nearest<T>(string name, Vector3 place) where T : Component =>
        Scene.FindAll<T>().Where(prop => prop.Name == name).MinBy(prop => Vector3.Distance(prop.Transform.Position, place))!;

    /// <summary>
    /// Accelerates straight at the target until hasGivenWay turns true, then compares the speeds on
    /// either side of the impact. The test must be false at the start, or the loop would never run
    /// and the speed before would stay 0.
    /// </summary>
    static void RunInto(Playthrough game, Vector3 target, Vector3 direction, Func<bool> hasGivenWay, string name)
    {
        game.MoveCarTo(Spot.Facing(TownPlan.Ground.Drop((target - direction * RunUp).OnPlan()), direction));
        game.Expect(!hasGivenWay(), $"the {name} stands");
        float before = 0;
        game.Set(Key.W, true);
        for (float end = Time.Now + 10; !hasGivenWay(); game.Frames())
        {
            game.Expect(Time.Now < end, $"the {name} gives way");
            // Read before the next frame runs, so it ends up as the speed just ahead of the
            // impact. At 50 km/h here, the car must still do more than 44 shortly afterwards.
            before = game.Kmh;
        }

        game.Set(Key.W, false);
        game.Wait(0.12f);
        game.Note($"{name}: {before:F0} km/h before, {game.Kmh:F0} after");
        game.Expect(before > 35 && game.Kmh > before * 0.88f, $"the car keeps its speed through the {name}");
        game.Shot(name);
        game.StopCar();
    }
}
