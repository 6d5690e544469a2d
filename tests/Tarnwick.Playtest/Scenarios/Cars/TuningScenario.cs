/*
 * Works through the tuning screen with one car and checks the result both in the material and
 * sticker data and in the picture on screen. Play drives into the hall and hands the open screen
 * to PaintByMouse, UseThePad, StickByMouse and TurnTheViewAndPause. The order matters: the pad
 * part starts from the finishes set by mouse, and the sticker part begins by deleting the layer
 * that the pad added. Last, the doors are looked at from outside the hall.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// Every control of the tuning screen, by mouse and then by pad, and a look at what the stickers did to the doors.
/// </summary>
static class TuningScenario
{
    /// <summary>
    /// In the car's own frame, where negative X is the left side.
    /// </summary>
    static readonly Vector3 LeftDoor = new(-0.92f, 0.1f, -0.1f);

    [Scenario("tuning")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandAt(TownPlan.Places.TuningHall.Centre.Moved(0, -3));
        game.WalkTo(TownPlan.Places.TuningHall.Centre.Position);
        game.Expect(KV_CarGarageUI.lastCreate == null, "no tuning on foot");

        // Cars out of the traffic come with a random look and their stickers switched off.
        var car = game.SeatInNewCar(CarModels.Muscle.Name, TownPlan.Places.TuningHall.Door.Moved(0, -4));
        car.Get<KV_CarMaterial>().ChangeView();
        var screen = game.DriveIntoTuning();
        // Throttle is given while the screen is open, to show that driving input does not move the
        // car.
        game.Hold(Key.W, seconds: 0.5f);
        game.Expect(car.linM < 0.3f, "the car is held still");
        game.Shot("screen");

        PaintByMouse(game, screen);
        UseThePad(game, screen);
        StickByMouse(game, screen);
        TurnTheViewAndPause(game, screen);

        game.ClickTuning("Tune.Done");
        // The car still stands in the hall, so this second would show the screen opening again by
        // itself.
        game.Wait(1);
        game.Expect(KV_CarGarageUI.lastCreate == null && !game.User.isInputBlocked, "the screen closes and stays closed");
        game.MoveCarTo(TownPlan.Places.TuningHall.Door.Moved(0, -7, turn: 180));
        game.Expect(Scene.Find<KV_EventCarGarage>().child.ActiveSelf, "the marker is back");
        foreach (var (name, side) in new[] { ("left", -1), ("right", 1) })
        {
            // Mirrors the point for the right door: side -1 keeps X at -0.92, side 1 makes it
            // 0.92. The look goes from 3 m outside to 0.14 m above the sticker's centre, clear of
            // the dark 7 in its middle.
            var door = car.Transform.TransformPoint(LeftDoor with { X = -side * LeftDoor.X });
            var seen = game.ColorSeenFrom(door + car.Transform.Right * side * 3, door + car.Transform.Up * 0.14f);
            // Yellow has red and green well above blue, while bare blue paint would have blue in
            // the lead, so a missing sticker fails.
            game.Expect(seen.R > seen.B + 40 && seen.G > seen.B + 30,
                $"the yellow disc shows on the {name} door of the blue car, not {seen}");
            game.ShotFrom(name, car.Transform.TransformPoint(new Vector3(side * 7, 1.4f, 2.5f)), car.Transform.Position,
                fieldOfView: 30);
        }
    }

    static void PaintByMouse(Playthrough game, KV_CarGarageUI screen)
    {
        var paint = screen.carMat;
        game.PickColor(screen.bodyColor, hue: 0.61f, saturation: 0.85f, value: 0.7f, shot: "colour-picker");
        game.PickColor(screen.wheelColor, hue: 0.12f, saturation: 0.7f, value: 0.9f);
        // The limits follow from the picked values. The body has blue at 0.7 and red at 0.7 × (1 -
        // 0.85) = 0.105; the wheels have red at 0.9 and blue at 0.9 × (1 - 0.7) = 0.27.
        game.Expect(paint.body.usedMatreial.Color is { B: > 0.6f, R: < 0.2f }
            && paint.wheel.usedMatreial.Color is { R: > 0.8f, B: < 0.4f });

        game.SlideTo(screen.bodyMettalic, 0.5f);
        game.SlideTo(screen.bodyGloss, 0.9f);
        game.SlideTo(screen.wheelMettalic, 0.8f);
        game.SlideTo(screen.wheelGloss, 0.7f);
        // Packs the four finishes into one vector, so a single distance covers them and one slider
        // off by more than 0.03 is enough to fail.
        var finishes = new Vector4(paint.body.Mettalic, paint.body.Gloss, paint.wheel.Mettalic, paint.wheel.Gloss);
        game.ExpectBetween(Vector4.Distance(finishes, new Vector4(0.5f, 0.9f, 0.8f, 0.7f)), 0, 0.03f);

        game.Click(screen.bodyTextures);
        var seen = new HashSet<Texture>();
        // Goes on for at least four clicks and then until plain paint returns, so a full round is
        // seen whatever livery it starts from. The set drops repeats and can hold a null texture
        // as one of its entries.
        for (int clicks = 0; clicks < 4 || paint.texture != null; clicks++)
        {
            game.Expect(clicks < 8, "the liveries come round to plain paint");
            game.Click(screen.bodyTextures);
            game.Shot($"livery-{screen.bodyTextures.GetValue()}");
            seen.Add(paint.body.usedMatreial.MainTexture);
        }
        game.Expect(seen.Count == 4, "plain paint and three liveries");
    }

    static void UseThePad(Playthrough game, KV_CarGarageUI screen)
    {
        var pad = game.PlugPad();
        float heading = game.ViewHeading();
        pad.Hold(PadControl.RightStickRight, seconds: 0.4f);
        game.ExpectBetween(Maths.DeltaAngle(heading, game.ViewHeading()), 10, 170, "degrees that the right stick turns the view");
        game.Expect(screen.GetInChildren<DeviceText>()?.Get<KV_CityLocalize>()?.text == "Tune.LookHintPad",
            "the hint tells a pad player how to look round");
        // The same hold the other way must undo the first turn to within 3 degrees.
        pad.Hold(PadControl.RightStickLeft, seconds: 0.4f);
        game.ExpectBetween(Maths.DeltaAngle(heading, game.ViewHeading()), -3, 3, "degrees off the first view, once turned back");
        game.Shot("by-pad");
        // Presses in one direction until the button is selected, and fails after 14 presses
        // without success. The direction given must therefore lead to the button from wherever the
        // selection stands.
        void Focus(KV_MenuButton button, PadControl way)
        {
            for (int presses = 0; !button.isSelected; presses++)
            {
                game.Expect(presses < 14, $"the pad reaches {button.Name}");
                pad.Press(way);
            }
        }
        Focus(screen.bodyMettalic, PadControl.Up);
        // The first A takes hold of the slider and the second lets it go, so that later presses
        // move the selection again. The value starts at the 0.5 set by mouse, so 0.4 s to the left
        // must lower it by 0.1 to 0.22.
        pad.Press(PadControl.A);
        pad.Hold(PadControl.Left, seconds: 0.4f);
        pad.Press(PadControl.A);
        game.ExpectBetween(screen.carMat.body.Mettalic, 0.28f, 0.4f);

        Focus(screen.wheelColor, PadControl.Down);
        var before = screen.carMat.wheel.color;
        pad.Press(PadControl.A);
        pad.Hold(PadControl.Left, seconds: 0.05f);
        pad.Press(PadControl.A);
        // The wheels had hue 0.12, between red and yellow, where a lower hue means less green.
        game.Expect(screen.carMat.wheel.color.G < before.G, "the pad turns the hue");

        Focus(screen.Transform.FindDeep("Tune.Stickers").Get<KV_MenuButton>(), PadControl.Down);
        pad.Press(PadControl.A);
        pad.Press(PadControl.Right);
        pad.Press(PadControl.Right);
        game.Wait(1.6f);
        game.Shot("chooser");
        pad.Press(PadControl.A);
        game.Expect(screen.carPaint.items is [{ sprite.Name: "Sticker Edged stripe" }], "the pad adds one sticker");
        Focus(screen.paintFlipY, PadControl.Down);
        pad.Press(PadControl.A);
        game.Expect(screen.editItem.isFlipY);
        Focus(screen.paintFinish, PadControl.Down);
        pad.Press(PadControl.A);
        // Finishing clears editItem, and the selection must land on a paint control or the pad
        // would have nothing to move from.
        game.Expect(screen.editItem == null && screen.bodyColor.isSelected, "the pad goes back to the paint page");
    }

    static void StickByMouse(Playthrough game, KV_CarGarageUI screen)
    {
        // Keeps a reference to the screen's list and not a copy, so the checks below see layers
        // come and go.
        var layers = screen.carPaint.items;
        game.ClickTuning("Tune.Stickers");
        game.ClickTuning("Delete layer");
        game.Expect(layers.Count == 0 && screen.paintLayerText.Text == "..." && screen.paintFinish.isSelected,
            "no layer is left");

        game.ClickTuning("Add layer");
        game.PickSticker("Disc");
        game.PointStickerAt(LeftDoor);
        game.ExpectBetween(Vector3.Distance(layers[0].pos, LeftDoor), 0, 0.12f);
        game.PickColor(screen.paintColor, hue: 0.13f, saturation: 0.9f, value: 0.98f);
        game.SlideTo(screen.paintSize, 0.27f);
        game.Click(screen.paintSymetry);

        // The size and symmetry of the disc are set before the copy is made. The copy then gets
        // its own picture, colour and size, but is not pointed to a new place.
        game.ClickTuning("Copy layer");
        game.ClickTuning("Change picture");
        game.PickSticker("Number 7");
        game.PickColor(screen.paintColor, hue: 0.6f, saturation: 0.3f, value: 0.08f);
        game.SlideTo(screen.paintSize, 0.13f);

        game.ClickTuning("Add layer");
        game.PickSticker("Long flames");
        game.PointStickerAt(LeftDoor + new Vector3(0, 0.05f, 1.05f));
        game.PickColor(screen.paintColor, hue: 0.05f, saturation: 0.9f, value: 0.98f);
        game.SlideTo(screen.paintSize, 0.26f);
        game.SlideTo(screen.paintAcpect, 1.6f);
        game.SlideTo(screen.paintDepth, 0.3f);
        game.SlideTo(screen.paintRotate, 6);
        // Flip X is clicked twice to show that it switches back; the other two are clicked once.
        // Hence the check for false, true and true below.
        foreach (var toggle in new[] { screen.paintFlipX, screen.paintFlipX, screen.paintFlipY, screen.paintSymetry })
        {
            game.Click(toggle);
        }
        game.Frames();
        game.Expect(layers[2] is { acpect: > 1.5f, depth: < 0.35f, rot.Z: > 3 and < 9 });
        game.Expect(layers[2] is { isFlipX: false, isFlipY: true, isSymetry: true });

        // The colour was picked with value 0.08 and saturation 0.3, so red should be 0.08 × 0.7 =
        // 0.056.
        game.Expect(layers[1].color is { R: < 0.1f, A: 1 }, "a layer that was left while it flashed keeps its colour");

        // The edited layer is the flames, third of Disc, 7, Flames. Lowering gives Disc, Flames,
        // 7, then Flames, Disc, 7; raising gives Disc, Flames, 7.
        game.ClickTuning("Lower layer");
        game.ClickTuning("Lower layer");
        game.ClickTuning("Raise layer");
        game.Expect(layers.Select(layer => layer.sprite.Name).SequenceEqual(
            ["Sticker Disc", "Sticker Long flames", "Sticker Number 7"]));
        // The flames are now second of three, so one step leads to the third layer and the next
        // wraps to the first.
        game.ClickTuning("Next layer");
        game.ClickTuning("Next layer");
        game.Expect(screen.paintLayerText.Text == "1 / 3", "the layers wrap round");
        game.ClickTuning("Previous layer");
        game.PickColor(screen.paintBaseColor, hue: 0.6f, saturation: 0.9f, value: 0.5f, opacity: 0.3f);
        game.ExpectBetween(screen.carPaint.baseColor.A, 0.25f, 0.35f);
        game.Wait(1.6f);
        game.Shot("stickers");
        game.Click(screen.paintFinish);
    }

    static void TurnTheViewAndPause(Playthrough game, KV_CarGarageUI screen)
    {
        var view = game.User.cam.GetCamDir();
        game.PointAt(Screen.Size * 0.8f);
        game.Set(Key.Mouse0, true);
        // Moves the mouse in 20 steps of 12, one per frame, so the view gets a drag spread over
        // time and not one jump.
        for (int frame = 0; frame < 20; frame++)
        {
            game.MoveMouse(12, 0);
            game.Frames();
        }
        game.Set(Key.Mouse0, false);
        game.Expect(Quaternion.Angle(view, game.User.cam.GetCamDir()) > 10, "dragging turns the view");

        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Expect(!screen.root.Owner.ActiveSelf, "the pause menu hides the panel");
        game.Press(Key.Escape);
        // Waits for the panel to come back, because Play clicks Tune.Done on it right after this.
        game.Until(() => screen.root.Owner.ActiveSelf, seconds: 2);
    }
}
