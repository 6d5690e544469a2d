/*
 * Runs callbacks from MakeActive: a pointer press fires at once, while from keys or pad the first
 * call only takes the focus and the next one fires.
 */
namespace Tarnwick.Game;

/// <summary>Fires its actions when it is clicked, or confirmed while it has the focus.</summary>
public sealed class KV_MenuButtonEvent : KV_MenuButton
{
    public Color panelColor;
    public Color textColor = Color.White;
    public UiImage panel;
    public UiText text;
    public bool notHideBackGround;
    public Action OnClickEvent;
    public CallBackEventType CallBackEvent;

    public delegate void CallBackEventType(KV_MenuButtonEvent button);

    public override bool isContainValue() => false;

    public override void MakeActive(bool isMouseKlick)
    {
        // Read before the base call, which gives this button the focus and would make a first key
        // press look like a confirmation.
        bool fires = isSelected || isMouseKlick;
        base.MakeActive(isMouseKlick);
        if (!fires)
            return;

        OnClickEvent?.Invoke();
        CallBackEvent?.Invoke(this);
    }

    protected override void OnCreate() => SetContentActive(false);
}
