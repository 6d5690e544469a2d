namespace Tarnwick.Playtest;

static class MenusScenario
{
    /// <summary>
    /// Each name gets "Menu_" in front to find its tab, and the count is compared with the menu's
    /// own groups, so a new page must be listed here. Bank has to stay last: ByKeys uses the 150
    /// 000 row right after the first round, without choosing a page.
    /// </summary>
    static readonly string[] tabs = ["Map", "Game", "Players", "Graphics", "Sound", "Keyboard", "Gamepad", "PadSetup", "Bank"];

    [Scenario("menus")]
    static void ByKeys(Playthrough game)
    {
        game.OpenMenu();
        game.Expect(Time.Scale == 0 && game.Focused().Name == "Play");
        VisitEveryPage(game, "en");

        int balance = KV_Money.Count;
        game.Change("150 000", Key.Return);
        game.Expect(KV_Money.Count == balance + 150_000 && KV_MenuEsc.me.money.Text == KV_Money.Count.ToString());

        game.Choose("Menu_Game");
        game.Change("Language");
        game.Expect(game.MenuButton<KV_MenuButtonEvent>("Play").text.Text == "Weiterspielen");
        VisitEveryPage(game, "de");

        ChangeOneOfEachKind(game);
        RebindGas(game);
        game.CloseMenu();
        RebindByPad(game);
        game.Expect(Time.Scale == 1);
        game.Restart(FindItAllAgain);
    }

    [Bench("menu")]
    static void OnTheMap(Playthrough game)
    {
        game.OpenMenu();
        game.Measure(() => game.Wait(5));
    }

    static void VisitEveryPage(Playthrough game, string language)
    {
        game.Expect(KV_MenuEsc.me.GetAllInChildren<KV_MenuButtonGroup>().Length == tabs.Length, "no page is left out");
        foreach (string name in tabs)
        {
            game.Choose("Menu_" + name);
            var tab = game.MenuButton<KV_MenuButtonGroup>("Menu_" + name);
            game.Expect(tab.content.Owner.ActiveInScene, $"{name} is shown");
            // The map is exempt from the rule that choosing a tab moves the focus into its page.
            game.Expect(name == "Map" || game.Focused().Page.toBackButton == tab, $"the focus enters {name}");
            game.Frames(4);
            game.Shot($"{language}-{name.ToLowerInvariant()}");
        }
    }

    static void ChangeOneOfEachKind(Playthrough game)
    {
        game.Choose("Menu_Game");
        var weather = KV_Weather.lastCurrent;
        game.Change("Weather");
        game.Expect(KV_Weather.lastCurrent != weather);
        game.Change("HardLevel");
        game.Change("InvMouseY", Key.Return);

        game.Choose("Menu_Sound");
        game.Change("Sound_Total", Key.LeftArrow, times: 5);
        ExpectChanges(game);

        game.Choose("Menu_Players");
        game.Change("SplitCount", times: 3);
        game.Expect(KV_SplitScreen.me.count == 4);
        game.Shot("four-players");
        game.CloseMenu();
        game.User.ShowPopup("Menu_Tagline", 3);
        game.Wait(1);
        game.Shot("quarter-screens");

        game.OpenMenu();
        game.Expect(game.Focused().Name == "SplitCount", "the menu opens where it was left");
        // One more step after four players wraps round to one.
        game.Change("SplitCount");
        game.Expect(KV_SplitScreen.me.count == 1);
    }

    static void RebindGas(Playthrough game)
    {
        game.Choose("Menu_Keyboard");
        var gas = game.MenuButton<KV_MenuSettingBut>("Car_Gaz");
        Bind(Key.Escape);
        // The focus is checked too, because an Escape that also reached the menu would leave the
        // row.
        game.Expect(gas.curValue == "W" && game.Focused() == gas, "Escape only ends the capture");
        Bind(Key.C);
        game.Expect(gas.dublicate && game.MenuButton<KV_MenuSettingBut>("Camera").dublicate);
        game.Shot("conflict");
        Bind(Key.I);
        game.Expect(!gas.dublicate);

        void Bind(Key key)
        {
            game.FocusOn("Car_Gaz");
            game.Hold(Key.Return, seconds: 0.3f);
            // The capture must be running before the key is sent, or the key would go to the menu
            // and not to the row.
            game.Expect(KV_MenuSettingBut.waitBut == gas, "the row waits for a key");
            game.Press(key);
            game.Frames(2);
        }
    }

    static void RebindByPad(Playthrough game)
    {
        var pad = game.PlugPad();
        // The menu reopens on the keyboard page. B goes back to the tabs, Down reaches the next
        // one, Gamepad, and Right enters it; A then starts the capture that the second Start ends.
        Press(PadControl.Start, PadControl.B, PadControl.Down, PadControl.Right, PadControl.A, PadControl.Start);
        var row = game.MenuButton<KV_MenuSettingBut>("Camera");
        game.Expect(game.Focused() == row && row.curValue == "R_Stick", "Start only ends the capture");

        Press(PadControl.A, PadControl.B);
        game.Expect(game.Focused() == row && row.curValue == "B", "B is bound, and does not go back");
        Press(PadControl.Start);
        game.Expect(KV_MenuEsc.me == null);

        void Press(params PadControl[] controls)
        {
            foreach (var control in controls)
            {
                game.Wait(0.3f);
                pad.Press(control);
            }
        }
    }

    static void FindItAllAgain(Playthrough game)
    {
        ExpectChanges(game);
        var padButton = KV_SettingsValues.me.joystick.GetJoyBut(KV_InputControl.But.Camera);
        game.Expect(padButton == KV_JoyStick.But.B, "the pad's binding is kept");
        var car = game.TakeCar("Hatchback");
        // The old key is tried first, while the car still stands, so that a low speed proves it
        // has no effect.
        game.Hold(Key.W, seconds: 1.5f);
        game.Expect(car.body_linear.Length() < 0.5f, "the old key does nothing");
        game.Hold(Key.I, seconds: 2);
        game.Expect(car.body_linear.Z > 4, "the new key drives");
    }

    /// <summary>
    /// Runs once before the restart and once after it, so it may name only values that no step in
    /// between changes.
    /// </summary>
    static void ExpectChanges(Playthrough game)
    {
        game.Expect(KV_CityLocalizationManager.me.curLang.lang == "de");
        game.Expect(KV_Settings.hardLevel == KV_Settings.HardLevel.Hard);
        game.Expect(KV_SettingsValues.Touches.InvMouseY.isInvert);
        // Matches the five steps to the left on Sound_Total; changing that number moves this
        // range.
        game.ExpectBetween(KV_Settings.me.master.Decibels, -10.4f, -10.3f);
    }
}
