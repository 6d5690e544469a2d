/*
 * Goes through the time races in order, winning each with the autopilot on the Hard setting. The
 * second is first lost twice by standing still, to try both answers to the restart question: after
 * No the player must drive out and back in, after Yes the race starts by itself. Win expects a
 * race to be running already, whichever way it was begun, and takes it from KV_RaceTime.me. Each
 * win moves the chain on, so after the last one no event is current.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// Every time race is won on Hard in the starting car; the second is first lost, and then restarted from its question.
/// </summary>
static class TimeRaceScenario
{
    [Scenario("time-race")]
    static void Play(Playthrough game)
    {
        // Set before the first race is entered, so that every race runs under it.
        KV_Settings.hardLevel = KV_Settings.HardLevel.Hard;
        foreach (var (index, race) in TimeRace.All.Index())
        {
            game.EnterRace(race);
            if (index == 1)
            {
                RunOutOfTime(game, race);
                Answer(game, yes: false);
                DriveOutAndBackIn(game, race);
                RunOutOfTime(game, race);
                Answer(game, yes: true);
                // Win reads KV_RaceTime.me at once, so the new run has to exist first.
                game.Until(() => KV_RaceTime.me != null, seconds: 2, "the race starts again");
            }

            Win(game, race);
        }

        game.Expect(game.CurrentEventBeside(TimeRace.All[0].Name) == null, "the chain is complete");
    }

    static void Win(Playthrough game, TimeRace race)
    {
        // Kept in a local because me becomes null when the race ends, while the time left is still
        // needed to check the pay.
        var run = KV_RaceTime.me;
        int money = KV_Money.Count;
        // Compares positions exactly and in sequence, so a missing, extra or swapped checkpoint
        // fails.
        game.Expect(run.points.Select(point => point.Transform.Position)
                .SequenceEqual(race.Checkpoints.Select(at => race.Line.At(at).Position)),
            "the race has its own checkpoints, in order");
        using (game.RaceAlong(race.Line))
        {
            game.Wait(2);
            game.Shot("countdown");
            // Also ends when the run is disabled, so a race that is over early goes on to the
            // result check instead of waiting for a checkpoint.
            game.Until(() => !run.Enabled || Vector3.Distance(game.User.current.body_pos, run.curPointPos) < 45, seconds: 65);
            game.Note($"{race.Name}: {run.timeElapse:F1} s left before the first checkpoint");
            game.Shot("checkpoint");
            game.Expect(game.AwaitResult(seconds: 60), $"{race.Name} is won");
        }

        game.Until(() => KV_RaceTime.me == null, seconds: 5);
        // Pays 100 for each whole tenth of a second: 12.37 s gives 123 tenths and 12300. The cast
        // comes before the multiplication, so part of a tenth earns nothing.
        game.Expect(KV_Money.Count == money + (int)(run.timeElapse * 10) * 100, "the time left is paid");
        game.Note($"{race.Name} paid {KV_Money.Count - money}");
        game.Wait(4);
    }

    /// <summary>
    /// No autopilot is running here, so the car stays at the start until the clock runs out.
    /// </summary>
    static void RunOutOfTime(Playthrough game, TimeRace race)
    {
        int money = KV_Money.Count;
        game.Expect(!game.AwaitResult(seconds: 65), "standing still loses");
        game.Until(() => KV_AskBoxUI.createdCount == 1, seconds: 5);
        game.Wait(1);
        game.Shot("restart");
        game.Expect(KV_Money.Count == money && game.CurrentEventBeside(race.Name) == race.Name);
        game.Expect(Scene.Find<KV_RaceDirection>() == null, "no checkpoint is left behind");
    }

    static void Answer(Playthrough game, bool yes)
    {
        var buttons = Scene.Find<KV_AskBoxUI>().GetAllInChildren<KV_MenuButton>();
        // With yes false this picks the one button whose name lacks "Yes", so the box must hold
        // exactly one of each.
        game.Click(buttons.Single(button => button.Name.Contains("Yes") == yes));
        game.Until(() => KV_AskBoxUI.createdCount == 0, seconds: 1);
    }

    /// <summary>
    /// After No the player still stands in the marker. Two seconds without a new race show that it
    /// waits for them to leave; driving 20 away lets EnterRace work again.
    /// </summary>
    static void DriveOutAndBackIn(Playthrough game, TimeRace race)
    {
        game.Wait(2);
        game.Expect(KV_RaceTime.me == null, "the marker ignores a player who has not left it");
        game.DriveAlong([race.Marker.At(0, 0, 20)], kmh: 30);
        game.EnterRace(race);
    }
}
