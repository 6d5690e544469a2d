namespace Tarnwick.Content;

/// <summary>
/// Lets one click or tap do what players expect of the widget beside it: a field opens its pop-over, a slider follows the
/// drag, and any other takes the focus as the press begins, so that the release already acts.
/// </summary>
public sealed class PointerComfort : Component
{
    protected override void OnFrame()
    {
        var widget = Get<KV_MenuButton>()!;
        bool isPressed = widget.mouseStart || widget.touchID_Start >= 0;
        if (widget is KV_MenuSliderOver or KV_MenuColor)
            widget.DetectPress();
        else if (isPressed && KV_MenuSettingBut.waitBut == null && (widget is KV_MenuSettingSlider || !widget.isSelected))
            widget.MakeActive(true);
    }
}
