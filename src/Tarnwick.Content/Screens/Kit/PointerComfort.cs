namespace Tarnwick.Content;

/// <summary>
/// Lets one click do what players expect of the widget beside it: fields with a pop-over open, the others take the focus as
/// the mouse moves onto them, and sliders can be dragged.
/// </summary>
public sealed class PointerComfort : Component
{
    protected override void OnFrame()
    {
        var widget = Get<KV_MenuButton>()!;
        if (widget is KV_MenuSliderOver or KV_MenuColor)
            widget.DetectPress();
        else if (widget is KV_MenuSettingSlider && widget.mouseStart)
            widget.MakeActive(true);
        else if (IsMouseArriving(widget))
            widget.MakeActive(false);
    }

    static bool IsMouseArriving(KV_MenuButton widget) =>
        Input.MouseMovement != Vector2.Zero && widget.lastUnderMouse && !widget.isSelected && !widget.mainRectTransform.IsCovered
        && KV_MenuSettingBut.waitBut == null && !KV_JoyStick_Mapper.isMapping && !IsEditingInPopOver;

    static bool IsEditingInPopOver =>
        KV_MenuColorPicker.lastCreate != null || (KV_MenuSliderPanel.lastCreate != null && KV_MenuSliderPanel.lastCreate.IsRunning);
}
