namespace Tarnwick.Game;

/// <summary>Decides whether the pointer is shown, hidden or locked. Every screen that opens or closes asks it again.</summary>
public static class KV_Game_Cursor
{
    /// <summary>The pointer is hidden and locked during play; the middle mouse button flips it.</summary>
    public static bool hiddentByMiddleMouse = !Application.IsEditor;

    public static void CheckState()
    {
        bool inPlay = KV_MenuEsc.me == null && KV_CarSellUI.createCount == 0 && KV_CarGarageUI.createdCount == 0
            && KV_AskBoxUI.createdCount == 0 && !KV_TouchsEdit.isOpen && !Time.IsHeld;
        if (KV_Game_VR.me != null && KV_Game_VR.me.cursor != null)
            KV_Game_VR.me.cursor.Owner.SetActive(!inPlay && KV_Game_VR.isVrMode);
        bool hidden = inPlay && hiddentByMiddleMouse;
        Input.PointerVisible = !KV_JoyStick.lastJoy && !hidden;
        Input.PointerLocked = hidden;
    }

    public static void UpMiddleMouseButton()
    {
        if (!Input.WentDown(Key.Mouse2))
            return;
        hiddentByMiddleMouse = !hiddentByMiddleMouse;
        CheckState();
    }
}
