/*
 * Plays the development aids and the frame counters through one run. F1 must do nothing while the
 * build counts as a release, so that check comes before the development flag is set at the end. In
 * between, the frame overlay and the frame pacer are measured.
 */
namespace Tarnwick.Playtest;

static class DiagnosticsScenario
{
    [Scenario("diagnostics")]
    static void InAReleaseBuild(Playthrough game)
    {
        var player = game.Player;
        game.Press(Key.F1);
        game.Expect(game.User.current == player && KV_LinesOnScreen.me == null, "a release build has no development aids");

        game.OpenMenu();
        game.Choose("Menu_Game");
        game.Change("ShowFPS", Key.Return);
        game.CloseMenu();
        // Each pass runs 4 × 14 = 56 frames but takes only four pictures, so an overlay that
        // counted every frame would not read 4.
        for (int second = 0; second < 3; second++)
        {
            for (int drawn = 0; drawn < 4; drawn++)
            {
                game.Frames(14);
                game.Picture();
            }
        }
        game.Expect(KV_Game_FPS.me.fps.Text == "4", $"the overlay counts drawn frames, not {KV_Game_FPS.me.fps.Text}");
        game.Shot("overlay");

        var pacer = Scene.Create("Pacer").Add(new KV_FPS { TargetFrameRate = 20 });
        float start = Time.RealSeconds;
        game.Frames(40);
        game.ExpectBetween(Time.RealSeconds - start, 1.95f, 2.05f, "seconds for 40 frames paced at 20");
        pacer.Owner.Remove();

        Application.IsDevelopment = true;
        HashSet<KV_Control> visited = [];
        for (int presses = 0; presses < 3; presses++)
        {
            game.Press(Key.F1);
            visited.Add(game.User.current);
        }
        game.Expect(visited.Count > 1, "in a development build F1 hands over other entities");
    }
}
