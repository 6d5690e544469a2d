/*
 * Takes one player from keys to a pad, back to keys and then to touch, and checks after each
 * change what the same hint beside a saloon shows. Input is what switches the device, so every
 * change of hint follows a press or a tap. The hint's cap names a control by text or by pictures,
 * and ExpectCap compares both.
 */
using PadBut = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Playtest;

/// <summary>Hints name the controls of the device that the player uses, and follow a change of device.</summary>
static class HintsScenario
{
    [Scenario("hints")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandBeside("Saloon");
        var getIn = Scene.Find<FirstSteps>()!.GetIn;
        game.Until(() => getIn.Owner.ActiveInScene, seconds: 2);
        var cap = getIn.GetInChildren<BoundKeys>()!;
        ExpectCap(game, cap, "E", [], "by keys");

        var pad = game.PlugPad();
        pad.Press(PadControl.Down);
        ExpectCap(game, cap, "", [KV_XBoxImges.Get(PadBut.Y)], "with a pad");
        game.Shot("pad");
        pad.Press(PadControl.Start);
        game.Wait(0.3f);
        var menuHints = KV_MenuEsc.me.Transform.FindDeep("Hints").GetAllInChildren<BoundKeys>();
        ExpectCap(game, menuHints[0], "", [KV_XBoxImges.Get(PadBut.Up), KV_XBoxImges.Get(PadBut.Down)], "in the menu with a pad");
        game.Shot("pad-menu");
        game.Expect(KV_MenuEsc.me.GetInChildren<DeviceText>()!.Get<KV_CityLocalize>()!.text == "Map_HintPad",
            "the map's hint names the pad's controls");
        // Escape is itself keyboard input, so it brings back the E as well as leaving the menu.
        game.Press(Key.Escape);
        game.Wait(0.3f);
        ExpectCap(game, cap, "E", [], "back on the keys");

        game.Tap(new Vector2(640, 380));
        game.Until(() => getIn.Owner.ActiveInScene, seconds: 2);
        var door = game.User.touchs.Get(KV_InputControl.But.EnterToVehice);
        ExpectCap(game, cap, "", [door.Get<UiImage>()!.Sprite], "by touch");
        game.Shot("touch");
        game.Until(() => door.isUsable, seconds: 1);
        game.Tap(door);
        game.UntilSeated();
        game.Expect(!getIn.Owner.ActiveInScene, "the hint goes once the player is in");
    }

    static void ExpectCap(Playthrough game, BoundKeys cap, string text, Sprite[] pictures, string device)
    {
        game.Frames(2);
        // Only pictures active in the scene count. SequenceEqual makes their number and order
        // matter, and an empty array demands that none is showing.
        var shown = cap.Pictures.Where(picture => picture.Owner.ActiveInScene).Select(picture => picture.Sprite);
        game.Expect(cap.Get<UiText>()!.Text == text && shown.SequenceEqual(pictures), $"the hint names the controls {device}");
    }
}
