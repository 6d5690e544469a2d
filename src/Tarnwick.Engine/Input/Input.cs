namespace Tarnwick.Engine;

/// <summary>
/// The state of keyboard, mouse, fingers and pads in this frame. A host or a test feeds it through the Report methods.
/// </summary>
public static class Input
{
    const int PadSlots = 8;
    const float AxisUnitsPerPixel = 0.1f;

    static readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    static readonly Pad[] pads = [.. Enumerable.Range(0, PadSlots).Select(_ => new Pad())];
    static Vector2 unseenMovement;
    static float unseenScroll;
    static int? pointingFinger;

    /// <summary>In screen pixels, y upwards.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>
    /// The mouse's movement in this frame as axis values (a tenth of its pixels), y upwards; also while locked.
    /// </summary>
    public static Vector2 MouseMovement { get; private set; }

    /// <summary>Wheel notches in this frame, positive away from the user.</summary>
    public static float MouseScroll { get; private set; }

    public static bool PointerVisible { get; set; } = true;

    /// <summary>Keeps the pointer in the window, so that the mouse can turn the view without end.</summary>
    public static bool PointerLocked { get; set; }

    public static Touchscreen Touchscreen { get; private set; } = new();

    public static ReadOnlySpan<Touch> Touches => Touchscreen.Touches;

    /// <summary>Every slot, with a pad in it or not.</summary>
    public static ReadOnlySpan<Pad> Pads => pads;

    public static bool IsHeld(Key key) => keys[(int)key].IsHeld;

    public static bool WentDown(Key key) => keys[(int)key].WentDown;

    public static bool WentUp(Key key) => keys[(int)key].WentUp;

    public static void ReportKey(Key key, bool down) => keys[(int)key].Report(down && key != Key.None);

    public static void ReportMouse(Vector2 position, Vector2 movedPixels)
    {
        MousePosition = position;
        unseenMovement += movedPixels;
    }

    public static void ReportScroll(float notches) => unseenScroll += notches;

    /// <summary>Puts a pad into the first free slot, or returns null. A second pad of one model gets a numbered name.</summary>
    public static Pad? PlugPad(string model)
    {
        string name = model;
        for (int n = 2; Array.Exists(pads, pad => pad.Name == name); n++)
            name = $"{model} #{n}";
        var free = Array.Find(pads, pad => pad.Name == "");
        if (free != null)
            (free.Name, free.Model) = (name, model);
        return free;
    }

    internal static void BeginFrame()
    {
        Touchscreen.BeginFrame();
        PointWithFirstFinger();
        foreach (ref var key in keys.AsSpan())
            key.BeginFrame();
        foreach (var pad in pads)
            pad.BeginFrame();
        (MouseMovement, unseenMovement) = (unseenMovement * AxisUnitsPerPixel, default);
        (MouseScroll, unseenScroll) = (unseenScroll, 0);
    }

    internal static void Reset()
    {
        Array.Clear(keys);
        Array.ForEach(pads, pad => pad.Unplug());
        Touchscreen = new Touchscreen();
        (MousePosition, unseenMovement, unseenScroll) = (default, default, 0);
        pointingFinger = null;
    }

    // A finger that lands on an empty screen also acts as the mouse, so that whatever is dragged needs to know only that.
    static void PointWithFirstFinger()
    {
        if (Touches is [{ Phase: TouchPhase.Began } first])
            pointingFinger = first.FingerId;
        foreach (var touch in Touches)
        {
            if (touch.FingerId != pointingFinger)
                continue;
            bool lifted = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            MousePosition = touch.Position;
            ReportKey(Key.Mouse0, down: !lifted);
            if (lifted)
                pointingFinger = null;
        }
    }
}
