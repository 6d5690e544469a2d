namespace Tarnwick.Playtest;

/// <summary>The player stops a traffic car by standing in its way and takes it; its driver gets out and walks off.</summary>
static class CarjackScenario
{
    [Scenario("carjack")]
    static void Play(Playthrough game)
    {
        var street = TownPlan.Roads["Centre33"].ArmTo("Centre23");
        var place = street.Outward(street.Road.Length / 2);
        var inLane = Spot.Facing(place.Beside(street.Road.Kind.LaneOffset(0)), -place.Forward);
        game.StandAt(inLane);
        int health = game.Player.live;

        game.Until(() => Waiting(game) != null, seconds: 240, "a car stops for the player");
        var car = Waiting(game);
        var driver = (KV_PlayerControl)car.child_controls[0];
        game.Expect(game.Player.live == health && game.Player.isCanMove(), "the car stopped in time");
        game.Shot("stopped");

        game.Press(Key.E);
        game.Until(() => driver.parent_control == null, seconds: 15, "the driver gets out");
        game.Shot("driver-out");
        game.Until(() => game.Car == car && game.Player.carState == KV_PlayerControl.CarState.InCar, seconds: 10);

        var putOutAt = driver.Transform.Position;
        game.Until(() => Vector3.Distance(driver.Transform.Position, putOutAt) > 6, seconds: 30, "the driver walks away");
        game.Expect(driver.input.ai.isHumanTraffic());
        game.Shot("walking-away");

        game.Hold(Key.W, seconds: 2.5f);
        game.Expect(game.Kmh > 36, "the car is no longer held to the speed of traffic");
    }

    static KV_Control? Waiting(Playthrough game) => TrafficWatch.Cars.FirstOrDefault(
        car => car.linM < 0.2f && car.triggers != null && car.triggers.GetForwardNear(out _) == game.Player);
}
