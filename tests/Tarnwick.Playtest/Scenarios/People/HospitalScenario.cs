/*
 * Brings the player to the hospital in four ways: a deadly fall, a run into the sea, a sinking car
 * and death at the wheel. Each helper returns once the player's health has risen again, and
 * ExpectDischarged then waits for the scene to end and checks that the player stands at the door,
 * healthy and able to walk.
 */
namespace Tarnwick.Playtest;

static class HospitalScenario
{
    [Scenario("hospital")]
    static void Hospital(Playthrough game)
    {
        FallToDeath(game);
        ExpectDischarged(game, "after-dying");

        game.StandAt(Quayside(metresInland: 6));
        // Held for the run to the water and released inside HeadForTheSea.
        game.Set(Key.LeftShift, true);
        HeadForTheSea(game);
        ExpectDischarged(game, "after-a-swim");

        var car = game.TakeCar("Hatchback", Quayside(metresInland: 12));
        HeadForTheSea(game);
        game.Expect(car.child_controls.Count == 0 && car.input == null, "the car is left in the sea");
        ExpectDischarged(game, "after-sinking");

        DieAtTheWheel(game);
        ExpectDischarged(game, "after-dying-at-the-wheel");
    }

    static void DieAtTheWheel(Playthrough game)
    {
        var car = game.TakeCar("Hatchback", TownPlan.LongStraight);
        // Taken before the death, so the controls can still be read when the player is no longer
        // in the car. W stays down throughout, which is what could drive the empty car on.
        var pedals = car.ph_car.user_input;
        game.Set(Key.W, true);
        game.Wait(0.5f);
        game.Player.live = 0;
        game.Until(() => game.Player.live > 0, seconds: 6);
        game.Set(Key.W, false);
        game.Expect(pedals is { v_up: 0, v_hadbreak: 1 }, "the empty car does not drive on");
    }

    static void FallToDeath(Playthrough game)
    {
        var player = game.Player;
        game.StandAt(TownPlan.LongStraight);
        // With one point of health left, the fall only has to hurt to be deadly.
        player.live = 1;
        player.Transform.Position += Vector3.Up * 25;
        game.Until(() => player.animator.StateName == "Fall", seconds: 1);
        game.Until(() => player.live == 0, seconds: 4);
        game.Wait(1.2f);
        game.Shot("dead");
        game.Expect(player.ragdoll.isRagdolled, "the dead stay down");
        game.Until(() => player.live > 0, seconds: 6);
    }

    static void HeadForTheSea(Playthrough game)
    {
        // Starting from 40, a value above it can only mean that the player has been healed, which
        // ends the wait.
        game.Player.live = 40;
        game.Set(Key.W, true);
        game.Until(() => game.Player.live > 40, seconds: 15);
        game.Set(Key.W, false);
        game.Set(Key.LeftShift, false);
    }

    static void ExpectDischarged(Playthrough game, string shot)
    {
        var player = game.Player;
        var door = TownPlan.Places.HospitalDoor;
        game.Wait(2);
        game.Until(() => !KV_Scenes.nowBusy(), seconds: 60);
        game.Expect(player.live == 100 && game.User.current == player && player.isCanMove());
        game.ExpectBetween(Vector3.Distance(player.body_pos, door.Position), 0, 1.5f);
        game.Shot(shot);

        var start = player.body_pos;
        game.Hold(Key.W, seconds: 2);
        // Between 2.2 and 3.4 metres in two seconds is 1.1 to 1.7 metres a second, a walk. A run
        // left over from before would go too far.
        game.ExpectBetween(Vector3.Distance(player.body_pos, start), 2.2f, 3.4f);
    }

    /// <summary>Facing the water from the ramp yard, which has no railing.</summary>
    static Spot Quayside(float metresInland)
    {
        var spot = TownPlan.Places.RampYard.Frame.Moved(50, 0);
        // Steps towards the water a metre at a time until the ground lies at least a metre below
        // the quay, then goes back inland from that point. The spot still faces the sea.
        while (TownPlan.GroundHeight(spot.Position.X, spot.Position.Z) > TownPlan.QuayHeight - 1)
            spot = spot.Moved(0, 1);
        return spot.Moved(0, -metresInland);
    }
}
