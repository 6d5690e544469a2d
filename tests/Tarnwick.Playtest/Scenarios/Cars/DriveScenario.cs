/*
 * Puts each model in CarModels.All through the same trials on a proving ground, compares the
 * sprint times, then takes pictures and drives one car about the town. Prove runs the trials for
 * one model and returns its time to 100 km/h. The trials act on the car the player sits in and
 * begin by moving it to their own spot, so a car must be seated first. Scrap removes it before the
 * next model is seated.
 */
using static Tarnwick.Game.KV_Cam.Type;

namespace Tarnwick.Playtest;

/// <summary>Each of the six cars is put through its paces, and then one is driven about the town.</summary>
static class DriveScenario
{
    [Scenario("drive")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        // Comes before the first Prove, whose trials take place on this ground.
        ProvingGround.Build();
        var pad = game.PlugPad();
        var sprints = CarModels.All.ToDictionary(model => model, model => Prove(game, model, pad));
        game.Expect(sprints.MinBy(sprint => sprint.Value).Key == CarModels.Sports, "the sports car is the quickest");

        foreach (var model in CarModels.All)
            Portray(game, model);

        game.SeatInNewCar(CarModels.Muscle.Name, TownPlan.LongStraight.Moved(0, 20));
        CycleTheCameras(game);
        SlideAndReverse(game);
        CrossThePark(game);
    }

    /// <summary>Returns the seconds from rest to 100 km/h.</summary>
    static float Prove(Playthrough game, CarModel model, VirtualPad pad)
    {
        game.Note(model.Name);
        var car = game.SeatInNewCar(model.Name, ProvingGround.SkidPan);
        // Checked before the first trial, while the car has not yet been driven and any mark could
        // come only from setting it down.
        game.Expect(car.wheels.TrueForAll(wheel => wheel.mats.Count == 0), "setting a car down leaves no skid marks");
        RestsWithoutCreep(game, ProvingGround.SkidPan);
        RestsWithoutCreep(game, ProvingGround.Slope);
        KeepsItsWheelsDownAtFullLock(game, Key.A);
        KeepsItsWheelsDownAtFullLock(game, Key.D);
        LandsAJump(game);
        BrakesInAStraightLine(game);
        Cruises(game, pad);

        game.MoveCarTo(ProvingGround.Straight);
        // The throttle stays down from rest until after the wall, so a single run gives both the
        // sprint time and the top speed.
        game.Set(Key.W, true);
        float sprint = game.Until(() => game.Kmh >= 100, seconds: 13);
        game.ExpectBetween(sprint, 4, 13);
        // In the wall's frame the approach side has negative Z, so this waits until the car is 20
        // m short of it and reads the top speed before the impact.
        game.Until(() => ProvingGround.Wall.ToLocal(car.body_pos).Z > -20, seconds: 70);
        game.Note($"  100 km/h in {sprint:0.0} s, top speed {game.Kmh:0} km/h");
        // The speed is judged as a share of the model's TopKmh: for 200 km/h, anything from 186 to
        // 210 passes.
        game.ExpectBetween(game.Kmh / Handling.Of(model).TopKmh, 0.93f, 1.05f);
        game.ExpectBetween(ProvingGround.Wall.ToLocal(car.body_pos).X, -3, 3);

        game.Wait(1);
        game.Set(Key.W, false);
        // The car has had another second of throttle to run into the wall. It must now lie on the
        // near side, as a positive Z would mean that it went through.
        game.ExpectBetween(ProvingGround.Wall.ToLocal(car.Transform.Position).Z, -20, -0.5f);
        Scrap(game, car);
        return sprint;
    }

    /// <summary>
    /// Gives the suspension 3 s to settle first, so that the 8 s after that measure creep alone. On
    /// the flat and on the slope, with no key held, the car may shift by 1 cm at most.
    /// </summary>
    static void RestsWithoutCreep(Playthrough game, Spot spot)
    {
        game.MoveCarTo(spot);
        game.Wait(3);
        var settled = game.Car.Transform.Position;
        game.Wait(8);
        game.ExpectBetween(Vector3.Distance(settled, game.Car.Transform.Position), 0, 0.01f);
    }

