/*
 * Drives one car at a street lamp, a fence and a bench in turn, and checks that each gives way
 * while the car keeps most of its speed. Play finds each prop by name and place, then hands
 * RunInto a test of giving way that suits the prop: the body of a lamp or bench stops being
 * kinematic, while a fence compares equal to null. RunInto sets the car back before each prop and
 * stops it afterwards, so no run inherits speed from the last.
 */
namespace Tarnwick.Playtest;

/// <summary>Fences break and street furniture topples, without stopping the car.</summary>
static class PropsScenario
{
    /// <summary>
    /// The car has to pass 35 km/h within this distance, or the speed check in RunInto fails.
    /// </summary>
    const float RunUp = 34;

    [Scenario("props")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        var beach = TownPlan.Roads["Beach3"].ArmTo("Beach2").Outward(70);
        game.SeatInNewCar(CarModels.Saloon.Name, Spot.Facing(beach.Position, beach.Forward));

        var lamp = Nearest<KV_KinematicToDynamic>("Street lamp", beach.Position);
        RunInto(game, lamp.Transform.Position, beach.Forward, () => !lamp.rigitBody.IsKinematic, "lamp");
        game.Until(() => lamp.Transform.Up.Y < 0.3f, seconds: 5);

        var home = TownPlan.Places.Home.Frame;
        var fence = Nearest<KV_Destruction>("Fence", home.At(-9, 0, 0));
        RunInto(game, fence.Transform.Position, home.Moved(0, 0, -76).Forward, () => fence == null, "fence");
        game.Expect(Scene.FindAll<Body>().Count(body => body.Name == "Piece") >= 3, "the fence leaves its pieces");

        var square = TownPlan.Places.Square.Frame;
        game.MoveCarTo(square.Moved(0, -7));
        var bench = Nearest<KV_KinematicToDynamic>("Bench", square.At(-9.5f, 0, 25));
        RunInto(game, bench.Transform.Position, square.Forward, () => !bench.rigitBody.IsKinematic, "bench");
    }

    /// <summary>
    /// At least one prop must bear the name, since MinBy gives null for an empty sequence of
    /// components.
    /// </summary>
    static T Nearest<T>(string name, Vector3 place) where T : Component =>
        Scene.FindAll<T>().Where(prop => prop.Name == name).MinBy(prop => Vector3.Distance(prop.Transform.Position, place))!;

    static void RunInto(Playthrough game, Vector3 target, Vector3 direction, Func<bool> hasGivenWay, string name)
    {
        // The direction is taken to have length 1; any other length would stretch or shrink the
        // run-up.
        game.MoveCarTo(Spot.Facing(TownPlan.Ground.Drop((target - direction * RunUp).OnPlan()), direction));
        // Were the prop down already, the loop below would end at once with a speed of 0.
        game.Expect(!hasGivenWay(), $"the {name} stands");
        float before = 0;
        game.Set(Key.W, true);
        for (float end = Time.Now + 10; !hasGivenWay(); game.Frames())
        {
            game.Expect(Time.Now < end, $"the {name} gives way");
            // Read before the next frame runs, so at the end it holds the speed from just before
            // the prop gave way.
            before = game.Kmh;
        }

        game.Set(Key.W, false);
        game.Wait(0.12f);
        game.Note($"{name}: {before:F0} km/h before, {game.Kmh:F0} after");
        // At 50 km/h before, more than 44 must be left. The floor of 35 keeps a crawl from
        // passing.
        game.Expect(before > 35 && game.Kmh > before * 0.88f, $"the car keeps its speed through the {name}");
        game.Shot(name);
        game.StopCar();
    }
}
