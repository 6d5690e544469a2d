namespace Tarnwick.Content;

/// <summary>Colours the menu button beside it: a focused button turns to the accent, a focused widget to a tint of it.</summary>
public sealed class FocusLook : Component
{
    public UiImage Plate { get; set; } = null!;

    public Color Resting { get; set; } = Theme.Row;

    /// <summary>Set on buttons, whose label turns dark on the accent.</summary>
    public UiText? Label { get; set; }

    public UiImage? Icon { get; set; }

    /// <summary>Set on widgets that do not colour their own ring.</summary>
    public UiImage? Ring { get; set; }

    protected override void OnAfterFrame()
    {
        var button = Get<KV_MenuButton>()!;
        bool isFocused = button.isSelected;
        bool isOpenTab = button is KV_MenuButtonGroup { content.Owner.ActiveSelf: true };
        var unfocused = isOpenTab || button.lastUnderMouse ? Color.White.WithAlpha(0.14f) : Resting;
        Plate.Color = isFocused ? Theme.Accent.WithAlpha(Label != null ? 1 : 0.2f) : unfocused;
        Label?.Color = isFocused ? Theme.OnAccent : Theme.Text;
        Icon?.Color = isFocused ? Theme.OnAccent : isOpenTab ? Theme.Accent : Theme.Muted;
        Ring?.Color = isFocused ? Color.White : Color.Clear;
    }
}
