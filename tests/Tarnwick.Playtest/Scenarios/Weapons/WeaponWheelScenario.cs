/*
 * Opens the weapon wheel by pad, mouse and touch, and checks what gets chosen and whether game
 * time stops and resumes. The steps share one game and one pad, and they build on each other:
 * BackOut expects the weapon that ChooseByPad selected, and the last step hands the same pad to a
 * second player. Two shared values tell the state throughout: isStartSelect, true while a wheel is
 * open, and Time.Scale, 0 while the game stands still.
 */
using static Tarnwick.Game.KV_WeaponeSelect;

namespace Tarnwick.Playtest;

/// <summary>The weapon wheel works by pad and finger too, and gets along with the pause menu and a second player.</summary>
static class WeaponWheelScenario
{
    [Scenario("weapon-wheel")]
    static void Play(Playthrough game)
    {
        var pad = game.PlugPad();
        ChooseByPad(game, pad);
        BackOut(game, pad);
        PauseOverTheWheel(game);
        ChooseByFinger(game);
        ShareWithASecondPlayer(game, pad);
    }

    static void ChooseByPad(Playthrough game, VirtualPad pad)
    {
        pad.Set(PadControl.LeftBumper, 1);
        game.Wait(0.1f);
        pad.Press(PadControl.Up);
        // The stick is back at rest 0.3 s before the bumper is released, so the wheel has to
        // remember the last direction pointed at.
        pad.Hold(PadControl.RightStickRight, 0.1f);
        game.Wait(0.3f);
        pad.Set(PadControl.LeftBumper, 0);
        game.Wait(0.1f);
        game.Expect(game.Player.selectWeapone is KV_PlayerWeaponeUzi, "the choice stays when the stick is let go first");
    }

    /// <summary>
    /// Closes the wheel twice without a valid choice: once with the stick untouched, and once after
    /// moving it from one slot to an empty one. The submachine gun from ChooseByPad must still be
    /// in hand, so this has to run after it.
    /// </summary>
    static void BackOut(Playthrough game, VirtualPad pad)
    {
        pad.Hold(PadControl.LeftBumper, 0.2f);
        pad.Set(PadControl.LeftBumper, 1);
        game.Wait(0.1f);
        pad.Hold(PadControl.RightStickUp, 0.1f);
        pad.Hold(PadControl.RightStickDown, 0.1f);
        pad.Set(PadControl.LeftBumper, 0);
        game.Wait(0.1f);
        game.Expect(game.Player.selectWeapone is KV_PlayerWeaponeUzi, "pointing nowhere or at an empty slot chooses nothing");
    }

    static void PauseOverTheWheel(Playthrough game)
    {
        game.Set(Key.Mouse1, true);
        game.Wait(0.1f);
        // The menu opens while the button still holds the wheel open, so two things want the game
        // stopped. Releasing the button may end only the wheel's hold, and time must stay at 0.
        game.OpenMenu();
        game.Set(Key.Mouse1, false);
        game.Wait(0.1f);
        game.Expect(!isStartSelect && Time.Scale == 0, "closing the wheel leaves the menu's pause alone");
        game.Set(Key.Mouse1, true);
        game.Wait(0.1f);
        game.Expect(!isStartSelect, "the wheel does not open over the menu");
        game.Set(Key.Mouse1, false);
        game.CloseMenu();
        game.Expect(Time.Scale == 1);
    }

    static void ChooseByFinger(Playthrough game)
    {
        game.Tap(new Vector2(Screen.Width / 2, Screen.Height * 0.7f));
        game.Wait(0.5f);
        var wheel = game.User.weaponeSelect;
        var start = Playthrough.CentreOf(game.User.touchs.Get(KV_InputControl.But.Human_Weapone));
        // This finger stays down until Lift and keeps the wheel open, while the taps on the tabs
        // come from another finger.
        long finger = game.Touch(start);
        game.Wait(0.1f);
        // The weapons page comes last because the slide that follows picks a slot from the page
        // then showing.
        foreach (var page in (SubType[])[SubType.Human, SubType.HumanWeapone])
        {
            game.Tap(wheel.subGroups.Find(tab => tab.type == page).root);
            game.Expect(isStartSelect && wheel.subType == page, $"a second finger turns to the page {page}");
        }
        // Sliding 100 pixels to the left points at the bomb's slot, and the choice takes effect
        // only when the finger lifts.
        game.Slide(finger, start, start + new Vector2(-100, 0));
        game.Shot("by-finger");
        game.Lift(finger);
        game.Expect(!isStartSelect && game.Player.selectWeapone is KV_PlayerWeaponeBomb, "lifting the finger chooses");
    }

    static void ShareWithASecondPlayer(Playthrough game, VirtualPad pad)
    {
        KV_SplitScreen.me.SetSplitCount(2);
        game.Wait(1);
        game.Set(Key.Mouse1, true);
        game.Wait(0.1f);
        // The first player's mouse button is still down here. The pad now belongs to the second
        // player, and pressing and releasing its bumper must leave the open wheel and the stopped
        // time alone.
        pad.Hold(PadControl.LeftBumper, 0.2f);
        game.Shot("split-screen");
        game.Expect(isStartSelect && Time.Scale == 0, "the second player's button does not close the first player's wheel");
        game.Set(Key.Mouse1, false);
        game.Wait(0.1f);

        pad.Set(PadControl.LeftBumper, 1);
        game.Wait(0.1f);
        game.Expect(KV_SplitScreen.GetUserInputByIndex(1).weaponeSelect.canvas.Enabled);
        game.Expect(!game.User.weaponeSelect.canvas.Enabled);
        // The split ends while the bumper is down, so the second player goes with the wheel still
        // open. The open flag and the time scale are shared by all players, and both must return
        // to normal for the one who remains.
        KV_SplitScreen.me.SetSplitCount(1);
        pad.Set(PadControl.LeftBumper, 0);
        game.Wait(0.1f);
        game.Expect(!isStartSelect && Time.Scale == 1, "a player who leaves with the wheel open does not freeze the game");
    }
}
