/*
 * Detects presses and hovering for a button. Each frame DetectPress follows the touches, or the
 * mouse and head ray when there are none, and calls MakeActive(true) once a press that began on
 * the button ends there. After the frame, a change of hovering redraws the button.
 */
namespace Tarnwick.Game;

// Presses and hovering by finger, mouse and head ray.
public partial class KV_MenuButton
{
    const int NoFinger = -1;

    [NotCopied] public bool lastUnderMouse;
    [NotCopied] public bool mouseStart;
    [NotCopied] public int touchID_Start = NoFinger;

    public bool isUnderMouse =>
        (Input.PointerVisible || KV_Game_VR.isVrMode)
        && mainRectTransform != null && mainRectTransform.Owner.ActiveInScene
        && KV_Game_VR.isMouseOrHeadIntersect(mainRectTransform)
        && !IsPointerOnPopOver;

    static bool IsPointerOnPopOver => KV_MenuSliderPanel.IsUnderMouse() || KV_MenuColorPicker.IsUnderMouse();

    static bool PressWentDown => Input.WentDown(Key.Mouse0) || (KV_Game_VR.isVrMode && KV_MenuFocusManager.ConfirmWentDown);

    static bool PressWentUp => Input.WentUp(Key.Mouse0) || (KV_Game_VR.isVrMode && KV_MenuFocusManager.ConfirmWentUp);

    static bool PressIsHeld => Input.IsHeld(Key.Mouse0) || (KV_Game_VR.isVrMode && KV_MenuFocusManager.ConfirmIsHeld);

    protected override void OnFrame() => DetectPress();

    protected override void OnAfterFrame()
    {
        if (isUnderMouse == lastUnderMouse)
            return;

        // The two values differ here, so flipping gives the new state without testing the pointer
        // again.
        lastUnderMouse = !lastUnderMouse;
        SetContentActive(isSelected);
    }

    /// <summary>Activates the button when a press begins and ends on it.</summary>
    public void DetectPress()
    {
        // The rectangle is null until InitParent has run.
        if (mainRectTransform == null || mainRectTransform.IsCovered)
            return;

        FollowFingers();
        if (Input.Touches.IsEmpty)
            FollowMouse();
        else
            mouseStart = false;
    }

    void FollowFingers()
    {
        bool fingerIsDown = false;
        foreach (var touch in Input.Touches)
        {
            bool inside = mainRectTransform.isMouseIntersect(touch.Position);
            if (inside && touch.Phase == TouchPhase.Began && !IsPointerOnPopOver)
                touchID_Start = touch.FingerId;
            // A finger that slides off leaves fingerIsDown false, so its id is forgotten below and
            // sliding back does not resume the press.
            if (touch.FingerId != touchID_Start || !inside)
                continue;

            fingerIsDown = touch.Phase != TouchPhase.Ended;
            if (!fingerIsDown)
                MakeActive(true);
        }

        if (!fingerIsDown)
            touchID_Start = NoFinger;
    }

    void FollowMouse()
    {
        if (!mouseStart && !PressWentDown)
            return;

        // Tested again every frame of the press: leaving the button ends it, and only a new press
        // can start another.
        mouseStart = KV_Game_VR.isMouseOrHeadIntersect(mainRectTransform) && !IsPointerOnPopOver;
        if (mouseStart && PressWentUp)
            MakeActive(true);
        // Comes after the release test, because on the frame of the release nothing is held and
        // this clears mouseStart.
        mouseStart &= PressIsHeld;
    }
}
