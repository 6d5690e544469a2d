/*
 * Drives SdlDevices with virtual joysticks and hand-made finger events, then reads the results
 * back through the engine's Input. Each test queues SDL state first and calls Frame, which polls
 * the devices before the engine runs its frame, so the assertions see what a game would see.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Tests;

public unsafe class SdlDevicesTests : EngineTest
{
    readonly SdlDevices devices;

    public SdlDevicesTests()
    {
        // SDL drops joystick input while no window of the process has focus, unless this hint is
        // set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        devices = new SdlDevices(KV_JoySticks_Mapping.DefaultLayout());
    }

    public override void Dispose()
    {
        devices.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AKnownPadComesInTheDefaultNumberingAnOddOneAsItIsAndTwinsAreToldApart()
    {
        var known = Attach(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD);
        var odd = Attach(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK);
        Frame();
        SDL_SetJoystickVirtualButton(known, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualAxis(known, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MaxValue);
        SDL_SetJoystickVirtualButton(odd, 13, true);
        SDL_SetJoystickVirtualAxis(odd, 2, short.MaxValue);
        Frame();

        var pads = Input.Pads.ToArray().Where(pad => pad.Name.StartsWith("Virtual")).ToArray();
        Assert.Equal(["Virtual", "Virtual #2"], pads.Select(pad => pad.Name));
        // Start and right X arrive renumbered as button 7 and axis 3, while the odd stick keeps
        // its raw button 13 and axis 2.
        Assert.True(pads[0].IsHeld(7) && pads[0].Axis(3) == 1);
        Assert.True(pads[1].IsHeld(13) && pads[1].Axis(2) == 1);

        SDL_DetachVirtualJoystick(SDL_GetJoystickID(known));
        Frame();
        // The entry fetched before the detachment is read again: name, button and axis must all
        // have been cleared.
        Assert.True(pads[0].Name == "" && !pads[0].IsHeld(7) && pads[0].Axis(3) == 0);
    }

    [Fact]
    public void FingersFromTheEventQueueBecomeTouchesWithYUpwards()
    {
        Push(SDL_EventType.SDL_EVENT_FINGER_DOWN, 500, 0.25f, 0.25f);
        Push(SDL_EventType.SDL_EVENT_FINGER_DOWN, 900, 0.75f, 0.5f);
        Frame();
        Push(SDL_EventType.SDL_EVENT_FINGER_MOTION, 500, 0.5f, 0.25f);
        Push(SDL_EventType.SDL_EVENT_FINGER_UP, 900, 0.75f, 0.5f);
        Frame();

        // SDL's y grows downwards, so 0.25 becomes 0.75 of the height. Moving x from 0.25 to 0.5
        // gives a delta of a quarter width, and fingers 500 and 900 become ids 0 and 1.
        Assert.Equal(new Touch(0, TouchPhase.Moved, new Vector2(0.5f, 0.75f) * Screen.Size, new(Screen.Width / 4, 0), 1),
            Input.Touches[0]);
        Assert.Equal((1, TouchPhase.Ended), (Input.Touches[1].FingerId, Input.Touches[1].Phase));
    }

    static SDL_Joystick* Attach(SDL_JoystickType type)
    {
        fixed (byte* name = "Virtual\0"u8)
        {
            // SDL checks version against the size of the struct. Buttons run from 0 to 14 and axes
            // from 0 to 5, which bounds the indices a test may set.
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)type,
                naxes = 6,
                nbuttons = 15,
                name = name,
            };
            return SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
        }
    }

    static void Push(SDL_EventType type, ulong finger, float x, float y)
    {
        var e = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
        SDL_PushEvent(&e);
    }

    void Frame()
    {
        devices.Poll();
        Host.RunFrame();
    }
}
