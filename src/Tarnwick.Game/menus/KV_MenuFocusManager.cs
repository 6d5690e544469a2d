/*
 * Reads the keyboard and pad once a frame and passes the result to curActive: a direction goes to
 * MoveFocus, a confirm to MakeActive. A direction wins when both arrive in the same frame. Either
 * one clears KV_MenuEsc.lastMouse, which makes BackPressed climb page by page again.
 */
namespace Tarnwick.Game;

/// <summary>Holds the one focused button of a menu, and moves or confirms it by arrow keys and pad.</summary>
public sealed class KV_MenuFocusManager : Component
{
    [NotCopied] public KV_MenuButton curActive;

    /// <summary>The settings that the menu's widgets read and write; none for a menu that is not about settings.</summary>
    [NotCopied] public KV_Values saveSettingsTo;

    public static bool ConfirmWentDown =>
        Input.WentDown(Key.Return) || Input.WentDown(Key.KeypadEnter) || KV_JoyStick.GetKeyDown(KV_JoyStick.But.A);

    public static bool ConfirmWentUp =>
        Input.WentUp(Key.Return) || Input.WentUp(Key.KeypadEnter) || KV_JoyStick.GetKeyUp(KV_JoyStick.But.A);

    public static bool ConfirmIsHeld =>
        Input.IsHeld(Key.Return) || Input.IsHeld(Key.KeypadEnter) || KV_JoyStick.GetKey(KV_JoyStick.But.A);

    protected override void OnFrame()
    {
        // While a binding row waits for a key, arrows and confirm belong to that capture and must
        // not move the focus.
        if (curActive == null || KV_MenuSettingBut.waitBut != null || KV_Game_VR.isVrMode || curActive.Get<UiRect>().IsCovered)
            return;

        var dir = PressedDirection();
        if (dir != Vector2.Zero)
        {
            KV_MenuEsc.lastMouse = false;
            curActive.MoveFocus(dir);
        }
        else if (ConfirmWentDown)
        {
            KV_MenuEsc.lastMouse = false;
            if (curActive.Owner.ActiveInScene && !KV_JoyStick_Mapper.isMapping)
                curActive.MakeActive(false);
        }
    }

    static Vector2 PressedDirection()
    {
        // Left and up count as +1, right and down as -1, so the left arrow alone gives (1, 0).
        // Opposite arrows cancel out.
        var dir = new Vector2(Went(Key.LeftArrow) - Went(Key.RightArrow), Went(Key.UpArrow) - Went(Key.DownArrow));
        // The arrow keys take precedence; the pad is asked when they give no direction, and not at
        // all during pad mapping.
        if (dir != Vector2.Zero || KV_JoyStick_Mapper.isMapping)
            return dir;

        return new Vector2(
            Went(KV_JoyStick.But.Left) - Went(KV_JoyStick.But.Right), Went(KV_JoyStick.But.Up) - Went(KV_JoyStick.But.Down));
    }

    static int Went(Key key) => Input.WentDown(key) ? 1 : 0;

    static int Went(KV_JoyStick.But button) => KV_JoyStick.GetKeyDown(button) ? 1 : 0;
}
