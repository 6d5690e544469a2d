namespace Tarnwick.Playtest;

/// <summary>Sets the stage with cars, and gets player 1 into and out of them by the keys.</summary>
static class CarStage
{
    /// <summary>Where a car is put when a script does not say: at the start of the long straight, facing along it.</summary>
    static Spot DefaultSpot => TownPlan.LongStraight;

    /// <summary>Puts a new car on the ground and plays until it has settled.</summary>
    public static KV_CarControl PlaceCar(this Playthrough game, string model, Spot spot)
    {
        KV_ControlArray.RemoveCarsNear(spot.Position, radius: 15);
        var car = CarTemplates.Of(model).Copy(spot.Position + Vector3.Up, spot.Rotation).Get<KV_CarControl>();
        car.Align(spot.Position, spot.Rotation, 5);
        game.Wait(0.3f);
        return car;
    }

    /// <summary>Puts a new car on the ground and the player a few steps from its door.</summary>
    public static KV_CarControl StandBeside(this Playthrough game, string model, Spot? spot = null)
    {
        game.StandAt(ByTheDoor(spot ?? DefaultSpot));
        return game.PlaceCar(model, spot ?? DefaultSpot);
    }

    /// <summary>Puts the player a few steps from the door of a car that is already there.</summary>
    public static void StandBeside(this Playthrough game, KV_CarControl car) =>
        game.StandAt(ByTheDoor(Spot.Facing(car.Transform.Position + Vector3.Down * car.buttomY, car.Transform.Forward)));

    /// <summary>Presses the enter key and plays until the player can drive the nearest car.</summary>
    public static KV_CarControl GetIn(this Playthrough game)
    {
        game.Press(Key.E);
        game.UntilSeated();
        return game.Car;
    }

    public static void UntilSeated(this Playthrough game) =>
        game.Until(() => game.Player.carState == KV_PlayerControl.CarState.InCar, seconds: 20);

    /// <summary>Leaves the player at the wheel of a new car.</summary>
    public static KV_CarControl TakeCar(this Playthrough game, string model, Spot? spot = null)
    {
        var car = game.StandBeside(model, spot);
        game.Expect(game.GetIn() == car, $"the player gets into the new {model}");
        return car;
    }

    /// <summary>Brakes to a standstill. The foot brake would reverse at low speed, so the hand brake finishes the job.</summary>
    public static void StopCar(this Playthrough game)
    {
        const float ReversingSpeed = 6;
        game.Set(Key.S, true);
        game.Until(() => game.Car.body_linear.Z < ReversingSpeed, seconds: 15);
        game.Set(Key.S, false);
        game.Set(Key.Space, true);
        game.Until(() => game.Car.body.Velocity.Length() < 0.2f, seconds: 10);
        game.Set(Key.Space, false);
        game.Frames();
    }

    /// <summary>Presses the enter key and plays until the player stands beside the car.</summary>
    public static void GetOut(this Playthrough game)
    {
        game.Press(Key.E);
        game.Until(() => game.Player.isCanMove(), seconds: 5);
    }

    static Spot ByTheDoor(Spot car) => car.Moved(right: -2.4f, forward: -1.8f);
}
