namespace Tarnwick.Game;

// What only a player's record has: the view with its camera rig and overlays.
public sealed partial class KV_InputControl
{
    const float MouseLookGain = 2;
    const float TouchLookGain = 0.1f;
    const float TurnSpeedPerAxisUnit = 15;

    public Camera viewCam;
    public KV_SplitScreen.Item splitItem;
    public KV_Cam cam;
    public KV_MiniMap miniMap;
    public KV_WeaponeSelect weaponeSelect;
    public KV_Touchs touchs;

    /// <summary>The last input did not come from a pad.</summary>
    public bool lastFromMouse = true;

    /// <summary>The player's part of the screen, and the parent of their dialogs and overlays.</summary>
    public UiRect rectUI => splitItem.img.Rect;

    public void SetSplitItem(KV_SplitScreen.Item item)
    {
        (splitItem, type, viewCam) = (item, Type.User, item.cam);
        cam = item.camParentTr.Owner.Add<KV_Cam>();
        var templates = KV_Tarnwick.me.ui;
        if (templates.miniMap != null)
        {
            miniMap = templates.miniMap.Copy(item.img.Transform);
            miniMap.Init(this);
            UpMiniMapVisible(KV_SettingsValues.me.user.showGui.GetValue().toBoolSafe());
        }
        if (templates.weaponeSelect != null)
        {
            weaponeSelect = templates.weaponeSelect.Copy(item.img.Transform);
            item.OverlayToTop();
        }
        UpKeyBoardKeyCodes();
    }

    /// <summary>With touch controls the mini-map stays, since it is also the way into the menu.</summary>
    public void UpMiniMapVisible(bool visible)
    {
        if (!KV_Platform.isMobile() && miniMap != null && KV_Touchs.instanceCount == 0)
            miniMap.Owner.SetActive(visible);
    }

    public void ShowPopup(string text, float seconds) => splitItem?.popup.Show(text, seconds);

    /// <summary>A world point in the units of <see cref="rectUI"/>, with its depth as z.</summary>
    public Vector3 WorldToScreenPointScreen(Vector3 point) =>
        viewCam == null ? default : viewCam.WorldToViewport(point) * new Vector3(rectUI.Size, 1);

    /// <summary>The look axis: mouse, right sticks and camera finger together.</summary>
    public float GetAxis(bool isHorizontal)
    {
        int axis = isHorizontal ? 0 : 1;
        float sum = 0;
        if (cam != null && cam.canRoateByMouse && touchs == null && isInputKeyBoard)
        {
            bool inverted = !isHorizontal && KV_SettingsValues.Touches.InvMouseY.isInvert;
            sum = Input.MouseMovement[axis] * (inverted ? -MouseLookGain : MouseLookGain);
            if (sum != 0)
                KV_JoyStick.lastJoy = false;
        }
        if (isJoyInput)
        {
            sum += isHorizontal
                ? 2 * Stick(KV_JoyStick.But.R_Stick_X_p, KV_JoyStick.But.R_Stick_X_m)
                : Stick(KV_JoyStick.But.R_Stick_Y_p, KV_JoyStick.But.R_Stick_Y_m);
        }
        if (touchs != null)
            sum += touchs.camRotVelocity[axis] * TouchLookGain;
        lastFromMouse = !KV_JoyStick.lastJoy;
        return sum;
    }

    /// <summary>Turns and places the player's camera; called from the physics step of the controlled entity.</summary>
    public void ApplyCam(Vector3 position, Quaternion rotation)
    {
        if (cam == null)
            return;
        cam.touch_press = true;
        cam.turn(GetAxis(isHorizontal: true) * TurnSpeedPerAxisUnit, -GetAxis(isHorizontal: false) * TurnSpeedPerAxisUnit, false);
        cam.Apply(position, rotation, current, false);
    }

    float Stick(KV_JoyStick.But plus, KV_JoyStick.But minus) =>
        KV_JoyStick.GetValue(plus, inputFromJoy) - KV_JoyStick.GetValue(minus, inputFromJoy);
}
