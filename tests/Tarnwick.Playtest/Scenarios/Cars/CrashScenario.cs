/*
 * Drives one saloon into a raised wall at 30, 60 and 100 km/h and checks how the damage grows with
 * speed. Play calls Crash once per speed. Crash drives through HitAWall, reads the damage into a
 * Wear, checks where it lies, and repairs the car before it returns. The comparisons between
 * speeds rest on that repair, so a fresh reading is held against Wear.None before the next run.
 */
namespace Tarnwick.Playtest;

/// <summary>A car meets a wall at three speeds, and is repaired after each.</summary>
static class CrashScenario
{
    static Spot Start => TownPlan.LongStraight.Moved(0, 20);

    [Scenario("crash")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        KV_Money.Add(20_000, "repairs");
        var car = game.SeatInNewCar(CarModels.Saloon.Name, Start);
        game.Wait(2);
        game.ShowFront("before", car);

        var slow = Crash(game, car, kmh: 30);
        // Lower and upper bound both count: the vertex that moved farthest must have shifted by 3
        // to 20 cm, so a hit that leaves no mark fails too.
        game.ExpectBetween(slow.Deepest, 0.03f, 0.2f);
        game.Expect(slow.LostParts == 0, "a bump costs no parts");

        var brisk = Crash(game, car, kmh: 60);
        // The earlier Wear is a value taken before the repair, so it can still be compared after
        // the car is whole again.
        game.Expect(brisk.Deepest > 0.2f && brisk.Dented > slow.Dented, "60 km/h leaves a deep dent");
        game.Expect(brisk.BrokenPoints > slow.BrokenPoints && brisk.DeadLamps > 0, "60 km/h loosens parts and breaks a lamp");
        game.Expect(brisk.DeepestFarther > 0.1f, "the dent shows from across the street too");

        var fast = Crash(game, car, kmh: 100);
        // The summed dent may come out up to a tenth lower than at 60 km/h, but lost parts must
        // strictly increase. With Dented at 50 for brisk, 46 for fast still passes.
        game.Expect(fast.Dented >= brisk.Dented * 0.9f && fast.LostParts > brisk.LostParts, "100 km/h tears more off");
        car.Align(Start.Position, Start.Rotation, maxY: 5);
        game.Wait(0.5f);
        game.ShowFront("repaired", car);
    }

    /// <summary>
    /// Needs the player seated in a car. The wall is raised after the speed is reached and the
    /// throttle released, so the impact comes close to kmh however long the run-up was. It is taken
    /// away after 3 s, which leaves the road free for the next run.
    /// </summary>
    public static void HitAWall(Playthrough game, float kmh)
    {
        game.MoveCarTo(Start);
        game.Set(Key.W, true);
        game.Until(() => game.Kmh >= kmh, seconds: 15);
        game.Set(Key.W, false);
        var wall = RaiseWall(game.Car.Transform);
        game.Wait(3);
        wall.Remove();
    }

    static Wear Crash(Playthrough game, KV_CarControl car, float kmh)
    {
        HitAWall(game, kmh);
        // Must be read before the repair below wipes the marks.
        var wear = Wear.Of(car);
        game.Note($"{kmh} km/h: {wear}");
        game.ShowFront($"after-{kmh}", car);
        game.ShotFrom($"after-{kmh}-from-afar", car.Transform.TransformPoint(new Vector3(-17, 4, 32)),
            car.Transform.TransformPoint(Vector3.Forward * 0.8f), 6);
        game.Expect(wear.Rearmost > 0.5f, "only the front is dented");
        game.Expect(car.Transform.Find("Rear bumper").Get<KV_CarDetail>() is { isOnCar: true, is_need_rotate: false },
            "the tail is whole");

        if (game.Car == car)
        {
            game.Choose(KV_WeaponeSelectItem.SubTypes.Car_Fix);
        }
        else
        {
            // The driver has gone through the windscreen.
            car.FixIt();
        }
        // Record structs compare field by field, so all eight figures must be back at their
        // unmarked values.
        game.Expect(Wear.Of(car) == Wear.None, "the repair leaves no trace");
        return wear;
    }

    /// <summary>
    /// Puts the wall's centre 5 m ahead in the car's own frame and copies its rotation, so the car
    /// meets it squarely. Being 1 m deep, the wall starts about 4.5 m from the car's origin.
    /// </summary>
    static LevelObject RaiseWall(Transform car)
    {
        var wall = new LevelObject("Wall");
        wall.Transform.SetPose(car.TransformPoint(new Vector3(0, 0, 5)), car.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(10, 2, 1) });
        return Scene.Add(wall);
    }

    static void ShowFront(this Playthrough game, string name, KV_CarControl car) =>
        game.ShotFrom(name, car.Transform.TransformPoint(new Vector3(-3.4f, 1.5f, 6.4f)),
            car.Transform.TransformPoint(Vector3.Forward * 0.8f), 32);

    /// <param name="Dented">The sum of how far all vertices have moved, in metres.</param>
    /// <param name="Rearmost">The least z of a vertex that has moved or is scratched.</param>
    /// <param name="DeepestFarther">The deepest dent in the body that is drawn beyond the nearest distances.</param>
    public record struct Wear(float Deepest, float Dented, float Rearmost, int BrokenPoints, int LostParts, int DeadLamps,
        int BrokenPanes, float DeepestFarther)
    {
        /// <summary>
        /// Rearmost matches the fallback that Of uses when no vertex is marked; with zero here, an
        /// undamaged car would not compare equal.
        /// </summary>
        public static readonly Wear None = new() { Rearmost = float.MaxValue };

        public static Wear Of(KV_CarControl car)
        {
            // Compares two meshes index by index, so both must keep the same vertex order.
            // Vertices moved by 0.1 and 0.3 at z 1.8 and 1.2 give Deepest 0.3, Dented 0.4 and
            // Rearmost 1.2. The default entry keeps Max and Min from throwing when nothing is
            // marked.
            var marks = (
                from data in car.Get<KV_CarDamage>().damage_meshs.meshDatas
                from i in Enumerable.Range(0, data.mesh.VertexCount)
                let moved = Vector3.Distance(data.mesh.Positions[i], data.shaderMesh.Positions[i])
                where moved > 0 || data.mesh.Colors[i].R > 0
                select (Moved: moved, data.shaderMesh.Positions[i].Z)).DefaultIfEmpty((Moved: 0, Z: float.MaxValue)).ToList();
            var parts = car.GetAllInChildren<KV_CarDetail>();
            var farther = car.Transform.Find("Middle").Get<MeshHolder>().SharedMesh;
            float deepestFarther = (
                from data in car.Get<KV_CarDamage>().damage_meshs.meshDatas
                where data.mesh == farther
                from i in Enumerable.Range(0, data.mesh.VertexCount)
                select Vector3.Distance(data.mesh.Positions[i], data.shaderMesh.Positions[i])).DefaultIfEmpty(0).Max();
            // Each part has two fixing points that count separately, so one part can add 2 to
            // BrokenPoints. A part counts as lost once its renderer is off.
            return new Wear(
                marks.Max(mark => mark.Moved), marks.Sum(mark => mark.Moved), marks.Min(mark => mark.Z),
                parts.SelectMany(part => new[] { part.first, part.second }).Count(point => point.is_destroy),
                parts.Count(part => !part.Get<Renderer>().Enabled),
                car.GetAllInChildren<KV_CarLight>().Count(lamp => lamp.curState == KV_CarLight.State.Dead),
                car.windows.Count(pane => pane.state != KV_CarWindow.State.Normal), deepestFarther);
        }
    }
}
