namespace Tarnwick.Playtest;

/// <summary>Gets a car into the tuning garage and works the screen's widgets with the mouse.</summary>
static class TuningStage
{
    extension(Playthrough game)
    {
        /// <summary>Drives player 1's car from before the hall onto the marker, and plays until the view has turned.</summary>
        public KV_CarGarageUI DriveIntoTuning()
        {
            var hall = TownPlan.Places.TuningHall;
            game.MoveCarTo(hall.Door.Moved(0, -4));
            game.Shot("tuning-hall");
            using (new Autopilot(game, [game.Car.body_pos, hall.Centre.At(0, 0, 5)], kmh: 14))
            {
                game.Until(() => KV_CarGarageUI.lastCreate != null, seconds: 12);
            }
            game.Wait(2);
            return KV_CarGarageUI.lastCreate;
        }

        public void ClickTuning(string button)
        {
            game.Click(KV_CarGarageUI.lastCreate.Transform.FindDeep(button));
            game.Frames(2);
        }

        /// <summary>Opens the field, clicks in its hue strip and its square, and closes it.</summary>
        public void PickColor(KV_MenuColor field, float hue, float saturation, float value, float? opacity = null,
            string shot = null)
        {
            game.Click(field);
            game.Click(PointIn(field.Created.hRoot, hue, 0.5f));
            game.Click(PointIn(field.Created.svRoot, saturation, value));
            if (opacity is { } share)
            {
                game.Click(PointIn(field.Created.oRoot, share, 0.5f));
            }
            if (shot != null)
            {
                game.Shot(shot);
            }
            game.Click(field);
        }

        /// <summary>Opens the field, clicks on its slider where that stands for the value, and closes it.</summary>
        public void SlideTo(KV_MenuSliderOver field, float value)
        {
            game.Click(field);
            game.Click(PointIn(field.Created.hRoot, Maths.InverseLerp(field.min, field.max, value), 0.5f));
            game.Click(field);
        }

        /// <summary>Clicks a cell of the open chooser.</summary>
        public void PickSticker(string name)
        {
            game.Click(KV_CarGarageUI.lastCreate.GetAllInChildren<KV_CarPaintSprite>().Single(
                cell => cell.sprite.Name == "Sticker " + name));
        }

        /// <summary>Puts the edited sticker where a point of the car is seen.</summary>
        public void PointStickerAt(Vector3 onCar)
        {
            game.PointAt(game.User.viewCam.WorldToViewport(game.Car.Transform.TransformPoint(onCar)).x_Y() * Screen.Size);
            game.Hold(Key.Mouse1, seconds: 0.1f);
        }
    }

    static Vector2 PointIn(SceneElement element, float right, float up)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        element.Get<UiRect>().GetWorldCorners(corners);
        return corners[0].x_Y() + (corners[2] - corners[0]).x_Y() * new Vector2(right, up);
    }
}