    static void KeepsItsWheelsDownAtFullLock(Playthrough game, Key steer)
    {
        game.MoveCarTo(ProvingGround.SkidPan);
        game.Set(Key.W, true);
        game.Until(() => game.Kmh >= 80, seconds: 10);
        game.Set(steer, true);
        // Looks at the tilt on each of the 240 frames, because a car that lifts its wheels and
        // drops back would pass a single check at the end.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Frames();
            game.ExpectBetween(Vector3.Angle(game.Car.Transform.Up, Vector3.Up), 0, 12);
        }

        game.Set(steer, false);
        game.Set(Key.W, false);
    }

    static void LandsAJump(Playthrough game)
    {
        var car = game.Car;
        game.MoveCarTo(ProvingGround.Ramp.Moved(0, -70));
        game.Set(Key.W, true);
        // is_fly is combined with a place more than 11 m along the ramp's frame, so a hop during
        // the 70 m run-up does not count as the jump.
        game.Until(() => car.is_fly && ProvingGround.Ramp.ToLocal(car.body_pos).Z > 11, seconds: 10);
        // Until returns the seconds it waited, so this is the flight time counted from that place
        // on.
        game.ExpectBetween(game.Until(() => !car.is_fly, seconds: 3), 0.6f, 3);
        game.Wait(1.5f);
        game.Set(Key.W, false);
        // The throttle was held through the landing and 1.5 s beyond, so speed and four wheel
        // contacts together show that the car kept going.
        game.Expect(car.ph_car.num_wheel_contacts == 4 && game.Kmh > 50, "the car drives on after landing");
        game.Expect(car.Get<KV_CarDamage>().damage_meshs.lastTimeDiformation == 0, "neither ramp nor landing dents it");
    }

    static void BrakesInAStraightLine(Playthrough game)
    {
        game.MoveCarTo(ProvingGround.Straight);
        game.Set(Key.W, true);
        game.Until(() => game.Kmh >= 100, seconds: 13);
        game.Set(Key.W, false);
        float start = game.Car.body_pos.Z;
        game.Set(Key.S, true);
        // Kmh is signed and a held S goes on into reverse, so the key must be let go as soon as
        // the speed is no longer positive.
        game.Until(() => game.Kmh <= 0, seconds: 8);
        game.Set(Key.S, false);
        game.Note($"  stops from 100 km/h in {game.Car.body_pos.Z - start:0} m");
        // The distance is a difference in world Z, which equals the way travelled as long as the
        // straight runs along that axis.
        game.ExpectBetween(game.Car.body_pos.Z - start, 20, 60);
        game.ExpectBetween(ProvingGround.Straight.ToLocal(game.Car.body_pos).X, -1, 1);
    }

    static void Cruises(Playthrough game, VirtualPad pad)
    {
        game.MoveCarTo(ProvingGround.Straight);

        // The trigger has a dead zone, so it is squeezed until the throttle is right.
        for (float squeeze = 0; game.Car.ph_car.user_input.v_up < 0.295f && squeeze < 1; squeeze += 0.005f)
        {
            pad.Set(PadControl.RightTrigger, squeeze);
            game.Frames(3);
        }

        // A long hold lets the speed level out, so that the check sees the cruising speed and not
        // a moment of acceleration.
        game.Wait(30);
        game.ExpectBetween(game.Car.ph_car.user_input.v_up, 0.29f, 0.31f);
        game.ExpectBetween(game.Kmh, 30, 55);
        // The same pad serves the next model, so a trigger left squeezed would carry over into its
        // trials.
        pad.Set(PadControl.RightTrigger, 0);
    }

    static void Portray(Playthrough game, CarModel model)
    {
        var spot = TownPlan.LongStraight.Moved(0, 120);
        var car = game.SeatInNewCar(model.Name, spot);
        game.ShotFrom(model.Name.ToLowerInvariant(), spot.At(4.6f, 1.7f, 6.2f), spot.At(0, 0.75f, 0.2f), fieldOfView: 32);
        Scrap(game, car);
    }

    static void CycleTheCameras(Playthrough game)
    {
        // The order is part of the check: each press must lead to the next entry. The fifth press
        // leaves the view at Cam_BackLow for the slide that follows.
        foreach (var next in (KV_Cam.Type[])[Cam_Hood, Bumper, Cam_FirstPerson, Cam_BackHi, Cam_BackLow])
        {
            game.Press(Key.C);
            game.Wait(0.8f);
            game.Expect(game.User.cam.cur_slot.type == next, $"the camera key leads to {next}");
            game.Shot($"view-{next}".ToLowerInvariant());
        }
    }

    static void SlideAndReverse(Playthrough game)
    {
        var car = game.Car;
        game.Set(Key.W, true);
        game.Until(() => game.Kmh > 85, seconds: 8);
        game.Expect(car.ph_car.engine is { cur_gear: >= 2, source: { IsPlaying: true, Pitch: > 1 } }, "the engine revs");
        game.Shot("at-speed");
        game.Set(Key.W, false);

        game.Set(Key.Space, true);
        game.Wait(0.4f);
        game.Set(Key.D, true);
        game.Wait(0.95f);
        game.Shot("slide");
        var rear = car.wheels[2];
        // Space and D are still down here, because smoke and squeal have to be caught while the
        // car slides. body_linear.X is the speed sideways to the car's nose.
        game.Expect(MathF.Abs(car.body_linear.X) > 3, "the tail swings out");
        game.Expect(rear.phMats.Exists(effects => effects.particleSystem.ParticleCount > 0), "smoke");
        game.Expect(rear.phMats.Exists(effects => effects.sound.IsPlaying), "squeal");
        game.Expect(rear.mats.Exists(marks => marks.wasStarted), "skid marks");
        game.Set(Key.D, false);
        game.Until(() => car.linM < 1, seconds: 5);
        game.Set(Key.Space, false);
        game.TurnViewTo(TownPlan.LongStraight.Heading + 180);
        var view = game.User.viewCam.Transform.Forward;
        // Both directions have length 1, so a dot product under -0.9 means looking back along the
        // road to within about 26 degrees.
        game.Expect(Vector3.Dot(view, TownPlan.LongStraight.Forward) < -0.9f, "the mouse turns the view");
        game.Shot("skid-marks");

        // From rest, S drives the car backwards, which is why the expected speed is negative.
        game.MoveCarTo(TownPlan.LongStraight.Moved(0, 80));
        game.Hold(Key.S, seconds: 3);
        game.ExpectBetween(game.Kmh, -45, -15);
    }

    static void CrossThePark(Playthrough game)
    {
        var track = TownPlan.Roads.Route(0, "Hill23", "Park1", "Park2", "East4");
        // Faces the car from the first track point towards the second, so the pilot starts in line
        // with its route.
        game.MoveCarTo(Spot.Facing(track[0], track[1] - track[0]));
        using var pilot = new Autopilot(game, track, kmh: 90);
        game.Until(() => pilot.Progress > 0.55f * pilot.Length, seconds: 40);
        // Read at just over 55% of the track. A wheel without surface data gives null and does not
        // match.
        game.Expect(game.Car.wheels.Exists(wheel => wheel.curPhMatData?.mat == Surfaces.Dirt), "the track throws up dust");
        game.Shot("dirt-track");
        game.Until(() => pilot.HasArrived, seconds: 40);
    }

    /// <summary>
    /// The player goes first through ToHospital and the car second, so he is not in it when it is
    /// removed. A frame then passes before the next car is seated.
    /// </summary>
    static void Scrap(Playthrough game, KV_CarControl car)
    {
        game.Player.physics.ToHospital();
        car.Owner.Remove();
        game.Frames();
    }
}
