/*
 * Opens one SDL device and reports its state to an engine pad slot whenever it is polled. A device
 * with a gamepad mapping goes through the layout, which gets its values from a callback giving
 * each control as 0 to 1; any other reports its axes, buttons and hats by index. The slot is taken
 * on opening and given back on disposal.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>An attached pad. One that SDL knows is presented in the given layout, any other as it is.</summary>
sealed unsafe class SdlPad : IDisposable
{
    readonly SDL_Joystick* joystick;
    readonly SDL_Gamepad* gamepad;
    readonly PadLayout layout;
    /// <summary>
    /// Kept as a field so that polling does not allocate a new delegate each time.
    /// </summary>
    readonly Func<PadControl, float> readControl;
    /// <summary>
    /// Null when the joystick could not be opened; such a pad stays silent but can still be
    /// disposed.
    /// </summary>
    readonly Pad? slot;

    public SdlPad(SDL_JoystickID id, PadLayout layout)
    {
        this.layout = layout;
        readControl = Read;
        joystick = SDL_OpenJoystick(id);
        // Null for a device without a mapping, and also when opening it fails; either way the raw
        // path is used.
        gamepad = SDL_IsGamepad(id) ? SDL_OpenGamepad(id) : null;
        if (joystick != null)
            slot = Input.PlugPad(SDL_GetJoystickName(joystick) is { Length: > 0 } name ? name : "Pad");
    }

    public void Report()
    {
        if (slot is null)
            return;
        if (gamepad != null)
            layout.Report(slot, readControl);
        else
            ReportRaw(slot);
    }

    public void Dispose()
    {
        // The engine's slot is released first, then the handles that its reports were read from.
        slot?.Unplug();
        if (gamepad != null)
            SDL_CloseGamepad(gamepad);
        SDL_CloseJoystick(joystick);
    }

    // Each hat follows the real axes as two more, as Linux presents it.
    void ReportRaw(Pad pad)
    {
        // This count also fixes where the hats' axes begin, so it is read once and used for both.
        int axes = SDL_GetNumJoystickAxes(joystick);
        for (int i = 0; i < axes; i++)
            pad.ReportAxis(i, SDL_GetJoystickAxis(joystick, i) / (float)short.MaxValue);
        for (int i = 0; i < SDL_GetNumJoystickButtons(joystick); i++)
            pad.ReportButton(i, SDL_GetJoystickButton(joystick, i));
        for (int i = 0; i < SDL_GetNumJoystickHats(joystick); i++)
        {
            uint hat = SDL_GetJoystickHat(joystick, i);
            // With 6 real axes, hat 0 reports on axes 6 and 7, and hat 1 on 8 and 9. Sign turns
            // each direction's bit, whatever its value, into 1, so left gives -1, right 1 and
            // neither 0.
            pad.ReportAxis(axes + 2 * i, Math.Sign(hat & SDL_HAT_RIGHT) - Math.Sign(hat & SDL_HAT_LEFT));
            // Down is positive, as on SDL's stick axes; a hat held up and right gives 1 on the
            // axis before and -1 here.
            pad.ReportAxis(axes + 2 * i + 1, Math.Sign(hat & SDL_HAT_DOWN) - Math.Sign(hat & SDL_HAT_UP));
        }
    }

    /// <summary>
    /// Needs an open gamepad, which Report checks before handing this out. Each stick axis serves
    /// two controls, one for each direction, and an unlisted control reads as 0.
    /// </summary>
    float Read(PadControl control) => control switch
    {
        PadControl.LeftTrigger => Half(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 1),
        PadControl.RightTrigger => Half(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1),
        PadControl.LeftStickLeft => Half(SDL_GAMEPAD_AXIS_LEFTX, -1),
        PadControl.LeftStickRight => Half(SDL_GAMEPAD_AXIS_LEFTX, 1),
        PadControl.LeftStickUp => Half(SDL_GAMEPAD_AXIS_LEFTY, -1),
        PadControl.LeftStickDown => Half(SDL_GAMEPAD_AXIS_LEFTY, 1),
        PadControl.RightStickLeft => Half(SDL_GAMEPAD_AXIS_RIGHTX, -1),
        PadControl.RightStickRight => Half(SDL_GAMEPAD_AXIS_RIGHTX, 1),
        PadControl.RightStickUp => Half(SDL_GAMEPAD_AXIS_RIGHTY, -1),
        PadControl.RightStickDown => Half(SDL_GAMEPAD_AXIS_RIGHTY, 1),
        PadControl.LeftBumper => Button(SDL_GAMEPAD_BUTTON_LEFT_SHOULDER),
        PadControl.RightBumper => Button(SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER),
        PadControl.LeftStickPress => Button(SDL_GAMEPAD_BUTTON_LEFT_STICK),
        PadControl.RightStickPress => Button(SDL_GAMEPAD_BUTTON_RIGHT_STICK),
        PadControl.Back => Button(SDL_GAMEPAD_BUTTON_BACK),
        PadControl.Start => Button(SDL_GAMEPAD_BUTTON_START),
        PadControl.A => Button(SDL_GAMEPAD_BUTTON_SOUTH),
        PadControl.B => Button(SDL_GAMEPAD_BUTTON_EAST),
        PadControl.X => Button(SDL_GAMEPAD_BUTTON_WEST),
        PadControl.Y => Button(SDL_GAMEPAD_BUTTON_NORTH),
        PadControl.Left => Button(SDL_GAMEPAD_BUTTON_DPAD_LEFT),
        PadControl.Right => Button(SDL_GAMEPAD_BUTTON_DPAD_RIGHT),
        PadControl.Up => Button(SDL_GAMEPAD_BUTTON_DPAD_UP),
        PadControl.Down => Button(SDL_GAMEPAD_BUTTON_DPAD_DOWN),
        _ => 0,
    };

    /// <summary>
    /// The sign picks the side of the axis and the clamp drops the other: a reading of -16384 gives
    /// about 0.5 for sign -1 and 0 for sign 1. The clamp also brings -32768, which divides to just
    /// over 1, back to 1.
    /// </summary>
    float Half(SDL_GamepadAxis axis, int sign) => Maths.Clamp01(sign * SDL_GetGamepadAxis(gamepad, axis) / (float)short.MaxValue);

    float Button(SDL_GamepadButton button) => SDL_GetGamepadButton(gamepad, button) ? 1 : 0;
}
