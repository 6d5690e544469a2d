/*
 * Puts the cameras close to car bodies and fails if a near plane enters one. Play hooks
 * BodyWatch.Look to EveryFrame, so the watch runs by itself while LookRoundBeside and
 * ReverseIntoAWall move the player, the mouse and the car for each view count and model. Look
 * keeps the first cut that it finds and Play judges it at the end, so a cut does not stop the
 * later situations. Doing has to be set before each situation, as the message quotes it.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// No camera shows a car body from within: on foot beside cars, looking all round, and in every slot of a car that
/// reverses into a wall; in one, two and four views.
/// </summary>
static class ClearViewScenario
{
    static Spot Start => TownPlan.LongStraight.Moved(0, 20);

    [Scenario("clear-view")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        var watch = new BodyWatch();
        game.EveryFrame += watch.Look;
        foreach (int views in (int[])[1, 2, 4])
        {
            KV_SplitScreen.me.count = views;
            game.Wait(0.5f);
            foreach (var model in (CarModel[])[CarModels.Van, CarModels.Hatchback])
            {
                watch.Doing = $"{views} views, on foot by the {model.Name}";
                LookRoundBeside(game, model);
                watch.Doing = $"{views} views, reversing the {model.Name}";
                ReverseIntoAWall(game, model, shots: views == 1 ? model.Name : null);
            }
        }
        game.EveryFrame -= watch.Look;
        KV_SplitScreen.me.count = 1;
        game.Note($"{watch.Looks} views looked at");
        // Without views to test, Cut would stay null and the scenario would pass for nothing.
        game.Expect(watch.Looks > 1000, "the cameras were watched");
        game.Expect(watch.Cut == null, $"no near plane lies within a body; {watch.Cut}");
    }

    /// <summary>Stands by the door, turns the view all round and up and down, then walks into the car's side.</summary>
    static void LookRoundBeside(Playthrough game, CarModel model)
    {
        var car = game.StandBeside(model.Name, Start);
        var neighbour = CarTemplates.Of(CarModels.Saloon.Name)
            .Copy(car.Transform.TransformPoint(new Vector3(-4.6f, 0.5f, -1)), car.Transform.Rotation).Get<KV_CarControl>();
        game.Wait(0.5f);
        foreach (float up in (float[])[0, 4, -4])
        {
            for (int frame = 0; frame < 150; frame++)
            {
                // With up at 4, the first 20 frames also move the mouse 20 × 4 = 80 pixels up; the
                // other 130 only turn the view.
                game.MoveMouse(10, frame < 20 ? up : 0);
                game.Frames();
            }
        }
        var side = car.Transform.TransformPoint(new Vector3(-model.Width / 2, 0, 1.5f));
        game.Set(Key.W, true);
        for (int frame = 0; frame < 180; frame++)
        {
            // Thirty frames right and thirty left, 240 pixels each way, so the view sways while
            // the player walks.
            game.MoveMouse(frame % 60 < 30 ? 8 : -8, 0);
            game.Frames();
            // Turns the view to the car's side once the first frame has been played; dropping Y
            // keeps the heading level.
            if (frame == 0)
                game.User.cam.ResetRotation(Quaternion.LookRotation((side - game.Player.body_pos) with { Y = 0 }));
        }
        game.Set(Key.W, false);
        game.Frames();
        if (model == CarModels.Van)
            game.Shot("on-foot-beside-van");
        // The player is stood clear before the cars beside him are removed.
        game.StandAt(Start.Moved(right: 12, forward: 0));
        car.Owner.Remove();
        neighbour.Owner.Remove();
    }

    /// <summary>Backs into a wall and stays pressed against it while the camera key goes through every slot.</summary>
    static void ReverseIntoAWall(Playthrough game, CarModel model, string? shots)
    {
        var car = game.SeatInNewCar(model.Name, Start);
        var wall = new LevelObject("Wall");
        // The wall is 1 deep, so with its centre 3 beyond half the car's length its near face is
        // 2.5 beyond.
        wall.Transform.SetPose(car.Transform.TransformPoint(new Vector3(0, 1, -model.Length / 2 - 3)), car.Transform.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(12, 4, 1) });
        Scene.Add(wall);
        game.Set(Key.S, true);
        game.Wait(4);
        for (int slot = 0; slot < 5; slot++)
        {
            game.Wait(1.2f);
            if (shots != null)
                game.Shot($"reversing-{shots}-{game.User.cam.cur_slot.type}".ToLowerInvariant());
            game.Press(Key.C);
        }
        game.Set(Key.S, false);
        // Five presses must end at Cam_BackLow, so that the next round starts from a known slot.
        game.Until(() => game.User.cam.cur_slot.type == KV_Cam.Type.Cam_BackLow, seconds: 1);
        wall.Remove();
        game.StandAt(Start.Moved(right: 12, forward: 0));
        car.Owner.Remove();
    }

    /// <summary>Tests the near plane of every view against every car body, each frame.</summary>
    sealed class BodyWatch
    {
        public string Doing = "";
        public string? Cut;
        public int Looks;
        readonly HashSet<KV_InputControl> inHeads = [];

        public void Look()
        {
            foreach (var input in KV_InputControl.inputs)
            {
                if (input.viewCam is not { Owner.ActiveInScene: true } lens || input.cam == null)
                    continue;

                Looks++;
                // The frame in which the camera key leaves the first person is still drawn from the driver's head.
                bool inHead = input.cam.isFirstPerson || inHeads.Contains(input);
                if (input.cam.isFirstPerson)
                    inHeads.Add(input);
                else
                    inHeads.Remove(input);
                // In the first person the driver's own car is left out; otherwise seat is null and
                // no body is skipped.
                var seat = inHead ? input.current : null;
                // Half the height and width of the near plane: Near 0.1 and 60 degrees give 0.058
                // up, and an aspect of 1.78 makes 0.103 across.
                float up = lens.Near * MathF.Tan(lens.FieldOfView * 0.5f * Maths.DegToRad), across = up * lens.Aspect;
                foreach (var volume in BodyVolume.all)
                {
                    // x and y from -1 to 1 give nine points: the corners, the middles of the edges
                    // and the centre.
                    for (int x = -1; x <= 1 && seat?.Owner != volume.Owner; x++)
                    {
                        for (int y = -1; y <= 1; y++)
                        {
                            var point = lens.Transform.TransformPoint(new Vector3(x * across, y * up, lens.Near));
                            if (Cut == null && volume.Contains(point, 0))
                            {
                                Cut = $"{Doing}: the {input.cam.cur_slot.type} view of {input.Owner.Name} cuts into the "
                                    + $"{volume.Owner.Name} at {volume.Transform.InverseTransformPoint(point)}";
                            }
                        }
                    }
                }
            }
        }
    }
}
