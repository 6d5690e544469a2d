namespace Tarnwick.Content;

/// <summary>Colours the menu button beside it: a focused button turns to the accent, a focused widget to a tint of it.</summary>
public sealed class FocusLook : Component
{
    const float FadePerFrame = 0.35f;

    KV_MenuButton button = null!;
    float focus;

    public UiImage Plate { get; set; } = null!;

    public Color Resting { get; set; } = Theme.Row;

    /// <summary>Set on buttons, whose label turns dark on the accent.</summary>
    public UiText? Label { get; set; }

    public UiImage? Icon { get; set; }

    /// <summary>Set on widgets that do not colour their own ring.</summary>
    public UiImage? Ring { get; set; }

    protected override void OnEnable()
    {
        button = Get<KV_MenuButton>()!;
        focus = 0;
    }

    protected override void OnAfterFrame()
    {
        focus = Maths.MoveTowards(focus, button.isSelected ? 1 : 0, FadePerFrame);
        bool isOpenTab = button is KV_MenuButtonGroup { content.Owner.ActiveSelf: true };
        var unfocused = isOpenTab || button.lastUnderMouse ? Color.White.WithAlpha(0.14f) : Resting;
        Plate.Color = Color.Lerp(unfocused, Label != null ? Theme.Accent : Theme.Accent.WithAlpha(0.2f), focus);
        Label?.Color = Color.Lerp(Theme.Text, Theme.OnAccent, focus);
        Icon?.Color = Color.Lerp(isOpenTab ? Theme.Accent : Theme.Muted, Theme.OnAccent, focus);
        Ring?.Color = Color.White.WithAlpha(focus);
    }
}
