/*
 * Measures how three models answer the D key at four speeds and four lengths of press, then tests
 * them on a grass bank. Play seats a car and calls Tap for each pair of speed and time, prints the
 * results and checks two of them per speed. ClimbsTheGrassBank follows with the same car, which is
 * then removed before the next is seated.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// How the cars answer taps and holds of a steering key at town and open-road speeds, and how they take a steep grass bank.
/// Prints the figures: peak yaw rate in degrees a second, degrees turned in all, and the largest slip angle.
/// </summary>
static class SteeringScenario
{
    static readonly float[] Speeds = [30, 45, 60, 90];
    /// <summary>
    /// Seconds, in an order that Play depends on: index 1 is the 0.6 s tap and the last entry is
    /// the held key.
    /// </summary>
    static readonly float[] Taps = [0.3f, 0.6f, 0.9f, 3];
    static readonly CarModel[] Cars = [CarModels.Hatchback, CarModels.Saloon, CarModels.Muscle];

    [Scenario("steering")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        ProvingGround.Build();
        foreach (var model in Cars)
        {
            game.Note($"{model.Name}: {string.Join(" | ", Taps.Select(tap => $"{tap} s: peak, turned, slip"))}");
            var car = game.SeatInNewCar(model.Name, ProvingGround.SkidPan);
            foreach (float kmh in Speeds)
            {
                // ToList makes the runs happen once; a lazy query would drive them again at each
                // later reading.
                var answers = Taps.Select(tap => Tap(game, kmh, tap)).ToList();
                game.Note($"  {kmh,3} km/h: " + string.Join(" | ", answers.Select(a => $"{a.Peak,4:0} {a.Turned,4:0} {a.Slip,3:0}")));
                if (kmh <= 60)
                    game.ExpectBetween(answers[1].Turned, 15, 60, $"a tap of 0.6 s at {kmh} km/h turns the {model.Name}");
                game.ExpectBetween(answers[^1].Slip, 0, 45, $"a held key at {kmh} km/h does not spin the {model.Name}");
            }

            ClimbsTheGrassBank(game, car);
            game.Player.physics.ToHospital();
            car.Owner.Remove();
            game.Frames();
        }
    }

    /// <summary>
    /// Brings the car to kmh, holds D for the given seconds, and goes on measuring for 2.5 s so
    /// that the swing after release counts too. With a step of 0.02 s, a tap of 0.9 s is about 45
    /// frames held and 125 of settling.
    /// </summary>
    static (float Peak, float Turned, float Slip) Tap(Playthrough game, float kmh, float seconds)
    {
        const float Settling = 2.5f;

        game.MoveCarTo(ProvingGround.Straight.Moved(-300, 0));
        var car = game.Car;
        game.Set(Key.W, true);
        game.Until(() => game.Kmh >= kmh, seconds: 20);
        float peak = 0, turned = 0, slip = 0;
        int held = (int)(seconds / Time.Step);
        for (int frame = 0; frame < held + Settling / Time.Step; frame++)
        {
            // Switching the throttle by the current speed keeps the car near kmh while it turns.
            game.Set(Key.W, game.Kmh < kmh);
            game.Set(Key.D, frame < held);
            var before = car.Transform.Forward;
            game.Frames();
            // For a level car, the Y of the cross product is the sine of the turn in this frame.
            // Adding up signed steps counts turns beyond 180 degrees in full, and the clamp keeps
            // rounding from giving Asin a value outside its range.
            turned += MathF.Asin(Math.Clamp(Vector3.Cross(before, car.Transform.Forward).Y, -1, 1)) * Maths.RadToDeg;
            peak = MathF.Max(peak, MathF.Abs(car.body_angularW.Y) * Maths.RadToDeg);
            // Slip is the angle between nose and motion: 1 m/s sideways at 10 m/s forward is 5.7
            // degrees. Near standstill that ratio says little, so slow frames are skipped.
            if (car.body_linear.Z > 3)
                slip = MathF.Max(slip, MathF.Abs(MathF.Atan2(car.body_linear.X, car.body_linear.Z)) * Maths.RadToDeg);
        }

        game.Set(Key.W, false);
        game.Set(Key.D, false);
        return (peak, MathF.Abs(turned), slip);
    }

    static void ClimbsTheGrassBank(Playthrough game, KV_CarControl car)
    {
        game.MoveCarTo(ProvingGround.GrassBank);
        game.Hold(Key.W, seconds: 6);
        float climbed = ProvingGround.GrassBank.ToLocal(car.body_pos).Z;
        game.Note($"  up the grass bank: {climbed:0} m in 6 s, at {game.Kmh:0} km/h");
        game.ExpectBetween(game.Kmh, 20, 200, $"the {car.Name} climbs the grass bank");

        // Starts 5 m short of the bank's upper end, turned round to face downhill.
        game.MoveCarTo(ProvingGround.GrassBank.Moved(0, ProvingGround.GrassBankLength - 5, 180));
        game.Set(Key.W, true);
        game.Until(() => game.Kmh > 40, seconds: 10);
        game.Set(Key.W, false);
        var braking = car.body_pos;
        game.Set(Key.S, true);
        game.Until(() => game.Kmh < 1, seconds: 10);
        game.Set(Key.S, false);
        game.Note($"  down it, stops from 40 km/h in {Vector3.Distance(braking, car.body_pos):0} m");
        game.ExpectBetween(Vector3.Distance(braking, car.body_pos), 0, 25);
        // S is already released, so the car must hold itself on the slope to within 5 cm.
        var parked = car.body_pos;
        game.Wait(5);
        game.ExpectBetween(Vector3.Distance(parked, car.body_pos), 0, 0.05f);
    }
}
