/*
 * Takes the player into, through and out of each car model, then has him pull a driver out of a
 * van. For each model TakeACar runs Enter, LookOutOfTheDriversEyes and DriveAndLeave on one car,
 * and each step starts from the seat or speed that the last one left. The two closing tests are
 * linked as well: LetGoOfFireInTheSeat begins by getting out of the van entered just before it.
 */
namespace Tarnwick.Playtest;

static class TakeACarScenario
{
    /// <summary>Metres from the head bone to the top of the hair.</summary>
    const float HeadHeight = 0.22f;

    [Scenario("take-a-car")]
    static void TakeACar(Playthrough game)
    {
        game.StopNewTraffic();
        foreach (var model in CarModels.All)
        {
            var car = game.StandBeside(model.Name);
            Enter(game, car, model);
            LookOutOfTheDriversEyes(game, model);
            DriveAndLeave(game, car, model);
            car.Owner.Remove();
        }
        RoundTheCarAndPullTheDriverOut(game);
        LetGoOfFireInTheSeat(game);
    }

    static void LetGoOfFireInTheSeat(Playthrough game)
    {
        game.GetOut();
        var fists = game.Player.selectWeapone;
        game.Set(Key.Mouse0, true);
        game.Frames(2);
        game.Expect(fists.firePressed);
        // Sets the parent directly, without the walk to the door, so that the player changes from
        // walker to occupant exactly between the press and the release.
        game.Player.SetParentControl(game.Player.enterTo.CanInterTo());
        game.Set(Key.Mouse0, false);
        game.Frames(2);
        game.Expect(!fists.firePressed, "a button held while getting in does not stick");
    }

    static void Enter(Playthrough game, KV_CarControl car, CarModel model)
    {
        var door = car.GetInChildren<KV_CarDoor>().Transform;
        game.Press(Key.E);
        game.Wait(0.6f);
        game.Shot($"{model.Name}-1-walking");
        // Getting in has two stages: parent_control becomes the car while the player is still at
        // the door, and carState reaches InCar later. The door is looked at 1.1 s after the first
        // and 0.3 s after the second.
        game.Until(() => game.Player.parent_control == car, seconds: 5);
        game.Wait(1.1f);
        // A shut door has the same rotation as the car, so the angle between them is how far it
        // stands open.
        game.Expect(Quaternion.Angle(door.Rotation, car.Transform.Rotation) > 45, "the door stands open");
        game.ShotFrom(
            $"{model.Name}-2-at-the-door", car.Transform.TransformPoint(new(-4.5f, 1, -2.5f)),
            car.Transform.Position + Vector3.Up * 0.3f);

        game.Until(() => game.Player.carState == KV_PlayerControl.CarState.InCar, seconds: 2);
        game.Wait(0.3f);
        game.Expect(Quaternion.Angle(door.Rotation, car.Transform.Rotation) < 1, "the door is shut");
        ExpectInSeat(game, car, model);
        game.ShotFrom(
            $"{model.Name}-3-seated", car.Transform.TransformPoint(new(-4, 1, 2.2f)), game.Player.ragdoll.Head.Position, 30);
    }

    static void LookOutOfTheDriversEyes(Playthrough game, CarModel model)
    {
        var head = game.Player.Get<KV_PlayerHead>();
        // The number of presses is capped by the count of camera types. If first person never
        // comes up, the check below fails in place of an endless loop.
        for (int presses = 0; !game.User.cam.isFirstPerson && presses < (int)KV_Cam.Type.Count; presses++)
            game.Press(Key.C);
        game.Hold(Key.W, seconds: 1.5f);
        game.Expect(!head.isHeadVisible && Vector3.Distance(game.User.viewCam.Transform.Position, head.headTr.Position) < 0.15f);
        game.Shot($"{model.Name}-4-first-person");
        game.Press(Key.C);
        game.Expect(head.isHeadVisible);
    }

    static void DriveAndLeave(Playthrough game, KV_CarControl car, CarModel model)
    {
        game.Hold(Key.W, seconds: 2.5f);
        game.Expect(car.body_linear.Z > 8, $"the {model.Name} pulls away");
        // Repeats the seat check with the car moving, since the body might shift when the car
        // pulls away.
        ExpectInSeat(game, car, model);
        game.StopCar();
        game.GetOut();
        game.Expect(game.User.current == game.Player && car.child_controls.Count == 0);
        game.Wait(0.5f);
        // In the car's frame the door side has negative X. For a car 1.8 m wide and a player at x
        // = -1.9, the gap is 1.9 - 0.9 = 1 m.
        var standing = car.Transform.InverseTransformPoint(game.Player.body_pos);
        // A step out from the door, beyond its reach as it swings shut.
        game.ExpectBetween(-standing.X - model.Width / 2, 0.6f, 1.3f);
        // Adding OriginHeight turns a height above the car's origin into one above the ground, so
        // the player must stand within 12 cm of it.
        game.ExpectBetween(standing.Y + CarModel.OriginHeight, -0.12f, 0.12f);
    }

    static void ExpectInSeat(Playthrough game, KV_CarControl car, CarModel model)
    {
        var skeleton = game.Player.animator;
        var hips = skeleton.Bone(HumanBone.LeftUpperLeg).Position.midPoint(skeleton.Bone(HumanBone.RightUpperLeg).Position);
        game.ExpectBetween(Vector3.Distance(hips, car.Transform.Find("Seat").Position), 0, 0.04f);
        // A head bone 0.5 m above the origin, with an OriginHeight of 0.5, would put the crown at
        // 0.5 + 0.22 + 0.5 = 1.22 m, to be compared with the model's height.
        float crown =
            car.Transform.InverseTransformPoint(skeleton.Bone(HumanBone.Head).Position).Y + HeadHeight + CarModel.OriginHeight;
        game.Expect(crown < model.Height, $"the driver's head ({crown:0.00} m) is under the roof of the {model.Name}");
    }

    static void RoundTheCarAndPullTheDriverOut(Playthrough game)
    {
        // Stands the player on the right, away from the door on the left, so he has to walk round
        // the van.
        game.StandAt(TownPlan.LongStraight.Moved(right: 2.5f, forward: 0));
        var car = game.PlaceCar("Van", TownPlan.LongStraight);
        var driver = PersonTemplates.Of("Girl01").Copy(car.body_pos, Quaternion.Identity);
        driver.SetParentControl(car);

        game.Expect(game.GetIn() == car);
        // A count of 1 shows that the player took the place and the driver did not stay in as a
        // second occupant.
        game.Expect(driver.parent_control == null && car.child_controls.Count == 1);
        game.Expect(driver.isCanMove() && game.Player.live == 85, "nobody is hurt at the door");
    }
}
