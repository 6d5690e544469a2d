/*
 * Adds players one at a time and checks that each input device moves its own player and no other.
 * Player 0 has the keyboard, and player n has pads[n - 1], a pairing that the later steps rely on.
 * With the views at their maximum the sky is checked; then players leave until two are left for
 * the race. The phone test starts from a fresh game, and FourViews is a separate benchmark that
 * sets up its own players.
 */
namespace Tarnwick.Playtest;

static class SplitScreenScenario
{
    [Scenario("split-screen")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        List<VirtualPad> pads = [];
        for (int views = 2; views <= KV_SplitScreen.MaxViews; views++)
        {
            // The pad comes after its view, as when a friend turns up.
            ChangeViewCount(game, Key.RightArrow);
            pads.Add(game.PlugPad());
            game.Expect(KV_SplitScreen.me.count == views);
            for (int player = 0; player < views; player++)
                ExpectOnlyOneWalks(game, player, pads);
            game.Shot($"{views}-views");
        }

        // This needs all the views open, so it comes before players leave.
        ExpectSkyAboveTheTownInEveryView(game);

        // The last pad belongs to the last player, who is among those who leave.
        LeaveWithAButtonHeld(game, pads[^1]);
        Race(game, pads[0]);
        game.Restart(OnAPhone);
    }

    [Bench("split4")]
    static void FourViews(Playthrough game)
    {
        KV_SplitScreen.me.count = KV_SplitScreen.MaxViews;
        var pads = Enumerable.Range(1, 3).Select(_ => game.PlugPad()).ToList();
        var race = LapRace.All[0];
        // The cars start 12 apart along the race line, so that they do not spawn inside one
        // another.
        for (int player = 0; player < KV_SplitScreen.MaxViews; player++)
            Seat(game, player, CarModels.All[player].Name, race.Line.At(race.StartAt + 12 * player));
        game.Wait(3);
        // The pads keep half throttle for the whole measurement without further calls, while the
        // autopilot follows the line.
        pads.ForEach(pad => pad.Set(PadControl.RightTrigger, 0.5f));
        using var pilot =
            new Autopilot(game, race.Line.Stations.Select(at => race.Line.At(at).Position), kmh: 40, isClosed: true);
        pilot.Rejoin();
        game.Measure(() => game.Wait(15));
    }

    static void OnAPhone(Playthrough game)
    {
        Application.Platform = PlatformKind.Android;
        ChangeViewCount(game, Key.RightArrow);
        // The overlay appears at the first touch, and the lines below need its controls.
        game.Tap(new Vector2(320, 400));
        var second = KV_SplitScreen.GetUserInputByIndex(1);
        game.Expect(game.User.rectUI.Size == new Vector2(720, 640) && second.rectUI.isMouseIntersect(new Vector2(1200, 50)));

        // Player 2 sits at the right edge, so their "forwards" is towards the left.
        var stick = Playthrough.CentreOf(second.touchs.dPad);
        // The finger stays down, as the stick is read while it is still held.
        game.Slide(game.Touch(stick), stick, stick - new Vector2(100, 0));
        // Sliding left on the screen must count as forwards for player 2, and must not reach
        // player 1's stick.
        game.Expect(second.GetVertical() > 0.5f && game.User.GetVertical() == 0, "a turned view has a turned stick");
        game.Wait(1);
        game.Shot("phone");

        game.User.touchs.StartEdit();
        // Three taps are the gesture that opens the editor, made here while player 1's editor is
        // already open.
        for (int tap = 0; tap < 3; tap++)
            game.Tap(new Vector2(700, 360));
        game.Frames();
        game.Expect(second.touchs.items.All(item => item.size > 0), "one player's editor leaves the other's layout alone");
    }

    /// <summary>
    /// Expects the menu to be closed and leaves it closed. Each press of the key changes the count
    /// by one, and the wait lets the new views settle before anything is measured.
    /// </summary>
    static void ChangeViewCount(Playthrough game, Key key, int times = 1)
    {
        game.OpenMenu();
        game.Choose("Menu_Players");
        game.Change("SplitCount", key, times);
        game.CloseMenu();
        game.Wait(1);
    }

