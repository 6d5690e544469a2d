/*
 * Runs the player over twenty times, then throws the player through a windscreen, and watches that
 * the limp body stays on top of the road. RagDoll hooks ExpectBonesAboveTheRoad and a LimbWatch
 * into EveryFrame, so both work during the waits inside RunOver and CrashHeadOn. The bone check
 * fails at once, while LimbWatch collects depths that RunOver judges after each fall.
 */
namespace Tarnwick.Playtest;

static class RagDollScenario
{
    const int Falls = 20;

    /// <summary>Metres by which the middle of a joint may dip under the road for a moment.</summary>
    const float Tolerance = 0.08f;

    /// <summary>Metres by which the lowest point of a limb may lie under the road while it falls, and once it rests.</summary>
    const float FallingSink = 0.12f, RestingSink = 0.04f;

    static Spot Road => TownPlan.LongStraight;

    [Scenario("rag-doll")]
    static void RagDoll(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandAt(Road);
        var limbs = new LimbWatch(game);
        game.EveryFrame += () =>
        {
            ExpectBonesAboveTheRoad(game);
            limbs.Look();
        };
        // Building the set runs the falls one after another, and all are over before the crash
        // starts. SetEquals asks for both animations and no third one.
        HashSet<string> standUps = [.. Enumerable.Range(0, Falls).Select(fall => RunOver(game, fall, limbs))];
        game.Expect(standUps.SetEquals(["StandUpFromBack", "StandUpFromFront"]), "the character gets up from both sides");
        CrashHeadOn(game);
    }

    /// <summary>Returns the animation with which the character got up.</summary>
    static string RunOver(Playthrough game, int fall, LimbWatch limbs)
    {
        var player = game.Player;
        // Each fall has its own seed, and neighbouring run seeds share none: seed 3 covers 60 to
        // 79 and seed 4 starts at 80.
        SharedRandom.Seed(game.Options.Seed * Falls + fall);
        // The player stands 6 metres ahead of the car, turned at random so that falls on back and
        // front both occur. At 13 to 22 metres a second the car arrives in under half a second.
        game.StandAt(Road.Moved(SharedRandom.Range(-0.6f, 0.6f), forward: 30, turn: SharedRandom.Range(0f, 360)));
        var car = game.PlaceCar(CarModels.All[fall % CarModels.All.Count].Name, Road.Moved(0, 24));

        // Health enough to live through it, since the dead stay down.
        player.live = 10_000;
        car.body.Velocity = Road.Forward * SharedRandom.Range(13f, 22);
        game.Until(() => player.ragdoll.isRagdolled, seconds: 1.5f);
        game.Expect(player.live < 10_000, "the blow hurts");
        Film(game, fall, "1-struck", after: 0.25f);
        game.Wait(1);
        // With the car gone, the player comes to rest on the road alone.
        car.Owner.Remove();

        game.Until(() => !player.ragdoll.isRagdolled, seconds: 10);
        // Must come once per fall, after the body has stopped being limp: the depth at rest is
        // then that of the last limp frame, and the call clears both depths for the next fall.
        limbs.Expect(fall);
        Film(game, fall, "2-at-rest", after: 0.05f);
        // Read now, while the character is still getting up, because the state moves on
        // afterwards.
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
        // The cars close at 26 + 22 = 48 metres a second over 14 metres, so they meet after about
        // 0.3 seconds. The van is turned round, so its negative speed is forwards for it.
        car.body.Velocity = Road.Forward * 26;
        oncoming.body.Velocity = Road.Forward * -22;

        game.Until(() => player.carState == KV_PlayerControl.CarState.StartExit_Window, seconds: 2);
        game.Until(() => player.ragdoll.isRagdolled, seconds: 1);
        game.Expect(player.parent_control == null && game.User.current == player);
        Film(game, 0, "4-through-the-windscreen", after: 0.05f);
        game.Until(player.isCanMove, seconds: 15);
        game.Expect(Road.ToLocal(player.body_pos).Z > Road.ToLocal(car.body_pos).Z + 3, "the driver lands well ahead of the car");
    }

    /// <summary>
    /// Waits in every fall but takes pictures only of the first two, so the timing is the same with
    /// and without a picture.
    /// </summary>
    static void Film(Playthrough game, int fall, string name, float after)
    {
        game.Wait(after);
        var hips = game.Player.ragdoll.Hips.Position;
        if (fall < 2)
            game.ShotFrom($"{fall}-{name}", hips - Road.Right * 5 + Vector3.Up * 1.2f, hips);
    }

    static void ExpectBonesAboveTheRoad(Playthrough game)
    {
        // While limp, the body is checked at all bones but the main one; otherwise only hips and
        // head count.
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

    /// <summary>Follows how far the lowest point of any limb's collider lies under the road.</summary>
    sealed class LimbWatch(Playthrough game)
    {
        /// <summary>
        /// The first keeps the maximum over a whole fall. The second is overwritten on each limp
        /// frame, so it ends as the depth at rest.
        /// </summary>
        float deepestInFall, lastWhileLying;

        public void Look()
        {
            var ragdoll = game.Player.ragdoll;
            // Returning before the reset below preserves the last limp frame's depth until Expect
            // reads it.
            if (!ragdoll.isRagdolled)
                return;

            // Starting from zero, a body wholly above the road counts as depth 0 and not as a
            // negative one.
            lastWhileLying = 0;
            foreach (var bone in ragdoll.bodyes)
            {
                if (bone != ragdoll.mainBody && bone.Owner.Get<Collider>() is { } collider)
                    lastWhileLying = MathF.Max(lastWhileLying, Road.Position.Y - LowestPoint(collider));
            }

            deepestInFall = MathF.Max(deepestInFall, lastWhileLying);
        }

        public void Expect(int fall)
        {
            game.Note($"fall {fall}: limbs {deepestInFall * 100:0} cm under the road at worst, {lastWhileLying * 100:0} at rest");
            game.Expect(deepestInFall <= FallingSink, $"no limb sinks {FallingSink * 100:0} cm into the road as it falls");
            game.Expect(lastWhileLying <= RestingSink, $"no limb rests {RestingSink * 100:0} cm in the road");
            deepestInFall = lastWhileLying = 0;
        }

        /// <summary>
        /// Works in world space and takes the radii as they are, which suits limbs without scaling.
        /// </summary>
        static float LowestPoint(Collider collider)
        {
            var at = collider.Transform;
            switch (collider)
            {
                case SphereCollider sphere:
                    return at.TransformPoint(sphere.Center).Y - sphere.Radius;
                case CapsuleCollider capsule:
                    var reach = Vector3.Zero;
                    // Distance from the centre to the middle of each round end: height 0.4 and
                    // radius 0.06 give 0.14. A capsule no taller than its width gives 0 and counts
                    // as a sphere.
                    reach[(int)capsule.Axis] = MathF.Max(0, capsule.Height / 2 - capsule.Radius);
                    float one = at.TransformPoint(capsule.Center + reach).Y, other = at.TransformPoint(capsule.Center - reach).Y;
                    return MathF.Min(one, other) - capsule.Radius;
                case BoxCollider box:
                    float lowest = float.MaxValue;
                    for (int corner = 0; corner < 8; corner++)
                    {
                        // The three bits of the number choose the sign on each axis: corner 5,
                        // binary 101, gives (1, -1, 1).
                        var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                        lowest = MathF.Min(lowest, at.TransformPoint(box.Center + sign * box.Size / 2).Y);
                    }

                    return lowest;
                default:
                    // For other shapes the collider's own origin stands for its lowest point.
                    return at.Position.Y;
            }
        }
    }
}
