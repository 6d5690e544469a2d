namespace Tarnwick.Content;

// Rows that show a value. In the pause menu the name binds a row to the setting of that name; it is also the label's key.
public static partial class Kit
{
    public static KV_MenuSettingBool Switch(this SceneElement page, string name, string? key = null)
    {
        var row = page.Row(name, new KV_MenuSettingBool());
        (row.panel, row.text) = Frame(row, key ?? name, valueWidth: 120);
        row.value =
            row.Label("Off", align: Anchor.Right, color: Theme.Muted).At(Anchor.Right, 70, 0, 60, 24).Get<KV_CityLocalize>();
        row.OnOff = row.Shape("Track", Theme.Row, 11).At(Anchor.Right, RowPadding, 0, 42, 22);
        row.With(new SwitchLook { Knob = row.OnOff.Shape("Knob", Theme.Text, 8).At(Anchor.Center, 0, 0, 16, 16).Rect });
        return row;
    }

    /// <param name="choices">Text keys; left out when the setting or the game supplies them.</param>
    public static KV_MenuSettingText Choice(this SceneElement page, string name, string? key = null, params string[] choices)
    {
        const float ArrowWidth = 26;
        var row = page.Row(name, new KV_MenuSettingText { values = choices });
        (row.panel, row.text) = Frame(row, key ?? name, valueWidth: 140);
        var value = row.Label("", align: Anchor.Right, font: Font.SemiBold).At(Anchor.Right, 8 + ArrowWidth, 0, 0, 24);
        row.value = value.Get<KV_CityLocalize>();
        row.L = row.Text("Previous", "‹", 26, color: Theme.Accent).At(Anchor.Right, 0, -1, ArrowWidth, 30);
        row.R = row.Text("Next", "›", 26, color: Theme.Accent).At(Anchor.Right, 8, -1, ArrowWidth, 30);
        row.Owner.Add<PointerComfort>();
        return row;
    }

    public static KV_MenuSettingSlider Slider(this SceneElement page, string name, int min = 0)
    {
        var row = page.Row(name, new KV_MenuSettingSlider { min = min, isPrecents = true });
        (row.panel, row.text) = Frame(row, name, valueWidth: 380);
        row.value = row.Text("Value", "", align: Anchor.Right, font: Font.SemiBold).At(Anchor.Right, RowPadding, 0, 60, 24);
        row.sliderRoot = row.Shape("Track", Color.White.WithAlpha(0.16f), 3).At(Anchor.Right, 92, 0, 280, 6);
        row.slider = row.sliderRoot.Shape("Fill", Theme.Accent.Shaded(0.8f), 3).At(Anchor.Left, 0, 0, 0, 6);
        row.sliderHandle = row.sliderRoot.Shape("Handle", Theme.Text, 9).Around(Anchor.Center, 18, 18);
        (row.sliderRootSelect, row.sliderSelect) = (Color.White.WithAlpha(0.28f), Theme.Accent);
        row.Owner.Add<PointerComfort>();
        return row;
    }

    /// <summary>A number that opens a slider below it.</summary>
    public static KV_MenuSliderOver NumberField(
        this SceneElement page, string name, string? key = null, float min = 0, float max = 1)
    {
        var row = page.Row(name, new KV_MenuSliderOver { min = min, max = max, panelSlider = PopOvers.Slider });
        (row.panel, row.text) = Frame(row, key ?? name, valueWidth: 70);
        row.value = row.Text("Value", "", align: Anchor.Right, font: Font.SemiBold).At(Anchor.Right, RowPadding, 0, 64, 24);
        row.Owner.Add<PointerComfort>();
        return row;
    }

    /// <summary>A swatch that opens a colour picker below it.</summary>
    public static KV_MenuColor ColorField(this SceneElement page, string name, string? key = null, bool withOpacity = false)
    {
        var row = page.Row(name, new KV_MenuColor { alphaEdit = withOpacity, picker = PopOvers.ColorPicker });
        (row.panel, row.text) = Frame(row, key ?? name, valueWidth: 60);
        row.Result = row.Box("Swatch").With(new UiRawImage { CornerRadius = 6 }).At(Anchor.Right, RowPadding, 0, 46, 24);
        row.Result.Ring("Edge", Color.White.WithAlpha(0.4f), 6, width: 1);
        row.Get<FocusLook>()!.Ring = row.panel;
        row.Owner.Add<PointerComfort>();
        return row;
    }

    /// <summary>The ring that a widget colours to show focus and hover, and its label.</summary>
    static (UiImage Ring, UiText Label) Frame(KV_MenuButton row, string key, float valueWidth) => (
        row.Ring("Focus", Color.Clear, Theme.RowRadius),
        row.Label(key, align: Anchor.Left).Inset(RowPadding, 0, RowPadding + valueWidth, 0));
}