    // Small views draw their lit pictures against a copy of their surfaces' depths. Drawn against an empty copy, the
    // sky and the glass would be lost; drawn against the surfaces' own, they would be right, but slower.
    static void ExpectSkyAboveTheTownInEveryView(Playthrough game)
    {
        // The sky is recognised by its blue, so the weather has to be one with a clear sky.
        KV_Weather.MakeCurrentByName("Noon");
        game.Wait(0.5f);
        var picture = game.Picture();
        var (width, height) = (picture.Width / 2, picture.Height / 2);
        // A band is a twelfth of a view: a picture of 1280 by 720 has views of 640 by 360 and
        // bands of 30 rows.
        int band = height / 12;
        for (int view = 0; view < 4; view++)
        {
            // Views fill a grid of two by two, row by row: view 1 starts at (width, 0) and view 2
            // at (0, height).
            var (left, bottom) = (view % 2 * width, view / 2 * height);
            float SkyIn(int fromRow)
            {
                int sky = 0;
                for (int y = fromRow; y < fromRow + band; y++)
                {
                    for (int x = left; x < left + width; x++)
                    {
                        var pixel = picture.Pixels[(y * picture.Width) + x];
                        // Blue must beat red by more than 40 and be no less than green. A pixel of
                        // (100, 150, 200) counts as sky; a grey of (120, 120, 120) does not.
                        sky += pixel.B > pixel.R + 40 && pixel.B >= pixel.G ? 1 : 0;
                    }
                }

                return sky / (float)(band * width);
            }

            // Whichever way up the rows come, one edge of each view is sky and the other is town.
            var (first, last) = (SkyIn(bottom), SkyIn(bottom + height - band));
            // Both edges are tested because a view without sky fails the first condition and one
            // filled with sky fails the second.
            game.Expect(MathF.Max(first, last) > 0.3f && MathF.Min(first, last) < 0.1f,
                $"view {view + 1} shows the sky above the town ({first:P0} and {last:P0} of its edges are sky)");
        }
    }

    static void ExpectOnlyOneWalks(Playthrough game, int walker, List<VirtualPad> pads)
    {
        var before = Positions();
        if (walker == 0)
            game.Hold(Key.W, seconds: 0.6f);
        else
            pads[walker - 1].Hold(PadControl.LeftStickUp, seconds: 0.6f);
        // The walker needs time to stop, or the rest of the movement would count against them in
        // the next player's turn.
        game.Wait(0.7f);
        // The comparison works both ways: the walker must have moved more than 0.3, and everyone
        // else must not have.
        foreach (var (player, position) in Positions().Index())
            game.Expect(Vector3.Distance(position, before[player]) > 0.3f == (player == walker),
                $"player {player + 1} as {walker + 1} walks");

        static Vector3[] Positions() =>
            [.. Enumerable.Range(0, KV_SplitScreen.me.count).Select(i => KV_SplitScreen.GetUserInputByIndex(i).current.body_pos)];
    }

    static void LeaveWithAButtonHeld(Playthrough game, VirtualPad pad)
    {
        // Fetched before the count drops, because afterwards the index no longer belongs to a
        // player in the game.
        var leaver = KV_SplitScreen.GetUserInputByIndex(KV_SplitScreen.MaxViews - 1);
        pad.Set(PadControl.RightTrigger, 1);
        game.Wait(0.1f);
        // The trigger stays down while the player leaves; it is released only after the check, so
        // the zero cannot come from the pad.
        ChangeViewCount(game, Key.LeftArrow, times: 2);
        game.Expect(leaver.ButValue.All(button => button.value == 0), "a player who loses their pad holds no button");
        pad.Set(PadControl.RightTrigger, 0);
    }

    static void Race(Playthrough game, VirtualPad pad)
    {
        var race = LapRace.All[0];
        // The rival is seated first, so that both players are in cars near the marker when the
        // race begins.
        var rival = Seat(game, 1, "Muscle", race.Marker.Moved(0, -20));
        var car = Seat(game, 0, "Sports", race.Marker);
        game.Until(() => KV_Race.me != null && game.User.ui.race != null && !game.User.isInputBlocked, seconds: 20);
        game.Expect(KV_Race.me.racers.Contains(rival.input) && rival.input.ui.race != null, "both players are in the race");

        // Taken only once the input is unblocked, so the distances below come from driving and not
        // from the start.
        var (start, rivalStart) = (car.body_pos, rival.body_pos);
        pad.Set(PadControl.RightTrigger, 1);
        game.Hold(Key.W, seconds: 3);
        game.Shot("race");
        game.Expect(
            Vector3.Distance(car.body_pos, start) > 8 && Vector3.Distance(rival.body_pos, rivalStart) > 8, "both pull away");
    }

    /// <summary>
    /// Puts a player straight into a new car without the walk to its door. The view is turned to
    /// the car's heading, since it would otherwise keep the one from before.
    /// </summary>
    static KV_CarControl Seat(Playthrough game, int player, string model, Spot spot)
    {
        var car = game.PlaceCar(model, spot);
        var input = KV_SplitScreen.GetUserInputByIndex(player);
        input.currentPlayer.SetParentControl(car);
        input.SetCurrent(car);
        input.cam.ResetRotation(spot.Rotation);
        return car;
    }
}
