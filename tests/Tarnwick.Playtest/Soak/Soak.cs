/*
 * Plays the game in rounds of random input and fails on a pose that is not finite, a pause it
 * cannot leave or, in longer runs, too much growth. Run starts each round with one Nudge, has the
 * Monkey act before every frame, then releases all input and gets back to play before it measures.
 * Nudge and Monkey share one seeded Random, so the order of their draws is part of what a seed
 * repeats.
 */
namespace Tarnwick.Playtest;

/// <summary>Random input on every device, with a nudge now and then towards races, deaths and more views.</summary>
static class Soak
{
    /// <summary>
    /// Half a minute at 60 frames a second, which is why Run counts two rounds to the minute.
    /// </summary>
    const int FramesPerRound = 30 * 60;

    /// <summary>Pools and streamed districts fill up early; after that the game may grow only by this factor.</summary>
    const float AllowedGrowth = 1.5f;

    public static void Run(Playthrough game, float minutes)
    {
        // What the game says whenever the door key is pressed with no car in reach.
        game.AllowError("Control returned null in CanInterTo()");
        var random = new Random(game.Options.Seed);
        var monkey = new Monkey(game, random);
        List<(int Objects, long Bytes)> sizes = [];
        for (int round = 0; round < minutes * 2; round++)
        {
            Nudge(game, random);
            for (int frame = 0; frame < FramesPerRound; frame++)
            {
                monkey.Fiddle();
                game.Frames();
                ExpectFinitePoses(game);
            }
            game.Shot($"round-{round:D2}");
            // Held keys would mix with the Escape and Return presses that follow.
            monkey.LetGo();
            FindTheWayBackToPlay(game);
            sizes.Add((Scene.FindAll<LevelObject>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true)));
            game.Note($"round {round:D2}: world {WorldHash.Of()}");
        }

        // With 20 rounds this compares the end of the eleventh with the end of the last. It needs
        // at least one round.
        var (halfway, end) = (sizes[sizes.Count / 2], sizes[^1]);
        game.Note($"{halfway.Objects} objects and {halfway.Bytes >> 20} MiB halfway, "
            + $"{end.Objects} and {end.Bytes >> 20} MiB at the end");
        if (minutes >= 10)
            game.Expect(end.Objects < halfway.Objects * AllowedGrowth && end.Bytes < halfway.Bytes * AllowedGrowth,
                "no unbounded growth");
    }

    static void Nudge(Playthrough game, Random random)
    {
        // A race, a garage screen or a dead or missing player rules out all nudges but the
        // split-screen one.
        bool free = KV_Race.me == null && KV_RaceTime.me == null && KV_CarGarageUI.lastCreate == null
            && game.Player is { live: > 0 };
        string model = CarModels.All[random.Next(CarModels.All.Count)].Name;
        // A 6, or a case whose guard fails, leaves the round without a nudge.
        switch (random.Next(7))
        {
            case 0:
                KV_SplitScreen.me.count = random.Next(1, KV_SplitScreen.MaxViews + 1);
                break;
            case 1 when free:
                game.Player.MinusLive(game.Player.body_pos, 1000, null);
                break;
            case 2 when free && KV_EventsList.instances[random.Next(KV_EventsList.instances.Count)].curEvent is { } next:
                game.SeatInNewCar(model, Spot.Facing(next.Transform.Position, next.Transform.Forward));
                break;
            case 3 when free:
                game.SeatInNewCar(model, TownPlan.Places.TuningHall.Centre);
                break;
            case 4 or 5 when free:
                game.SeatInNewCar(
                    model, TownPlan.Places.ParkingBays[random.Next(TownPlan.Places.ParkingBays.Count)].Moved(-4, 0));
                break;
        }
    }

    static void ExpectFinitePoses(Playthrough game)
    {
        foreach (var control in KV_Control.controls)
        {
            if (!control.Transform.Position.IsFinite() || !control.Transform.Forward.IsFinite())
                throw new PlaytestFailure($"{control.Path} has no finite pose");
        }
        game.Expect(game.User.viewCam.Transform.Position.IsFinite() && game.User.viewCam.Transform.Forward.IsFinite());
    }

    // Only what a player could do: wait, press Escape, confirm, or use the layout editor's own button.
    static void FindTheWayBackToPlay(Playthrough game)
    {
        // Tries 3, 7 and 11 confirm with Return and the others press Escape, unless the layout
        // editor is open without a menu.
        for (int tries = 0; tries < 12; tries++)
        {
            game.Wait(0.6f);
            if (Time.Delta > 0 && KV_MenuEsc.me == null)
                return;
            if (KV_TouchsEdit.isOpen && KV_MenuEsc.me == null)
                CancelLayoutEditor(game, Scene.Find<KV_TouchsEdit>());
            else
                game.Press(tries % 4 == 3 ? Key.Return : Key.Escape);
        }
        game.Shot("stuck");
        throw new PlaytestFailure("The game is paused with no way out");
    }

    /// <summary>
    /// Touch_Cancel is clicked only while the root buttons are active; otherwise Touch_Options is,
    /// and the next try chooses afresh.
    /// </summary>
    static void CancelLayoutEditor(Playthrough game, KV_TouchsEdit editor) =>
        game.Click(editor.Transform.FindDeep(editor.rootButtons.Owner.ActiveSelf ? "Touch_Cancel" : "Touch_Options"));
}
