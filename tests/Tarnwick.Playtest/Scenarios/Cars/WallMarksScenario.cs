/*
 * Builds its own ground 300 up, a level lawn and one bank, so that the slope under test is known
 * exactly. Play slides the car about, reverses it against the bank, then reads the strip of marks
 * of each wheel through Visible and tests how level the quads lie. The checks on the number of
 * marks and on the wheels' position come first because an empty list, or a car that stopped short,
 * would pass the last check without testing anything.
 */
namespace Tarnwick.Playtest;

/// <summary>A car slides about on a lawn and backs into a grass bank too steep to drive up: no mark climbs the bank.</summary>
static class WallMarksScenario
{
    const float Height = 300;

    [Scenario("wall-marks")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        var field = Scene.Create("Lawn");
        var lawn = new Mesh
        {
            Positions = [new(-40, 0, -40), new(-40, 0, 40), new(40, 0, 40), new(40, 0, -40)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        field.AddChild("Grass", new Vector3(0, Height, 0)).Add(new MeshCollider { Mesh = lawn, Material = Surfaces.Grass });
        // Steeper than 45 degrees, and low enough for a tyre to press on its face.
        var wallPlace = new Vector3(0, Height, -6);
        // The face rises 0.9 over a run of 0.63, about 55 degrees, which gives its normal a Y of
        // 0.63 / 1.10 = 0.57. A flat top runs on behind it.
        var plinth = new Mesh
        {
            Positions = [new(-15, 0, 0), new(-15, 0.9f, -0.63f), new(15, 0.9f, -0.63f), new(15, 0, 0), new(-15, 0.9f, -3), new(15, 0.9f, -3)],
            Triangles = [0, 2, 1, 0, 3, 2, 1, 5, 4, 1, 2, 5],
        };
        field.AddChild("Bank", wallPlace).Add(new MeshCollider { Mesh = plinth, Material = Surfaces.Grass });

        var car = game.SeatInNewCar(CarModels.Hatchback.Name, new Spot(new Vector3(0, Height, 0), 20));
        foreach (var steer in (Key[])[Key.A, Key.D, Key.A])
        {
            game.Hold([Key.S, steer], seconds: 2.5f);
            game.Hold([Key.W], seconds: 0.6f);
        }
        game.MoveCarTo(new Spot(wallPlace with { Y = Height, Z = wallPlace.Z + 5 }, 15));
        game.Hold([Key.S], seconds: 1.5f);
        game.Hold([Key.S, Key.A], seconds: 2.5f);
        game.Hold([Key.S, Key.D], seconds: 2.5f);
        game.Shot("lawn-marks");

        var marks = car.wheels.SelectMany(wheel => wheel.mats).ToList();
        var seen = marks.SelectMany(Visible).ToList();
        game.Note($"{seen.Count} quads of marks; wheels at {string.Join(" ", car.wheels.Select(wheel => wheel.Transform.Position))}");
        game.Expect(seen.Count > 20, "sliding on grass leaves marks");
        // The bank's foot is at Z -6, so a wheel's centre must get below Z -5.2.
        game.Expect(car.wheels.Exists(wheel => wheel.Transform.Position.Z < wallPlace.Z + 0.8f),
            "the car has backed up to the bank");
        // A mark on the lawn has a normal with Y near 1 or -1, depending on the order of its
        // corners; one on the bank has about 0.57 or -0.57, just inside the limits.
        var upright = seen.Where(quad => Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]).Normalized().Y is > -0.6f and < 0.6f).ToList();
        game.Expect(upright.Count == 0, $"no mark stands up: {upright.Count} do, the first at {string.Join(" ", upright.FirstOrDefault() ?? [])}");
    }

    /// <summary>The corners of each quad that has a visible corner.</summary>
    static IEnumerable<Vector3[]> Visible(KV_CarWheel.TireSledMaterial strip)
    {
        for (int quad = 0; quad < strip.vertexArr.Length / 4; quad++)
        {
            var corners = strip.vertexArr.AsSpan(quad * 4, 4).ToArray();
            bool shows = strip.colorArr.AsSpan(quad * 4, 4).ToArray().Any(color => color.R > 0);
            // A quad with either side under 5 cm is left out, as its cross product would give no
            // dependable direction.
            if (shows && Vector3.Distance(corners[0], corners[2]) > 0.05f && Vector3.Distance(corners[0], corners[1]) > 0.05f)
                yield return corners;
        }
    }
}
