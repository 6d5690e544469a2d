/*
 * Plays a first start four times: by keys, by mouse, by pad with a damaged intro video, and
 * without ffmpeg. Each stage hands the next one to Restart, so the four form a chain and only the
 * first carries the scenario attribute. The helpers below them wait for the tap-to-start prompt,
 * check the start menu and check that the player can walk.
 */
namespace Tarnwick.Playtest;

static class FirstStartScenario
{
    static LoadingScreen Intro => Scene.Find<LoadingScreen>(includeInactive: true);

    [Scenario("first-start", Cold = true)]
    static void ByKeys(Playthrough game)
    {
        game.Wait(1);
        game.Shot("splash");
        game.Until(() => Intro.videoPlayer.PlaybackTime > 2, seconds: 10);
        game.Shot("intro");
        game.ExpectBetween(Intro.progressFillImage.Fill, 0.3f, 0.7f);

        AwaitTapToStart(game);
        game.Shot("tap-to-start");
        game.Press(Key.Escape);
        game.Press(Key.Return);
        ExpectStartMenu(game);
        game.Shot("start-menu");

        game.Press(Key.Return);
        game.Wait(3);
        game.Shot("loading");
        game.Press(Key.Escape);
        game.Expect(KV_MenuEsc.me == null, "no menu opens under the loading picture");
        ExpectToWalk(game, () => game.Hold(Key.W, seconds: 1.5f));
        game.Shot("town");
        game.Restart(ByMouse, emptied: true);
    }

    static void ByMouse(Playthrough game)
    {
        AwaitTapToStart(game);

        // The tap must not reach the menu that waits underneath.
        game.Click(game.MenuButton<KV_MenuButtonEvent>("Menu_Exit"));
        ExpectStartMenu(game);
        // The click lands where the exit button lies, so a tap that passed through the prompt
        // would show up here as a game that quits.
        game.Expect(!Application.IsQuitting);

        game.Click(game.MenuButton<KV_MenuButtonEvent>("Play"));
        ExpectToWalk(game, () => game.Hold(Key.W, seconds: 1.5f));
        game.Restart(ByPadWithoutIntro, emptied: true);
    }

    static void ByPadWithoutIntro(Playthrough game)
    {
        // The path has to be set before the wait, so that the intro meets plain text where it
        // expects a video; the prompt must still come.
        StartScreens.IntroVideo = Path.Combine(Application.DataPath, "damaged.mp4");
        File.WriteAllText(StartScreens.IntroVideo, "This is no video at all.");
        AwaitTapToStart(game);
        game.Expect(game.Logged("The intro video is skipped") == 1);

        var pad = game.PlugPad();
        pad.Press(PadControl.A);
        ExpectStartMenu(game);
        pad.Press(PadControl.A);
        game.Wait(3);
        game.Shot("loading-by-pad");
        ExpectToWalk(game, () => pad.Hold(PadControl.LeftStickUp, seconds: 1.5f));
        game.Restart(WithoutFfmpeg);
    }

    static void WithoutFfmpeg(Playthrough game)
    {
        Environment.SetEnvironmentVariable("PATH", "");
        AwaitTapToStart(game);
        game.Expect(game.Logged("ffmpeg is needed") == 1);
        game.Press(Key.Space);
        ExpectStartMenu(game);
    }

    static void AwaitTapToStart(Playthrough game) =>
        game.Until(() => Intro != null && Intro.TapToStart.ActiveInScene, seconds: 15);

    static void ExpectStartMenu(Playthrough game)
    {
        game.Wait(2.5f);
        game.Expect(!Intro.Canvas.ActiveSelf && KV_MenuEsc.me != null && !KV_Loading.me.canLoadScenes, "the start menu waits");
        game.Expect(game.Focused().Name == "Play");
    }

    /// <summary>
    /// The walk comes as an action because it may begin only once loading is over. The start
    /// position is read after that wait, so the distance covers the walk alone.
    /// </summary>
    static void ExpectToWalk(Playthrough game, Action walk)
    {
        game.Until(() => KV_Loading.me == null, seconds: 30);
        var start = game.Player.Transform.Position;
        walk();
        game.Expect(Vector3.Distance(start, game.Player.Transform.Position) > 1, "the player walks");
    }
}
