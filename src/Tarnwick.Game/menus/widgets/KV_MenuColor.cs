/*
 * Holds one colour and shows it in Result. Open copies the picker and gives it the current colour
 * and the opacity choice; Follow then takes the picker's colour back through SetColor. GetValue
 * and SetValue carry the same colour as text.
 */
namespace Tarnwick.Game;

/// <summary>A colour swatch that opens a picker. It writes no setting; callers read <see cref="GetColor"/>.</summary>
public sealed class KV_MenuColor : PopOverWidget<KV_MenuColorPicker>
{
    public Color panelColor;
    public Color textColor;
    public UiImage panel;
    public UiText text;
    public UiRawImage Result;
    public KV_MenuColorPicker picker;
    public bool alphaEdit;
    public Color color = Color.White;

    public Color GetColor() => color;

    /// <summary>
    /// Without alphaEdit the colour is made opaque before it is stored and shown.
    /// </summary>
    public void SetColor(Color c) => Result.Color = color = alphaEdit ? c : c.WithAlpha(1);

    public override string GetValue() => color.ToStringMy();

    public override void SetValue(string val) => SetColor(val.ToColorMy());

    protected override KV_MenuColorPicker Open()
    {
        var popOver = CopyOverWidget(picker);
        popOver.SetColor(color);
        popOver.SetAlphaEdit(alphaEdit);
        return popOver;
    }

    protected override void Follow(KV_MenuColorPicker popOver) => SetColor(popOver.GetColor());
}
