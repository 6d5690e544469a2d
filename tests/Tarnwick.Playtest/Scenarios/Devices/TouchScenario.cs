/*
 * Plays by finger alone: walking, looking, entering a car, driving and moving the buttons about.
 * The overlay does not exist until the first touch, so both sessions begin with a tap on
 * EmptySpot. Touch returns a finger's id, and that finger stays down until Lift, which is how
 * several are held at once. EditTheLayout saves a changed throttle button, and FindTheLayoutAgain
 * looks for its place and size after a restart.
 */
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Playtest;

static class TouchScenario
{
    /// <summary>
    /// Must stay clear of the controls, because taps and slides here are meant for the view and not
    /// for a button.
    /// </summary>
    static readonly Vector2 EmptySpot = new(640, 380);
    /// <summary>
    /// Both sessions use this: the first drags the throttle here and the second expects to find it
    /// here.
    /// </summary>
    static readonly Vector2 NewPlace = new(760, 250);

    [Scenario("touch")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandAt(TownPlan.LongStraight);
        game.Expect(game.User.touchs == null, "no overlay before the first touch");
        float heading = game.ViewHeading();
        game.Tap(EmptySpot);
        game.Wait(0.5f);
        game.Expect(
            game.User.touchs != null
                && game.ViewHeading() == heading, "the first touch brings the overlay and leaves the view alone");

        WalkAndLook(game);
        EnterAndDrive(game);
        EditTheLayout(game);
        game.Restart(FindTheLayoutAgain);
    }

    static void WalkAndLook(Playthrough game)
    {
        var stick = Playthrough.CentreOf(game.User.touchs.dPad);
        // This finger stays down through the whole method, so that the second finger is tested
        // against a stick in use.
        long thumb = game.Touch(stick);
        game.Slide(thumb, stick, stick + new Vector2(0, 120));
        game.Wait(2);
        game.ExpectBetween(TownPlan.LongStraight.ToLocal(game.Player.body_pos).Z, 2, 12, "metres walked forwards");
        game.Shot("on-foot");

        float heading = game.ViewHeading();
        long other = game.Touch(EmptySpot);
        game.Slide(other, EmptySpot, EmptySpot + new Vector2(200, 0), frames: 20);
        game.ExpectBetween(Maths.DeltaAngle(heading, game.ViewHeading()), 15, 120, "degrees that the view turned");
        game.Expect(game.User.GetVertical() > 0.5f, "the thumb walks on meanwhile");
        game.Lift(other);
        // The starting point is where the first slide left the thumb.
        SlideOffTheStick(game, thumb, stick + new Vector2(0, 120));
        game.Lift(thumb);
    }

    // Past the stick's edge the thumb steers at full deflection in its own direction, straight or slanted.
    static void SlideOffTheStick(Playthrough game, long thumb, Vector2 from)
    {
        var dPad = game.User.touchs.dPad;
        Span<Vector3> corners = stackalloc Vector3[4];
        dPad.ourRect.GetWorldCorners(corners);
        float width = Vector2.Distance(corners[1].x_Y(), corners[2].x_Y());
        var centre = Playthrough.CentreOf(dPad);
        foreach (var way in (ReadOnlySpan<Vector2>)[new(1, 0), new(0, -1), new(-1, 0.3f), new(0.4f, 1)])
        {
            // The edge is half a width from the centre, so 1.5 widths lie well outside in any of
            // the four directions.
            var to = centre + Vector2.Normalize(way) * 1.5f * width;
            game.Slide(thumb, from, to, frames: 4);
            from = to;
            // The stick's X has the opposite sign to the screen's, so it is turned round before
            // the two are compared.
            var steered = dPad.value with { X = -dPad.value.X };
            game.ExpectBetween(Vector3.Angle(new Vector3(steered, 0), new Vector3(way, 0)), 0, 1,
                "degrees that a thumb past the edge drifts");
            game.ExpectBetween(steered.Length(), 0.99f, 1.01f, "deflection past the edge");
        }
    }

