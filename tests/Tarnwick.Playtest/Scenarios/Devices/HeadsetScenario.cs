/*
 * Plays with a simulated headset, where turning the head replaces the mouse: LookAt aims the
 * cursor at a button and PressByHead clicks there. Play checks the view at the wheel, then works
 * the same menu floating in the world and on the virtual screen, and switches back at the end.
 * LookAt leaves the head turned, so a step that needs a level view must reset it.
 */
namespace Tarnwick.Playtest;

static class HeadsetScenario
{
    [Scenario("headset", Cold = true)]
    static void Play(Playthrough game)
    {
        Headset.Enabled = true;
        game.EnterTown();
        game.Wait(1);
        game.Expect(game.User.cam.isFirstPerson && game.Player.Name.StartsWith("Girl02") && KV_MenuEsc.me == null);

        var car = game.TakeCar("Saloon");
        game.Hold(Key.W, seconds: 2);
        Headset.HeadRotation = Quaternion.Euler(12, 15, 0);
        game.Frames(2);
        // A pitch of 12 and a yaw of 15 degrees combine to about 19, since cos 12 * cos 15 =
        // 0.945.
        game.ExpectBetween(Vector3.Angle(game.User.viewCam.Transform.Forward, car.Transform.Forward), 12, 28, "the head's turn");
        game.Expect(game.User.miniMap.Transform.IsWithin(car.Transform), "the map is on the dashboard");
        game.Shot("at-the-wheel");

        game.OpenMenu();
        PressByHead(game, "Menu_Game");
        LookAt(game, "VirtualScreen");
        game.Shot("floating-menu");
        PressByHead(game, "VR_ShowDeviceView");
        game.Expect(!Headset.ShowDeviceView);
        game.Shot("without-mirror");
        // The button is a toggle, so a second press undoes the first.
        PressByHead(game, "VR_ShowDeviceView");
        PressByHead(game, "VirtualScreen");
        game.Expect(KV_Game_VR.isVirtualScreen && KV_MenuEsc.me.Transform.IsWithin(game.User.rectUI.Transform));
        LookAt(game, "Play");
        game.Shot("virtual-screen-menu");
        PressByHead(game, "Play");
        game.Expect(KV_MenuEsc.me == null, "the head ray presses buttons on the virtual screen too");
        Headset.HeadRotation = Quaternion.Identity;
        game.Wait(0.5f);
        game.Shot("virtual-screen");

        game.OpenMenu();
        PressByHead(game, "Menu_Game");
        PressByHead(game, "VirtualScreen");
        game.Expect(KV_Game_VR.isVrNoVirtualScreen && game.User.viewCam.FieldOfView == 90);
    }

    static void LookAt(Playthrough game, string button)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        game.MenuButton<KV_MenuButton>(button).Get<UiRect>().GetWorldCorners(corners);
        var target = corners[0].midPoint(corners[2]);
        // The head's rotation is relative to the neck, so the camera parent's turn is taken out of
        // the world direction. On the virtual screen the direction is used as it is.
        var neck = KV_Game_VR.virtualScreen ? Quaternion.Identity : game.User.splitItem.camParentTr.Rotation;
        Headset.HeadRotation = Quaternion.LookRotation(neck.Inverse() * (target - KV_Game_VR.lastCamRay.Origin));
        game.Frames(3);
        // Checked before any click, so a miss is reported as bad aim and not as a dead button.
        game.ExpectBetween(Vector3.Distance(KV_Game_VR.me.cursor.Transform.Position, target), 0, 0.01f, "the cursor's distance");
    }

    static void PressByHead(Playthrough game, string button)
    {
        LookAt(game, button);
        game.Press(Key.Mouse0);
        game.Frames(3);
    }
}
