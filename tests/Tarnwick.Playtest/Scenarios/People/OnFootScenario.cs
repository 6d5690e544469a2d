/*
 * Tries out the player on foot with no new traffic: the starting place and view, a run with a
 * jump, the sound of steps on the beach, and walking in first person. Each helper starts by
 * placing the player on the long straight, so none depends on where the last one ended. Held keys
 * do carry over, which is why the first two helpers release theirs.
 */
namespace Tarnwick.Playtest;

static class OnFootScenario
{
    [Scenario("on-foot")]
    static void OnFoot(Playthrough game)
    {
        game.StopNewTraffic();
        game.ExpectBetween(Vector3.Distance(game.Player.body_pos, TownPlan.Places.Start.Position), 0, 0.3f);
        game.ExpectBetween(Vector3.Angle(game.User.cam.GetCamDir() * Vector3.Forward, TownPlan.Places.Start.Forward), 0, 1);
        game.Shot("1-at-home");
        RunAndJump(game);
        CrossOntoTheBeach(game);
        LookAroundInFirstPerson(game);
    }

    static void RunAndJump(Playthrough game)
    {
        var player = game.Player;
        game.StandAt(TownPlan.LongStraight);
        game.Set(Key.W, true);
        game.Set(Key.LeftShift, true);
        game.Wait(1.5f);
        // Reads the speed along the Z axis alone, which works because the long straight runs that
        // way.
        game.ExpectBetween(player.body_linear.Z, 5, 5.6f);
        game.Shot("2-running");

        game.Press(Key.Space);
        game.Wait(0.22f);
        game.ExpectBetween(player.body_pos.Y - TownPlan.LongStraight.Position.Y, 0.2f, 0.7f);
        game.Shot("3-jumping");
        game.Until(() => !player.IsJumping, seconds: 1);
        game.Set(Key.W, false);
        game.Set(Key.LeftShift, false);
        // Waits until the character has come to a stand before the next stage.
        game.Until(() => player.animator.StateName == "Idle", seconds: 1);
    }

    static void CrossOntoTheBeach(Playthrough game)
    {
        game.StandAt(TownPlan.LongStraight);
        // The surface under the feet is read once on the road and once after the walk, 18 metres
        // to the right.
        var road = game.Player.physics.contactInfo.phMatData;
        game.WalkTo(TownPlan.LongStraight.At(right: 18, up: 0, forward: 3));
        var beach = game.Player.physics.contactInfo.phMatData;
        // Different clips alone would not show that they are used, so the player then walks until
        // one of the beach sounds plays.
        game.Expect(
            road.foot.sounds[0].Clip != beach.foot.sounds[0].Clip, "steps on the beach do not sound like steps on the road");
        game.Set(Key.W, true);
        game.Until(() => beach.foot.sounds.Any(step => step.IsPlaying), seconds: 1);
        game.Set(Key.W, false);
    }

    static void LookAroundInFirstPerson(Playthrough game)
    {
        game.StandAt(TownPlan.LongStraight);
        game.Press(Key.C);
        game.Expect(game.User.cam.isFirstPerson);
        Look(right: 6, up: 0);
        var heading = game.User.viewCam.Transform.Forward;
        // Thirty frames of 6 make 180 units of mouse movement. The wide range asks only for a
        // clear turn to the side, so it does not depend on the exact mouse speed.
        game.ExpectBetween(Vector3.Angle(heading, TownPlan.LongStraight.Forward), 20, 160);

        var start = game.Player.body_pos;
        game.Hold(Key.W, seconds: 1.5f);
        game.ExpectBetween(Vector3.Angle(game.Player.body_pos - start, heading), 0, 5);
        game.ExpectBetween(Vector3.Angle(game.User.cam.GetCamDir() * Vector3.Forward, heading), 0, 1);

        // Thirty frames of -60 make -1,800 units, far more than needed, so the pitch must stop at
        // its limit of 70.
        Look(right: 0, up: -60);
        game.ExpectBetween(game.User.cam.pitch, 69.9f, 70);
        game.Set(Key.W, true);
        game.Wait(0.9f);
        game.Shot("4-looking-down");

        void Look(float right, float up)
        {
            for (int frame = 0; frame < 30; frame++)
            {
                game.MoveMouse(right, up);
                game.Frames();
            }
            game.Frames(2);
        }
    }
}