    static void EnterAndDrive(Playthrough game)
    {
        game.Wait(0.6f);
        game.Expect(!Button(game, But.EnterToVehice).isUsable, "no door button without a car in reach");
        game.StandBeside("Muscle");
        game.Until(() => Button(game, But.EnterToVehice).isUsable, seconds: 1);
        game.Tap(Button(game, But.EnterToVehice));
        game.UntilSeated();

        // The throttle is still held when the steering finger comes down, so both must be followed
        // separately.
        long gas = game.Touch(Playthrough.CentreOf(Button(game, But.Car_Gaz)));
        game.Wait(3);
        long left = game.Touch(Playthrough.CentreOf(Button(game, But.Car_Left)));
        game.Wait(0.3f);
        game.Expect(game.Kmh > 25 && game.Car.body_angularW.Y < -0.1f, "two fingers accelerate and steer");
        game.Shot("in-a-car");
        game.Lift(left);
        game.Lift(gas);
    }

    static void EditTheLayout(Playthrough game)
    {
        var gas = Button(game, But.Car_Gaz);
        // Kept from before the drag, as the place that cancelling has to restore.
        var home = Playthrough.CentreOf(gas);
        // The taps follow one another without a wait, as they must count as a single gesture.
        for (int taps = 0; taps < 3; taps++)
            game.Tap(new Vector2(640, 600));
        game.Frames();
        game.Expect(KV_TouchsEdit.isOpen && Time.Delta == 0, "a triple tap opens the editor and stops the game");
        // The drag is made only to be cancelled; the second one, after the editor opens from the
        // menu, is the one that is kept.
        Drag(game, home, NewPlace);
        TapEditor(game, "Touch_Options");
        TapEditor(game, "Touch_Cancel");
        game.Expect(!KV_TouchsEdit.isOpen && Playthrough.CentreOf(gas) == home, "cancelling puts the button back");

        game.OpenMenu();
        game.Choose("Menu_Game");
        game.Change("Menu_EditTouches", Key.Return);
        game.Frames(3);
        game.Expect(KV_TouchsEdit.isOpen && Time.Delta == 0, "the menu opens the editor, and the game stays still");
        Drag(game, home, NewPlace);
        TapEditor(game, "Touch_Options");
        var slider = game.User.touchs.GetInChildren<KV_MenuSliderPanel>();
        // The handle is dropped 60 to the right of the slider's centre, which makes the button
        // larger than its normal size.
        Drag(game, Playthrough.CentreOf(slider.hPoint), Playthrough.CentreOf(slider.hRoot) + new Vector2(60, 0));
        game.Shot("editor");
        TapEditor(game, "Touch_Finish");
        game.Expect(Time.Delta > 0 && gas.size > 1.1f, "the game goes on, with a larger button");
        // Size is stored as a whole number of sevenths, so tiny differences after loading do not
        // matter: 1.2 * 7 = 8.4 is kept as 8.
        game.Remember("size", MathF.Round(gas.size * 7));
    }

    static void FindTheLayoutAgain(Playthrough game)
    {
        // Brings up the overlay, without which there is no button to look at.
        game.Tap(EmptySpot);
        var gas = Button(game, But.Car_Gaz);
        game.ExpectBetween(Vector2.Distance(Playthrough.CentreOf(gas), NewPlace), 0, 2);
        // The recalled value is text, so the size is rounded in the same way and compared as text.
        game.Expect(MathF.Round(gas.size * 7).ToString() == game.Recall("size"));
    }

    static KV_TouchBut Button(Playthrough game, But but) => game.User.touchs.Get(but);

    static void TapEditor(Playthrough game, string button) => game.Tap(game.User.touchs.Transform.FindDeep(button));

    static void Drag(Playthrough game, Vector2 from, Vector2 to)
    {
        long finger = game.Touch(from);
        game.Slide(finger, from, to);
        game.Lift(finger);
    }
}
