namespace Tarnwick.Playtest;

static class RagDollScenario
{
    const int Falls = 20;

    /// <summary>Metres by which the middle of a joint may dip under the road for a moment.</summary>
    const float Tolerance = 0.08f;

    static Spot Road => TownPlan.LongStraight;

    [Scenario("rag-doll")]
    static void RagDoll(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandAt(Road);
        game.EveryFrame += () => ExpectBonesAboveTheRoad(game);
        HashSet<string> standUps = [.. Enumerable.Range(0, Falls).Select(fall => RunOver(game, fall))];
        game.Expect(standUps.SetEquals(["StandUpFromBack", "StandUpFromFront"]), "the character gets up from both sides");
        CrashHeadOn(game);
    }

    /// <summary>Returns the animation with which the character got up.</summary>
    static string RunOver(Playthrough game, int fall)
    {
        var player = game.Player;
        SharedRandom.Seed(game.Options.Seed * Falls + fall);
        game.StandAt(Road.Moved(SharedRandom.Range(-0.6f, 0.6f), forward: 30, turn: SharedRandom.Range(0f, 360)));
        var car = game.PlaceCar(CarModels.All[fall % CarModels.All.Count].Name, Road.Moved(0, 24));

        // Health enough to live through it, since the dead stay down.
        player.live = 10_000;
        car.body.Velocity = Road.Forward * SharedRandom.Range(13f, 22);
        game.Until(() => player.ragdoll.isRagdolled, seconds: 1.5f);
        game.Expect(player.live < 10_000, "the blow hurts");
        Film(game, fall, "1-struck", after: 0.25f);
        game.Wait(1);
        car.Owner.Remove();

        game.Until(() => !player.ragdoll.isRagdolled, seconds: 10);
        Film(game, fall, "2-at-rest", after: 0.05f);
        string standUp = player.animator.StateName;
        Film(game, fall, "3-getting-up", after: 1);
        game.Until(player.isCanMove, seconds: 2);
        game.ExpectBetween(player.ragdoll.Head.Position.Y - player.body_pos.Y, 1.5f, 1.65f);
        return standUp;
    }

    static void CrashHeadOn(Playthrough game)
    {
        var car = game.TakeCar("Saloon", Road);
        var player = game.Player;
        var oncoming = game.PlaceCar("Van", Road.Moved(0, 14, turn: 180));
        car.body.Velocity = Road.Forward * 26;
        oncoming.body.Velocity = Road.Forward * -22;

        game.Until(() => player.carState == KV_PlayerControl.CarState.StartExit_Window, seconds: 2);
        game.Until(() => player.ragdoll.isRagdolled, seconds: 1);
        game.Expect(player.parent_control == null && game.User.current == player);
        Film(game, 0, "4-through-the-windscreen", after: 0.05f);
        game.Until(player.isCanMove, seconds: 15);
        game.Expect(Road.ToLocal(player.body_pos).Z > Road.ToLocal(car.body_pos).Z + 3, "the driver lands well ahead of the car");
    }

    static void Film(Playthrough game, int fall, string name, float after)
    {
        game.Wait(after);
        var hips = game.Player.ragdoll.Hips.Position;
        if (fall < 2)
            game.ShotFrom($"{fall}-{name}", hips - Road.Right * 5 + Vector3.Up * 1.2f, hips);
    }

    static void ExpectBonesAboveTheRoad(Playthrough game)
    {
        var ragdoll = game.Player.ragdoll;
        foreach (var bone in ragdoll.bodyes)
        {
            // While the lying pose blends into the animation, a limb takes the shortest way, even through the road.
            bool counts = ragdoll.isRagdolled
                ? bone != ragdoll.mainBody
                : bone.Transform == ragdoll.Hips || bone.Transform == ragdoll.Head;
            if (counts && bone.Position.Y < Road.Position.Y - Tolerance)
                throw new PlaytestFailure($"{bone.Name} is {Road.Position.Y - bone.Position.Y:0.00} m under the road");
        }
    }
}
