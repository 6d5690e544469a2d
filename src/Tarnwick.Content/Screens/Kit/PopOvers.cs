namespace Tarnwick.Content;

/// <summary>The templates that number fields and colour widgets open. Their origin is the widget's top left corner.</summary>
public static class PopOvers
{
    const float Padding = 16;
    const float PickerWidth = 260;
    const float StripHeight = 18;

    public static KV_MenuSliderPanel Slider { get; } = BuildSlider();

    public static KV_MenuColorPicker ColorPicker { get; } = BuildColorPicker();

    /// <summary>A slider of its own that fills its parent, which should be about 80 units high.</summary>
    public static KV_MenuSliderPanel SliderPanel(this SceneElement parent, string name) => FitSlider(parent.Box(name), top: 0);

    static KV_MenuSliderPanel BuildSlider()
    {
        const float Top = Theme.RowHeight + Theme.RowGap;
        return FitSlider(Kit.Loose("Slider").At(Anchor.TopLeft, 0, 0, 300, Top + 84), Top);
    }

    static KV_MenuSliderPanel FitSlider(UiRect root, float top)
    {
        var slider = root.With(new KV_MenuSliderPanel());
        var panel = slider.panel = Plate(root).Inset(0, top, 0, 0);
        slider.text = panel.Text("Name", "", Theme.SmallSize, Anchor.TopLeft, Theme.Muted).Inset(Padding, 14, 80, 0);
        slider.value =
            panel.Text("Value", "", Theme.SmallSize, Anchor.TopRight, font: Font.SemiBold).Inset(Padding, 14, Padding, 0);
        slider.L = panel.Text("Least", "", 13, Anchor.BottomLeft, Theme.Muted).Inset(Padding, 0, Padding, 11);
        slider.R = panel.Text("Most", "", 13, Anchor.BottomRight, Theme.Muted).Inset(Padding, 0, Padding, 11);

        var track = slider.hRoot = panel.Shape("Track", Color.White.WithAlpha(0.25f), 3)
            .At(Anchor.Center, 0, 2, -2 * Padding - 12, 6).Rect;
        (track.AnchorMin, track.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        slider.hPoint = track.Shape("Handle", Theme.Accent, 10).Around(Anchor.Left, 20, 20).Rect;
        return slider;
    }

    static KV_MenuColorPicker BuildColorPicker()
    {
        const float Inner = PickerWidth - 2 * Padding;
        const float SquareHeight = 130;
        const float OpacityTop = 2 * Padding + SquareHeight + StripHeight;
        const float OpacityHeight = Padding + StripHeight;

        var picker = Kit.Loose("Colour picker").At(Anchor.TopLeft, 0, 0, 0, 0).With(new KV_MenuColorPicker());
        float below = Theme.RowHeight + Theme.RowGap;
        var panel = picker.panel = Plate(picker).At(Anchor.TopLeft, 0, below, PickerWidth, OpacityTop + OpacityHeight + Padding);
        picker.svRoot = Field(panel, "Square").At(Anchor.Top, 0, Padding, Inner, SquareHeight);
        picker.svPoint = Handle(picker.svRoot, Anchor.BottomLeft, 12, 12);
        picker.hRoot = Field(panel, "Hue").At(Anchor.Top, 0, 2 * Padding + SquareHeight, Inner, StripHeight);
        picker.hPoint = Handle(picker.hRoot, Anchor.Left, 8, StripHeight + 6);

        picker.panelOpacity = panel.Shape("Opacity", Color.Clear).At(Anchor.Top, 0, OpacityTop, Inner, OpacityHeight);
        picker.oRoot = Field(picker.panelOpacity, "Strip").At(Anchor.Bottom, 0, 0, Inner, StripHeight);
        picker.oRoot.Texture =
            new Painter(64, 1).Fill(Brush.Linear(default, new(64, 0), Theme.Night, Color.White)).ToTexture("Opacity");
        picker.oPoint = Handle(picker.oRoot, Anchor.Left, 8, StripHeight + 6);
        return picker;
    }

    static UiImage Plate(SceneElement parent)
    {
        var plate = parent.Shape("Panel", Theme.Night, 12);
        plate.Ring("Edge", Theme.Accent, 12);
        return plate;
    }

    static UiRawImage Field(SceneElement parent, string name) => parent.Box(name).With(new UiRawImage { CornerRadius = 6 });

    static UiRawImage Handle(UiRawImage field, Anchor anchor, float width, float height)
    {
        var handle = Field(field, "Handle").Around(anchor, width, height);
        handle.Ring("Edge", Theme.Night, 8).Inset(-2);
        return handle;
    }
}
