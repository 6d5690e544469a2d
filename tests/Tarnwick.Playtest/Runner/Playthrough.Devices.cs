namespace Tarnwick.Playtest;

// The virtual keyboard, mouse, fingers and pads. Only the methods that say so play frames.
sealed partial class Playthrough
{
    long nextFinger;

    /// <summary>The middle of an interface element, in screen pixels.</summary>
    public static Vector2 CentreOf(SceneElement element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        element.Get<UiRect>().GetWorldCorners(corners);
        return corners[0].midPoint(corners[2]).x_Y();
    }

    public void Set(Key key, bool down) => Input.ReportKey(key, down);

    /// <summary>Plays one frame with the key down and one with it up.</summary>
    public void Press(Key key) => Hold(key, Time.Step);

    public void Hold(Key key, float seconds) => Hold([key], seconds);

    /// <summary>Plays with the keys down, then one frame with them up.</summary>
    public void Hold(Key[] keys, float seconds)
    {
        Array.ForEach(keys, key => Set(key, true));
        Wait(seconds);
        Array.ForEach(keys, key => Set(key, false));
        Frames();
    }

    /// <summary>Moves the mouse by some pixels without moving the pointer, as while it is locked.</summary>
    public void MoveMouse(float right, float up) => Input.ReportMouse(Input.MousePosition, new Vector2(right, up));

    /// <summary>Moves the pointer and plays one frame.</summary>
    public void PointAt(Vector2 position)
    {
        Input.ReportMouse(position, position - Input.MousePosition);
        Frames();
    }

    /// <summary>Plays three frames.</summary>
    public void Click(Vector2 position)
    {
        PointAt(position);
        Press(Key.Mouse0);
    }

    public void Click(SceneElement element) => Click(CentreOf(element));

    /// <summary>Puts a finger down, plays one frame, and returns the finger.</summary>
    public long Touch(Vector2 position)
    {
        Input.Touchscreen.ReportDown(++nextFinger, position);
        Frames();
        return nextFinger;
    }

    /// <summary>Plays while a finger slides in a straight line.</summary>
    public void Slide(long finger, Vector2 from, Vector2 to, int frames = 10)
    {
        for (int i = 1; i <= frames; i++)
        {
            Input.Touchscreen.ReportMove(finger, Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
    }

    /// <summary>Lifts a finger and plays two frames.</summary>
    public void Lift(long finger)
    {
        Input.Touchscreen.ReportUp(finger);
        Frames(2);
    }

    public void Tap(Vector2 position) => Lift(Touch(position));

    public void Tap(SceneElement element) => Tap(CentreOf(element));

    /// <summary>Plugs in a common pad, or one with a layout of its own, and plays until the game has found it.</summary>
    public VirtualPad PlugPad(string model = "Pad", PadLayout? layout = null)
    {
        var pad = new VirtualPad(this, Input.PlugPad(model), layout ?? KV_JoySticks_Mapping.DefaultLayout());
        Until(() => KV_JoyStick.GetByName(pad.Name, createIfNotExits: false) != null, seconds: 4);
        return pad;
    }
}
