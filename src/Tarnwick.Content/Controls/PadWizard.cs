/*
 * Fills a menu page with a KV_JoyStick_Mapper and the elements it is given: the pad choice, two
 * action buttons, a drawing of a pad and a box for the mappings. Outline and PlaceOf share one
 * coordinate system, from the top middle of the pad with y downwards, so a change to the drawn
 * shape must be matched in the places. The badges themselves come from PadPictures.
 */
using But = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Content;

/// <summary>The menu page on which an odd pad is taught to the game.</summary>
static class PadWizard
{
    const float LeftWidth = 540;
    const float BadgeSize = 34;
    const float ListRowHeight = 38;

    static readonly Vector2 PadSize = new(520, 320);

    public static void Fill(KV_MenuGroup page)
    {
        page.alighContent = KV_MenuGroup.AlignType.None;
        // Made before the buttons, because they bind to its methods.
        var wizard = page.With(new KV_JoyStick_Mapper());
        wizard.SelectJoy = page.Choice("Wizard_Pad").At(Anchor.TopLeft, 0, 0, LeftWidth, Theme.RowHeight);
        wizard.SelectJoy.isSkipSaves = true;
        wizard.startMappingBut = ActionRow(page.Button("Wizard_Start", wizard.StartMapping));
        wizard.skipMappingBut = ActionRow(page.Button("Wizard_Skip", wizard.SkipMapping));
        page.Note("Wizard_Help").At(Anchor.TopLeft, 4, 100, LeftWidth - 8, 50);

        var pad = page.Picture("Pad", Outline(), Color.White.WithAlpha(0.1f)).At(Anchor.TopLeft, 10, 156, PadSize.X, PadSize.Y);
        Badges(pad.Box("Resting"), Color.White.WithAlpha(0.2f));
        // A second set in the same places, fully clear at first. The mapper gets the parent, whose
        // children are named after the buttons.
        wizard.RootButtons = Badges(pad.Box("Lit"), Color.Clear).Transform;

        wizard.ResultRoot = page.Box("Mappings").At(Anchor.TopRight, 0, 8, 260, 12 * ListRowHeight);
        var row = wizard.ResultRoot.Picture("Row", null).At(Anchor.TopLeft, 0, 0, 30, ListRowHeight).Hidden();
        row.Text("Source", "", align: Anchor.Left).At(Anchor.Left, 42, 0, 70, 24);
    }

    /// <summary>
    /// Start and skip both get this rectangle, right under the pad choice.
    /// </summary>
    static T ActionRow<T>(T row) where T : SceneElement =>
        row.At(Anchor.TopLeft, 0, Theme.RowHeight + Theme.RowGap, LeftWidth, Theme.RowHeight);

    static UiRect Badges(UiRect parent, Color tint)
    {
        foreach (var (but, sprite) in PadPictures.All)
        {
            // Leans on the order of But: from Left on, directions stand 29 from their centre, and
            // stick directions before it stand 35 out. Left lands at (-72 - 29, 196) = (-101,
            // 196); y is negated below because anchored positions count upwards.
            var place = PlaceOf(but) + PadPictures.DirectionOf(but) * (but >= But.Left ? 29 : 35);
            parent.Picture(but.ToString(), sprite, tint)
                .Around(Anchor.Top, BadgeSize, BadgeSize).Rect.AnchoredPosition = place with { Y = -place.Y };
        }
        return parent;
    }

    /// <summary>From the top middle of the pad, with y downwards.</summary>
    static Vector2 PlaceOf(But but) => but switch
    {
        But.L_Trigger => new(-170, 18),
        But.R_Trigger => new(170, 18),
        But.L_Button => new(-122, 24),
        But.R_Button => new(122, 24),
        But.Back => new(-34, 105),
        But.Start => new(34, 105),
        But.Y => new(150, 82),
        But.A => new(150, 148),
        But.X => new(117, 115),
        But.B => new(183, 115),
        >= But.Left => new(-72, 196),
        >= But.R_Stick => new(72, 196),
        _ => new(-150, 115),
    };

    static Sprite Outline()
    {
        var painter = new Painter((int)PadSize.X, (int)PadSize.Y, Color.White.WithAlpha(0));
        using (painter.At(PadSize.X / 2, 0))
        {
            painter.RoundRect(-215, 48, 430, 210, 70, Color.White);
            painter.Line(-160, 120, -200, 262, 112, Color.White).Line(160, 120, 200, 262, 112, Color.White);
        }
        return new Sprite("Pad", painter.ToTexture("Pad").Pack());
    }
}
