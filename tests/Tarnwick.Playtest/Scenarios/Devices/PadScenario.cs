/*
 * Puts a game pad through the menu, walking and driving, first with the default layout and then
 * with one the game has to be taught. UseTheMenu and WalkAndDrive are the common test for both
 * pads. Between them Play unplugs a pad in use, and Teach leads the wizard through the controls of
 * a scrambled pad. The game then restarts, so the second round can pass only if the taught mapping
 * outlived the first session.
 */
namespace Tarnwick.Playtest;

static class PadScenario
{
    /// <summary>
    /// Both sessions must plug in pads under this same name, as the mapping is found again by
    /// model.
    /// </summary>
    const string OddModel = "Odd pad";

    /// <summary>Nothing lies where the defaults expect it.</summary>
    static readonly PadLayout Scrambled = new(control => control switch
    {
        PadControl.LeftTrigger => "+9",
        PadControl.RightTrigger => "-8",
        >= PadControl.LeftStickLeft and <= PadControl.LeftStickUp => HalfAxis(control - PadControl.LeftStickLeft, firstAxis: 5),
        >= PadControl.RightStickLeft and <= PadControl.RightStickUp =>
            HalfAxis(control - PadControl.RightStickLeft, firstAxis: 0),
        >= PadControl.Back => (PadControl.Down - control + 10).ToString(),
        _ => ((int)control % 10).ToString(),
    });

    [Scenario("pad")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        var pad = game.PlugPad();
        UseTheMenu(game, pad);
        WalkAndDrive(game, pad);

        // The trigger is still fully pressed when the pad goes, so no release ever arrives from
        // the pad itself.
        pad.Set(PadControl.RightTrigger, 1);
        game.Frames(2);
        pad.Unplug();
        game.Frames(2);
        game.Expect(game.User.GetVal(KV_InputControl.But.Car_Gaz) == 0, "unplugging lets go of the throttle");
        // The input is let go within two frames, but the pad's entry may take up to four seconds
        // to leave the list.
        game.Until(() => KV_JoyStick.instances.Count == 0, seconds: 4);

        Teach(game, game.PlugPad(OddModel, Scrambled));
        game.Restart(PlayWithTheTaughtPad);
    }

    // The second pad of the taught model gets a name of its own, and plays by what the wizard learnt for the model.
    static void PlayWithTheTaughtPad(Playthrough game)
    {
        game.StopNewTraffic();
        // This first pad only takes the plain model name, so that the next one has to be given
        // another.
        game.PlugPad(OddModel, Scrambled);
        var pad = game.PlugPad(OddModel, Scrambled);
        game.Expect(pad.Name != OddModel, "a second pad of one model has a name of its own");
        UseTheMenu(game, pad);
        WalkAndDrive(game, pad);
    }

    static void UseTheMenu(Playthrough game, VirtualPad pad)
    {
        pad.Press(PadControl.Start);
        game.Wait(0.3f);
        game.Expect(KV_MenuEsc.me != null && !Input.PointerVisible, "Start opens the menu, without a pointer");
        // The focus must move at each press, so a stuck menu is reported at the press that failed.
        while (game.Focused().Name != "Menu_Sound")
        {
            var before = game.Focused();
            pad.Press(PadControl.Down);
            game.Expect(game.Focused() != before, "the d-pad moves the focus");
        }
        pad.Press(PadControl.A);
        game.Expect(game.Focused().Name == "Sound_Enabled", "A opens the page");
        pad.Press(PadControl.B);
        game.Expect(game.Focused().Name == "Menu_Sound", "B goes back");
        pad.Press(PadControl.Start);
        game.Expect(KV_MenuEsc.me == null, "Start returns to the game");
    }

    static void WalkAndDrive(Playthrough game, VirtualPad pad)
    {
        game.StandAt(TownPlan.LongStraight);
        pad.Hold(PadControl.LeftStickUp, seconds: 2);
        game.ExpectBetween(TownPlan.LongStraight.ToLocal(game.Player.body_pos).Z, 2, 12, "metres walked forwards");
        // DeltaAngle gives the shortest signed turn, so a positive result also proves that the
        // view went right and not left.
        float heading = game.ViewHeading();
        pad.Hold(PadControl.RightStickRight, seconds: 0.3f);
        game.ExpectBetween(Maths.DeltaAngle(heading, game.ViewHeading()),
            20, 170, "degrees that the view turned");

        game.StandBeside("Saloon");
        pad.Press(PadControl.Y);
        game.UntilSeated();
        pad.Hold(PadControl.RightTrigger, seconds: 3);
        game.ExpectBetween(game.Kmh, 25, 120);
        pad.Hold(PadControl.LeftStickLeft, seconds: 0.4f);
        game.Expect(game.Car.body_angularW.Y < -0.1f, "the stick steers to the left");
    }

    static void Teach(Playthrough game, VirtualPad pad)
    {
        game.OpenMenu();
        game.Choose("Menu_PadSetup");
        game.Change("Wizard_Start", Key.Return);
        game.Wait(0.5f);
        // The order matters: the wizard is answered in the order of the enum's values, one press
        // for each question.
        foreach (var control in Enum.GetValues<PadControl>())
        {
            game.Expect(KV_JoyStick_Mapper.isMapping, $"the wizard still asks for {control}");
            if (control == PadControl.RightStickUp)
                game.Shot("wizard");
            pad.Press(control);
        }
        game.Expect(!KV_JoyStick_Mapper.isMapping, "the wizard ends after the last control");
        // These are held, not pressed, because the mapping is read two frames later.
        pad.Set(PadControl.A, 1);
        pad.Set(PadControl.LeftStickLeft, 1);
        game.Frames(2);
        game.Expect(KV_JoyStick.GetKey(KV_JoyStick.But.L_Stick_X_m), "the new mapping works at once");
    }

    /// <summary>
    /// Two neighbouring directions share an axis, the even one taking its positive half. With
    /// firstAxis 5, directions 0 to 3 give +5, -5, +6 and -6, so the callers rely on the four
    /// directions of a stick following one another in the enum.
    /// </summary>
    static string HalfAxis(int direction, int firstAxis) => (direction % 2 == 0 ? "+" : "-") + (firstAxis + direction / 2);
}
