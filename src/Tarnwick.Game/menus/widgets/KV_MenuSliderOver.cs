/*
 * Holds a number between min and max that is edited in a slider pop-over. Open copies the slider
 * and starts it at the current value. While it is open, Follow takes its value over every frame,
 * so a SetCur from elsewhere lasts only until then. The display is cut to one decimal, but cur
 * keeps its full precision.
 */
namespace Tarnwick.Game;

/// <summary>A number field that opens a slider. It writes no setting; callers read <see cref="GetCur"/>.</summary>
public sealed class KV_MenuSliderOver : PopOverWidget<KV_MenuSliderPanel>
{
    public UiImage panel;
    public UiImage icon;
    public UiText text;
    public UiText value;
    public KV_MenuSliderPanel panelSlider;
    /// <summary>
    /// Starts outside the default range, so the first SetCur differs from it and writes the text.
    /// </summary>
    public float cur = KV_MenuSliderPanel.NoValue;
    public float min;
    public float max = 1;
    public Color panelColor;
    public Color textColor;

    /// <summary>The pop-over's label when the widget's own is not localised.</summary>
    public string showText = "";

    public float GetCur() => cur;

    public void SetCur(float v)
    {
        v = Maths.Clamp(v, min, max);
        if (v == cur)
            return;

        cur = v;
        value.Text = KV_MenuSliderPanel.Shown(cur);
    }

    public override string GetValue() => cur.ToStored();

    public override void SetValue(string val) => SetCur(val.ToFloatSafe());

    public override void SetContentActive(bool setAcitve) => ShowFocus(panel, setAcitve, panelColor);

    protected override void OnCreate()
    {
        (panelColor, textColor) = (panel.Color, value.Color);
        SetContentActive(false);
    }

    protected override KV_MenuSliderPanel Open()
    {
        var popOver = CopyOverWidget(panelSlider);
        // Without an icon the pop-over is made as wide as this widget.
        if (icon == null)
        {
            var rect = popOver.Get<UiRect>();
            rect.SizeDelta = rect.SizeDelta with { X = Get<UiRect>().Width };
        }

        bool isLocalised = text != null && text.Get<KV_CityLocalize>() != null;
        // The clamp covers a number that was never set and is still NoValue.
        popOver.Init(isLocalised ? text.Text : showText, Maths.Clamp(cur, min, max), min, max);
        return popOver;
    }

    protected override void Follow(KV_MenuSliderPanel popOver) => SetCur(popOver.GetCur());
}
