namespace Tarnwick.Playtest;

/// <summary>The player stops a traffic car by standing in its way and takes it; its driver gets out and walks off.</summary>
static class CarjackScenario
{
    /// <summary>Of each person's capsule, in metres: two bodies closer than twice this stand in each other.</summary>
    const float BodyRadius = 0.28f;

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

        float closest = float.MaxValue;
        void Watch() => closest = MathF.Min(closest, Apart(game.Player, driver));
        game.EveryFrame += Watch;

        game.Press(Key.E);
        game.Until(() => driver.parent_control == null, seconds: 15, "the driver gets out");
        game.Shot("driver-out");
        game.Until(() => game.Car == car && game.Player.carState == KV_PlayerControl.CarState.InCar, seconds: 10);

        var putOutAt = driver.Transform.Position;
        game.Until(() => Vector3.Distance(driver.Transform.Position, putOutAt) > 6, seconds: 30, "the driver walks away");
        game.EveryFrame -= Watch;
        game.Expect(closest >= 2 * BodyRadius, $"the driver and the player come within {closest:0.00} m of each other");
        game.Expect(driver.input.ai.isHumanTraffic());
        game.Shot("walking-away");

        game.Hold(Key.W, seconds: 2.5f);
        game.Expect(game.Kmh > 36, "the car is no longer held to the speed of traffic");
    }

    /// <summary>The nearest that the trunks of two people come, each a line from the hips up to the head.</summary>
    static float Apart(KV_PlayerControl one, KV_PlayerControl other)
    {
        const int Steps = 8;
        float nearest = float.MaxValue;
        for (int i = 0; i <= Steps; i++)
        {
            var a = Vector3.Lerp(one.ragdoll.Hips.Position, one.ragdoll.Head.Position, i / (float)Steps);
            for (int j = 0; j <= Steps; j++)
            {
                var b = Vector3.Lerp(other.ragdoll.Hips.Position, other.ragdoll.Head.Position, j / (float)Steps);
                nearest = MathF.Min(nearest, Vector3.Distance(a, b));
            }
        }
        return nearest;
    }

    static KV_Control? Waiting(Playthrough game) => TrafficWatch.Cars.FirstOrDefault(
        car => car.linM < 0.2f && car.triggers != null && car.triggers.GetForwardNear(out _) == game.Player);
}
