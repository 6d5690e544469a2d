/*
 * Checks, for a saloon and a van, that the steering wheel and the driver's hands follow the
 * steering. Play lets the player get in by the door, goes to the first person and calls Grip three
 * times, with no key, A and D; Grip drives off each time and returns a Held with what it measured.
 * Play then compares the three, so the straight one serves as the baseline for the hands.
 */
namespace Tarnwick.Playtest;

/// <summary>The driver's view: the door opens on a finished inside, and the wheel and the hands turn with the steering.</summary>
static class CockpitScenario
{
    const float RimRadius = 0.18f;

    [Scenario("cockpit")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        foreach (var model in (CarModel[])[CarModels.Saloon, CarModels.Van])
        {
            // The first person stays on as the player gets in, and so sees the inside of the door.
            if (game.User.cam.cur_slot.type != KV_Cam.Type.Cam_FirstPerson)
                game.Press(Key.C);
            var car = game.StandBeside(model.Name);
            game.Press(Key.E);
            game.Until(() => game.Player.carState == KV_PlayerControl.CarState.CarStartEnter, seconds: 10);
            game.Wait(0.5f);
            game.Shot($"{model.Name}-door-open-from-the-seat".ToLowerInvariant());
            game.Wait(0.4f);
            game.ShotFrom($"{model.Name}-door-open".ToLowerInvariant(), car.Transform.TransformPoint(new Vector3(-3.4f, 1.4f, -1.2f)),
                car.Transform.TransformPoint(new Vector3(-1.3f, 0.2f, 0.7f)));
            game.UntilSeated();
            // The camera key steps through the slots, so it is pressed until the first person
            // comes round.
            while (game.User.cam.cur_slot.type != KV_Cam.Type.Cam_FirstPerson)
            {
                game.Press(Key.C);
                game.Wait(0.3f);
            }

            var straight = Grip(game, car, null);
            var left = Grip(game, car, Key.A);
            var right = Grip(game, car, Key.D);
            game.Note($"{model.Name}: wheel at {left.Turned:F0} and {right.Turned:F0} degrees; hands {straight.OffTheRim:F2}, "
                + $"{left.OffTheRim:F2} and {right.OffTheRim:F2} m off the rim");
            game.Expect(left.Lock > 0.9f && right.Lock < -0.9f, "A and D steer to full lock");
            foreach (var held in (Held[])[straight, left, right])
            {
                // Turned has no sign, hence the Abs of Lock: at half lock the wheel must be within
                // 3 degrees of half WheelTurnDegrees.
                game.ExpectBetween(held.Turned, MathF.Abs(held.Lock) * SeatClips.WheelTurnDegrees - 3,
                    MathF.Abs(held.Lock) * SeatClips.WheelTurnDegrees + 3);
                game.Expect(held.OffTheRim < 0.08f, $"the hands hold the rim, not {held.OffTheRim:F2} m off it");
            }
            // A to D spans both locks, so more travel is asked than from straight to A.
            game.Expect(Vector3.Distance(left.LeftHand, straight.LeftHand) > 0.1f
                && Vector3.Distance(right.LeftHand, left.LeftHand) > 0.2f, "the hands go round with the wheel");

            game.Press(Key.C);
            game.Wait(0.5f);
            game.StopCar();
            game.GetOut();
            car.Owner.Remove();
        }
    }

    /// <param name="Turned">Degrees from straight ahead.</param>
    /// <param name="OffTheRim">How far the farther hand is from the rim.</param>
    record struct Held(float Lock, float Turned, float OffTheRim, Vector3 LeftHand, float Hands);

    /// <summary>Pulls away holding a steering key, or none, and measures the wheel and the hands in the car's axes.</summary>
    static Held Grip(Playthrough game, KV_CarControl car, Key? key)
    {
        game.StopCar();
        if (key is { } held)
            game.Set(held, true);
        // The steering key stays down through the drive and the measuring, and is released only at
        // the end.
        game.Hold(Key.W, 0.8f);
        game.Wait(0.4f);
        game.Shot($"{car.Name}-cockpit-{key?.ToString() ?? "straight"}".ToLowerInvariant());
        var wheel = car.Transform.Find("Steering wheel");
        // 22 degrees about X is the wheel's pose when straight; Angle gives the unsigned
        // difference from it.
        float turned = Quaternion.Angle(Quaternion.Euler(22, 0, 0), wheel.LocalRotation);
        var skeleton = game.Player.animator;
        var hands = (HumanBone[])[HumanBone.LeftFingers, HumanBone.RightFingers];
        float offTheRim = hands.Max(hand =>
        {
            var onWheel = wheel.InverseTransformPoint(skeleton.Bone(hand).Position);
            // Distance from the rim circle within the wheel's plane plus distance out of that
            // plane: fingers at (0, 0.20, 0.03) give 0.02 + 0.03 = 0.05, inside the 0.08 allowed.
            return MathF.Abs(new Vector2(onWheel.X, onWheel.Y).Length() - RimRadius) + MathF.Abs(onWheel.Z);
        });
        // In the car's axes its own motion drops out, so positions from different calls can be
        // compared.
        var leftHand = car.Transform.InverseTransformPoint(skeleton.Bone(HumanBone.LeftHand).Position);
        var rightHand = car.Transform.InverseTransformPoint(skeleton.Bone(HumanBone.RightHand).Position);
        if (key is { } pressed)
            game.Set(pressed, false);
        return new Held(car.ang, turned, offTheRim, leftHand, Vector3.Distance(leftHand, rightHand));
    }
}
