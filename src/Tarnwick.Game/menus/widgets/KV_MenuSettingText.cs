/*
 * Holds an index into values and shows the choice there. Clicks in MakeActive and keys in FailMove
 * pick a text with ChoiceAhead and hand it to SetValue, which looks the index up again, so the
 * choices have to differ from one another. The L arrow is placed anew each frame, beside the shown
 * text.
 */
namespace Tarnwick.Game;

/// <summary>A list of choices, stepped through by clicks and the left and right keys.</summary>
public sealed class KV_MenuSettingText : KV_MenuButton
{
    public string[] values = [];
    public UiImage panel;
    public UiText text;
    public KV_CityLocalize value;
    public UiText L;
    public UiText R;

    /// <summary>A choice that clicks skip.</summary>
    public string ignoreValue = "";

    public int curIndex = -1;
    public Color panelColor;
    public bool noHideBackGround;
    public Action ChangeEvent;

    public int GetCurIndex() => curIndex;

    public override string GetValue() => values.Length == 0 ? "" : values[Math.Clamp(curIndex, 0, values.Length - 1)];

    public override void SetValue(string val)
    {
        // An unknown text gives -1, for which GetValue falls back to the first choice.
        int index = Array.IndexOf(values, val);
        if (index == curIndex)
            return;

        curIndex = index;
        value.text = GetValue();
        ValChanged();
        PlaceLeftArrow();
        ChangeEvent?.Invoke();
    }

    public override void MakeActive(bool isMouseKlick)
    {
        // From A in the list A, B, C with B ignored, a click goes to C; the keys do stop at B.
        if (!isSelected)
            base.MakeActive(isMouseKlick);
        else if (values.Length > 0)
            SetValue(ignoreValue != "" && ChoiceAhead(1) == ignoreValue ? ChoiceAhead(2) : ChoiceAhead(1));
    }

    public override void FailMove(Vector2 dir)
    {
        if (curIndex >= 0 && Math.Abs((int)dir.X) == 1)
            SetValue(ChoiceAhead(-(int)dir.X));
    }

    public override void SetContentActive(bool setAcitve)
    {
        ShowFocus(panel, setAcitve, panelColor);
        PlaceLeftArrow();
    }

    protected override void OnCreate()
    {
        if (panel != null)
            panelColor = panel.Color;
        SetContentActive(false);
    }

    // The value's width also changes when it is first translated, and with the language.
    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        PlaceLeftArrow();
    }

    /// <summary>
    /// Adding the length keeps the sum from going negative: one back from index 0 of 3 is (0 - 1 +
    /// 3) % 3 = 2.
    /// </summary>
    string ChoiceAhead(int steps) => values[(curIndex + steps + values.Length) % values.Length];

    void PlaceLeftArrow()
    {
        if (L == null)
            return;

        // A text 80 wide at X -20 puts the arrow at -100.
        float x = -(value.ui.PreferredWidth + Math.Abs(value.ui.Rect.AnchoredPosition.X));
        L.Rect.AnchoredPosition = L.Rect.AnchoredPosition with { X = x };
    }
}
