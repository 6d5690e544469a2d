/*
 * Drains SDL's event queue once per poll and passes each event on to the engine's static input,
 * application and headset state. Pads differ: events only add and remove them, keyed by joystick
 * id, and their state is read after the queue is empty. Positions are turned from SDL's top-left
 * origin to a bottom-left one on the way.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Feeds SDL's keyboard, mouse, finger, pad and window events to the engine.</summary>
public sealed unsafe class SdlDevices : IDisposable
{
    const float HeadDegreesPerPixel = 0.12f;
    const float MostHeadPitch = 80;

    readonly Dictionary<SDL_JoystickID, SdlPad> pads = [];
    readonly PadLayout padLayout;
    /// <summary>
    /// Yaw in X and pitch in Y, in degrees, summed over all mouse motion while the headset is
    /// enabled.
    /// </summary>
    Vector2 headAngles;

    public SdlDevices(PadLayout padLayout)
    {
        this.padLayout = padLayout;
        // SDL would otherwise also make mouse events out of touches, and one finger would be
        // reported twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Pads cannot be used: {SDL_GetError()}");
    }

    /// <summary>Screen pixels to one unit of SDL's window coordinates.</summary>
    public float PixelDensity { get; set; } = 1;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Pads come after the events, so one just plugged in reports in this same poll and one
        // just removed is no longer read.
        foreach (var pad in pads.Values)
            pad.Report();
    }

    public void Dispose()
    {
        // Pads hold open SDL handles, so they close before the subsystem they belong to.
        foreach (var pad in pads.Values)
            pad.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// SDL gives fingers as fractions from the top left: y 0.25 becomes 0.75 of the screen's
    /// height.
    /// </summary>
    static Vector2 PositionOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Application.ReportPause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Input.ReportKey(SdlKeys.FromScancode(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Input.ReportKey(SdlKeys.FromMouseButton(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportScroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Input.Touchscreen.ReportDown((long)e.tfinger.fingerID, PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.Touchscreen.ReportMove((long)e.tfinger.fingerID, PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.Touchscreen.ReportUp((long)e.tfinger.fingerID, canceled: e.Type == SDL_EVENT_FINGER_CANCELED);
                break;
            // Joystick events also cover devices that SDL has no gamepad mapping for. The guard
            // keeps a repeated event from replacing an open pad without disposing it.
            case SDL_EVENT_JOYSTICK_ADDED when !pads.ContainsKey(e.jdevice.which):
                pads[e.jdevice.which] = new SdlPad(e.jdevice.which, padLayout);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED when pads.Remove(e.jdevice.which, out var pad):
                pad.Dispose();
                break;
        }
    }

    void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var moved = new Vector2(motion.xrel, -motion.yrel);
        if (!Headset.Enabled)
        {
            // Window units become pixels before the flip: at density 2 and height 1440, y 100
            // gives 1240. The movement stays in SDL's units.
            Input.ReportMouse(new Vector2(motion.x * PixelDensity, Screen.Height - motion.y * PixelDensity), moved);
            return;
        }
        // The headset stand-in takes the head's pose from the mouse.
        headAngles += moved * HeadDegreesPerPixel;
        // Clamping the stored sum, not just the result, lets the view turn back at once after
        // pushing past the limit.
        headAngles.Y = Maths.Clamp(headAngles.Y, -MostHeadPitch, MostHeadPitch);
        Headset.HeadRotation = Quaternion.Euler(-headAngles.Y, headAngles.X, 0);
    }
}
