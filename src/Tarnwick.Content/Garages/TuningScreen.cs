/*
 * Builds the tuning screen and wires it to KV_CarGarageUI, which receives the fields and supplies
 * the handlers behind the buttons. Two pages occupy the same spot in the left panel, paint visible
 * and stickers hidden, and each has a tab that leads to the other. The sticker page is placed by
 * hand: two rows of layer buttons, ten rows of settings, and a chooser that stands outside the
 * panel to the right. StickerChooserFocus then moves the focus in and out of that chooser.
 */
namespace Tarnwick.Content;

/// <summary>The scene of the tuning screen: a panel at the left with a page for paint and one for stickers.</summary>
static class TuningScreen
{
    public const string SceneName = "TuneUI";

    const float PanelWidth = 290, Padding = 14, PageTop = 54;
    /// <summary>
    /// 290 less 14 on both sides gives 262, the width that the rows and button cells are fitted to.
    /// </summary>
    const float PageWidth = PanelWidth - 2 * Padding;

    /// <summary>The sticker page has more rows than fit at the usual height.</summary>
    const float TightRow = 33, TightPitch = 36.5f;

    const float ChooserWidth = 560;

    public static LevelObject Build()
    {
        var canvas = Kit.ViewScreen("Tuning screen");
        canvas.With(new KV_MenuFocusManager());
        var screen = canvas.With(new KV_CarGarageUI { camOffset = new Vector3(-1.15f, 0.15f, -0.1f) });
        var panel = canvas.Panel().At(Anchor.Left, 14, 0, PanelWidth, 512);
        screen.root = panel.Rect;

        // A page wants spare room below its rows.
        var paint = panel.Page("Paint").At(Anchor.TopLeft, Padding, PageTop, PageWidth, 520);
        // Both pages have to exist before either is filled, because each one's tab needs the other
        // as its target. Alignment is off here since the rows get explicit positions.
        var stickers = panel.Page("Stickers", KV_MenuGroup.AlignType.None).At(Anchor.TopLeft, Padding, PageTop, PageWidth, 520)
            .Hidden();
        FillPaintPage(screen, paint, stickers);
        FillStickerPage(screen, stickers, paint);
        return canvas.Owner;
    }

    static void FillPaintPage(KV_CarGarageUI screen, KV_MenuGroup page, KV_MenuGroup stickers)
    {
        screen.bodyColor = page.ColorField("Tune.BodyColor");
        screen.bodyMettalic = page.NumberField("Tune.BodyMetal");
        screen.bodyGloss = page.NumberField("Tune.BodyGloss");
        screen.bodyTextures = page.Choice("Tune.Livery");
        screen.wheelColor = page.ColorField("Tune.WheelColor");
        screen.wheelMettalic = page.NumberField("Tune.WheelMetal");
        screen.wheelGloss = page.NumberField("Tune.WheelGloss");
        // Besides opening the page, the tab calls PaintOnShow on the screen; the way back calls
        // CarPaint_Finish in the same manner.
        page.Tab("Tune.Stickers", stickers, GarageIcons.Sticker, drillDown: true).SwithEvent = screen.PaintOnShow;
        page.Button("Tune.Repair", screen.FixCar, Icons.Wrench);
        page.Button("Tune.Done", screen.Finish, GarageIcons.Done);
        // AddHeading returns the hint's text, so DeviceText lands on the hint and not on the
        // title.
        AddHeading(page, "Tune.Title", "Tune.LookHint").With(new DeviceText
        {
            Keys = "Tune.LookHint",
            Pad = "Tune.LookHintPad",
            Touch = "Tune.LookHint",
        });
    }

    static void FillStickerPage(KV_CarGarageUI screen, KV_MenuGroup page, KV_MenuGroup paint)
    {
        var add = AddLayerButtons(screen, page);
        // Rows 0 and 1 belong to the layer buttons, which end at 38.5 + 35 = 73.5; the first
        // setting follows at 6 + 2 * 36.5 = 79.
        int row = 2;
        // Each call takes the next row, so the order of the calls below is the order on screen.
        // The tenth ends at 440.5, or 494.5 from the top of the panel, which is 512 high.
        T Placed<T>(T widget) where T : KV_MenuButton =>
            widget.At(Anchor.TopLeft, 0, 6 + row++ * TightPitch, PageWidth, TightRow);
        screen.paintColor = Placed(page.ColorField("Tune.StickerColor", withOpacity: true));
        screen.paintBaseColor = Placed(page.ColorField("Tune.Undercoat", withOpacity: true));
        screen.paintSize = Placed(page.NumberField("Tune.Size", min: 0.05f, max: 1.5f));
        screen.paintAcpect = Placed(page.NumberField("Tune.Width", min: 0.2f, max: 5));
        screen.paintRotate = Placed(page.NumberField("Tune.Turn", min: -180, max: 180));
        screen.paintDepth = Placed(page.NumberField("Tune.Depth", min: 0.05f, max: 2.5f));
        screen.paintSymetry = Placed(page.Switch("Tune.BothSides"));
        screen.paintFlipX = Placed(page.Switch("Tune.FlipX"));
        screen.paintFlipY = Placed(page.Switch("Tune.FlipY"));
        screen.paintFinish = Placed(page.Tab("Tune.Back", paint, Icons.Undo, drillDown: true));
        screen.paintFinish.SwithEvent = screen.CarPaint_Finish;

        AddChooser(screen, page);
        AddHeading(page, "Tune.Stickers", "Tune.PlaceHint");
        // The add button is the resting place for the focus because it stays on the page when the
        // chooser's cells vanish.
        page.With(new StickerChooserFocus { Screen = screen, Resting = add });
    }

