namespace Tarnwick.Game;

/// <summary>Held keys and pad buttons as amounts, for the pop-overs and the photo camera.</summary>
static class HeldInput
{
    public const float Step = 0.007f;

    const float TriggerBoost = 1.5f;

    /// <summary>What this frame adds to the value of a pop-over, positive to the right. No pad means all of them.</summary>
    public static float Nudge(KV_JoyStick pad)
    {
        float keys = AnyHeld(Key.RightArrow, Key.Keypad9, Key.Keypad3) - AnyHeld(Key.LeftArrow, Key.Keypad7, Key.Keypad1);
        float right = PadPush(KV_JoyStick.But.Right, KV_JoyStick.But.R_Trigger, pad);
        float left = PadPush(KV_JoyStick.But.Left, KV_JoyStick.But.L_Trigger, pad);
        return (keys + right - left) * Step;
    }

    /// <summary>1 while one of the keys is held, else 0.</summary>
    public static float AnyHeld(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsHeld(key))
                return 1;
        }

        return 0;
    }

    /// <summary>The value of one logical pad button less that of its opposite.</summary>
    public static float PadAxis(KV_JoyStick.But plus, KV_JoyStick.But minus, KV_JoyStick pad = null) =>
        KV_JoyStick.GetValue(plus, pad) - KV_JoyStick.GetValue(minus, pad);

    static float PadPush(KV_JoyStick.But arrow, KV_JoyStick.But trigger, KV_JoyStick pad) =>
        KV_JoyStick.GetKey(arrow, pad) ? 1 : KV_JoyStick.GetValue(trigger, pad) * TriggerBoost;
}
