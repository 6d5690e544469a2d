/*
 * Keeps an on/off state in isOn and exchanges it as the text "true" or "false". Clicks, confirm
 * presses and sideways moves end in SetValue, which updates the label and reports the change.
 */
namespace Tarnwick.Game;

/// <summary>An on/off switch.</summary>
public sealed class KV_MenuSettingBool : KV_MenuButton
{
    public Color panelColor;
    public Color textColor = new(1, 1, 1, 0.8f);
    public UiImage panel;
    public UiText text;
    public KV_CityLocalize value;
    public UiImage OnOff;
    public string showText;

    /// <summary>1 on, 0 off, -1 before it has a value.</summary>
    public int isOn = -1;

    public bool noHideBackGround;

    public bool GetBool() => isOn == 1;

    public void SetBool(bool on) => SetValue(on ? "true" : "false");

    public override string GetValue() => GetBool() ? "true" : "false";

    public override void SetValue(string val)
    {
        // The state is 0 or 1 and isOn starts at -1, so the first value passes the check below
        // even when it is off.
        int state = val.toBoolSafe() ? 1 : 0;
        if (state == isOn)
            return;

        isOn = state;
        value.text = GetBool() ? "On" : "Off";
        ValChanged();
    }

    public override void MakeActive(bool isMouseKlick)
    {
        // Read before the base call, which may select the button; otherwise the press that brings
        // the focus would also flip the switch.
        bool toggles = isSelected || isMouseKlick;
        base.MakeActive(isMouseKlick);
        if (toggles)
            SetBool(!GetBool());
    }

    public override void FailMove(Vector2 dir)
    {
        // Left and right both flip; up and down do nothing here.
        if (Math.Abs((int)dir.X) == 1)
            SetBool(!GetBool());
    }

    public override void SetContentActive(bool setAcitve) => ShowFocus(panel, setAcitve, panelColor);

    protected override void OnCreate()
    {
        panelColor = panel.Color;
        SetContentActive(false);
    }
}