    /// <returns>The button that adds a layer.</returns>
    static KV_MenuButton AddLayerButtons(KV_CarGarageUI screen, KV_MenuGroup page)
    {
        // Five cells and four gaps fill the row: the pitch is 266 / 5 = 53.2 and a single cell
        // 49.2 wide. A span of 3 also covers the two gaps inside it, which makes 155.6.
        const float Gap = 4, Pitch = (PageWidth + Gap) / 5;
        KV_MenuButtonEvent Cell(string name, Action action, Sprite? icon, int column, int row, int span = 1)
        {
            var button = page.Row(name, new KV_MenuButtonEvent { OnClickEvent = action })
                .At(Anchor.TopLeft, column * Pitch, row * (TightPitch + 2), span * Pitch - Gap, TightRow + 2);
            var look = button.Get<FocusLook>()!;
            look.Label = button.Text("Label", "", font: Font.SemiBold);
            look.Icon = icon == null ? null : button.Picture("Icon", icon).Around(Anchor.Center, 20, 20);
            return button;
        }
        Cell("Previous layer", screen.CarPaint_SelectPrev, GarageIcons.Previous, 0, 0);
        // This cell has no icon of its own. Its label and an added picture are handed to the
        // screen as the text and image of the layer.
        var layer = Cell("Change picture", screen.PaintShowSelect, null, 1, 0, span: 3);
        screen.paintLayerText = layer.Get<FocusLook>()!.Label!.Inset(56, 0, 8, 0);
        screen.paintLayerImg = layer.Picture("Picture", null).At(Anchor.Left, 14, 0, 46, 26);
        Cell("Next layer", screen.CarPaint_SelectNext, GarageIcons.Next, 4, 0);

        Cell("Copy layer", screen.CarPaint_Clone, GarageIcons.Copy, 1, 1);
        Cell("Raise layer", screen.CarPaint_MoveUp, GarageIcons.Raise, 2, 1);
        Cell("Lower layer", screen.CarPaint_MoveDown, GarageIcons.Lower, 3, 1);
        Cell("Delete layer", screen.CarPaint_Delete, GarageIcons.Delete, 4, 1);
        return Cell("Add layer", screen.PaintAddNew, GarageIcons.Add, 0, 1);
    }

    static void AddChooser(KV_CarGarageUI screen, KV_MenuGroup page)
    {
        const float Side = ChooserWidth / 10;
        // Rounds up to full rows of ten: 40 stickers need 4 rows, 41 need 5.
        int rows = (Stickers.Folders.Sum(folder => folder.sprites.Count) + 9) / 10;
        var chooser = screen.paintSprites = page.Box("Chooser")
            .At(Anchor.TopLeft, PageWidth + 40, -PageTop + 12, ChooserWidth, rows * Side);
        // The negative inset lets the plate reach 12 beyond the cells on each side, which brings
        // its top level with the panel's.
        chooser.Panel().Inset(-12);

        var frame = chooser.Box("Sticker").With(new UiRawImage { CornerRadius = Theme.RowRadius })
            .At(Anchor.TopLeft, 0, 0, Side, Side);
        var image = frame.Picture("Picture", null).At(Anchor.TopLeft, 3, 3, Side - 6, Side - 6);
        // Only this one cell is built here, and the screen gets it as paintSpriteSrc. It must be
        // assigned before the next line, which binds the click to its Pressed method.
        screen.paintSpriteSrc = frame.With(new KV_CarPaintSprite { panel = frame, image = image, isStaickPos = true });
        frame.With(new UiButton { Clicked = screen.paintSpriteSrc.Pressed });
    }

    static UiText AddHeading(KV_MenuGroup page, string title, string hint)
    {
        page.Label(title, 26, Anchor.Left, font: Font.Bold).At(Anchor.TopLeft, 4, -PageTop + 10, PageWidth, 36);
        // As a child of the page the hint disappears with it, although it lies outside the panel.
        // Its 584 equals the chooser's 560 plus 12 of plate on either side, and both start at the
        // same x.
        return page.Panel("Hint", radius: 14).At(Anchor.TopLeft, PageWidth + 28, 430, 584, 28).Label(hint, 14, color: Theme.Muted)
            .Inset(12, 0, 12, 0);
    }
}
