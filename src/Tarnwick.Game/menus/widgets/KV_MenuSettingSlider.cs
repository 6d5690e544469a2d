/*
 * Keeps a percentage as text in curValue and draws it as a filled track with an optional handle.
 * Clicks in MakeActive and key steps in FailMove both end in SetValue, which redraws and then
 * calls ValChanged. OnCreate saves the template's colours, and SetContentActive swaps them with
 * the select colours as focus comes and goes.
 */
namespace Tarnwick.Game;

/// <summary>
/// A percentage slider. The fill and clicks span 0 to 100; <see cref="min"/> and <see cref="max"/> bound key steps.
/// </summary>
public sealed class KV_MenuSettingSlider : KV_MenuButton
{
    const int KeySteps = 10;

    /// <summary>How far beside the track a click still counts, in track widths.</summary>
    const float ClickReach = 0.3f;

    public Color panelColor;
    public Color textColor;
    public UiImage panel;
    public UiImage sliderRoot;
    public UiImage slider;
    public UiImage sliderHandle;
    public UiText text;
    public UiText value;
    public Color sliderRootSelect;
    public Color sliderSelect;
    public Color sliderRootC;
    public Color sliderC;
    public int min;
    public int max = 100;
    public bool isPrecents;
    public string curValue = "";

    public override string GetValue() => curValue;

    public override void SetValue(string val)
    {
        // The same text again changes nothing, so ValChanged is not called for it.
        if (val == curValue)
            return;

        curValue = val;
        int number = val.ToIntFafe();
        value.Text = number + (isPrecents ? "%" : "");
        float track = sliderRoot.Rect.Width;
        // On a track 200 wide, 25 fills 50, and the handle goes to 50 - 100 = -50, as its X counts
        // from the track's middle.
        float filled = Maths.Clamp01(number / 100f) * track;
        slider.Rect.SizeDelta = slider.Rect.SizeDelta with { X = filled };
        if (sliderHandle != null)
            sliderHandle.Rect.AnchoredPosition = sliderHandle.Rect.AnchoredPosition with { X = filled - track / 2 };
        ValChanged();
    }

    public override void MakeActive(bool isMouseKlick)
    {
        // The click that selects the widget does not move the slider; a later one does. A hit at
        // 0.457 stores 45, and one at 1.2 counts as 100.
        if (!isSelected)
            base.MakeActive(isMouseKlick);
        else if (isMouseKlick && sliderRoot.Rect.MouseOrHead_LocalPos(out var at) && at.X is > -ClickReach and < 1 + ClickReach)
            SetValue(((int)(Maths.Clamp01(at.X) * 100)).ToStored());
    }

    public override void FailMove(Vector2 dir)
    {
        int number = curValue.ToIntFafe();
        int step = (max - min) / KeySteps;
        // An X of 1 lowers the value and -1 raises it. With bounds 0 and 100 a step is 10, and 95
        // goes up to 100, not 105.
        if ((int)dir.X == 1 && number > min)
            SetValue(Math.Max(number - step, min).ToStored());
        else if ((int)dir.X == -1 && number < max)
            SetValue(Math.Min(number + step, max).ToStored());
    }

    public override void SetContentActive(bool setAcitve)
    {
        panel.Color = setAcitve ? textColor : panelColor;
        sliderRoot.Color = setAcitve ? sliderRootSelect : sliderRootC;
        slider.Color = setAcitve ? sliderSelect : sliderC;
        UpPanelColor(panel);
    }

    protected override void OnCreate()
    {
        (panelColor, textColor) = (panel.Color, text.Color);
        (sliderRootC, sliderC) = (sliderRoot.Color, slider.Color);
        SetContentActive(false);
    }
}
