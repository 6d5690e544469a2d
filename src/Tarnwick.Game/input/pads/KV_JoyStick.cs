namespace Tarnwick.Game;

/// <summary>One attached pad, known by its name. The static queries take one pad, or none to mean all of them.</summary>
public sealed partial class KV_JoyStick
{
    /// <summary>The logical buttons; "_m" and "_p" are the minus and plus halves of a stick axis.</summary>
    public enum But
    {
        Unknown,
        L_Trigger, R_Trigger, L_Button, R_Button,
        L_Stick, L_Stick_X_m, L_Stick_X_p, L_Stick_Y_m, L_Stick_Y_p,
        R_Stick, R_Stick_X_m, R_Stick_X_p, R_Stick_Y_m, R_Stick_Y_p,
        Back, Start, A, B, Y, X,
        Left, Right, Up, Down,
        Count,
    }

    public const float deadZone = 0.24f;
    const float AttachCheckMs = 3000;
    const float PointerWakePixels = 10;

    public static readonly List<KV_JoyStick> instances = [];
    public static Vector2 setJoyMousePos;
    public static float lastCheckJoySticks;
    static readonly Pad Unplugged = new();
    static bool _lastJoy;

    public readonly string name;

    /// <summary>The model whose mapping the pad reads; a second pad of one model has a name of its own, and the same model.</summary>
    public readonly string model;

    public readonly PadKey[] buttons = new PadKey[(int)But.Count];

    /// <summary>The logical button that each game button reads.</summary>
    public readonly PadKey[] input_but = new PadKey[(int)KV_InputControl.But.Count];

    public int _joyIndex;
    public uint paturedCount = 1;

    public KV_JoyStick(string name)
    {
        this.name = name;
        for (var but = But.Unknown; but < But.Count; but++)
            buttons[(int)but] = new PadKey(this, but);
        instances.Add(this);
        _joyIndex = SlotOf(name);
        model = _joyIndex >= 0 && Input.Pads[_joyIndex].Model is { Length: > 0 } maker ? maker : name;
        UpMapping();
        for (var but = KV_InputControl.But.Unknown; but < KV_InputControl.But.Count; but++)
            MapButton(but, KV_SettingsValues.me?.joystick.GetJoyBut(but) ?? KV_InputControl.DefJoy(but));
    }

    /// <summary>The last input came from a pad, so the pointer is hidden.</summary>
    public static bool lastJoy
    {
        get => _lastJoy;
        set
        {
            if (_lastJoy == value)
                return;
            (_lastJoy, setJoyMousePos) = (value, Input.MousePosition);
            KV_Game_Cursor.CheckState();
        }
    }

    /// <summary>The raw inputs; they read nothing once the pad has been pulled out.</summary>
    public Pad Device => _joyIndex >= 0 && Input.Pads[_joyIndex].Name == name ? Input.Pads[_joyIndex] : Unplugged;

    public static string[] AttachedNames() => [.. Input.Pads.ToArray().Select(pad => pad.Name).Where(name => name != "")];

    /// <summary>The models of the attached pads, each once.</summary>
    public static string[] AttachedModels() =>
        [.. Input.Pads.ToArray().Where(pad => pad.Name != "").Select(pad => pad.Model is { Length: > 0 } maker ? maker : pad.Name).Distinct()];

    public static void CaptureAll()
    {
        if (KV_CityTime.Ms - lastCheckJoySticks > AttachCheckMs)
        {
            lastCheckJoySticks = KV_CityTime.Ms;
            CheckAttached();
        }
        foreach (var pad in instances)
            pad.Capture();
    }

    public static KV_JoyStick GetByName(string name, bool createIfNotExits)
    {
        foreach (var pad in instances)
        {
            if (pad.name == name)
                return pad;
        }
        return createIfNotExits ? new KV_JoyStick(name) : null;
    }

    public static float GetValue(But but, KV_JoyStick pad = null) => Sum(but, pad, static (joy, but) => joy.GetValueL(but));

    public static float GetValue(KV_InputControl.But but, KV_JoyStick pad = null) =>
        Sum(but, pad, static (joy, but) => joy.input_but[(int)but].value);

    public static bool GetKey(But but, KV_JoyStick pad = null) =>
        Sum(but, pad, static (joy, but) => joy.GetKeyL(but) ? 1 : 0) > 0;

    public static bool GetKeyDown(But but, KV_JoyStick pad = null) =>
        Sum(but, pad, static (joy, but) => joy.GetKeyDownL(but) ? 1 : 0) > 0;

    public static bool GetKeyUp(But but, KV_JoyStick pad = null) =>
        Sum(but, pad, static (joy, but) => joy.GetKeyUpL(but) ? 1 : 0) > 0;

    public static float AxisValRaw(int index, KV_JoyStick pad) => pad.Device.Axis(index);

    /// <summary>An axis rescaled to start from 0 at the edge of the dead zone.</summary>
    public static float AxisVal(int index, KV_JoyStick pad)
    {
        float raw = AxisValRaw(index, pad);
        return MathF.Abs(raw) < deadZone ? 0 : (raw - MathF.CopySign(deadZone, raw)) / (1 - deadZone);
    }

    public float GetValueL(But but) => buttons[(int)but].value;
    public bool GetKeyL(But but) => buttons[(int)but].GetKey();
    public bool GetKeyDownL(But but) => buttons[(int)but].GetKeyDown();
    public bool GetKeyUpL(But but) => buttons[(int)but].GetKeyUp();
    public int GetJoyIndexForButtons() => _joyIndex + 1;

    public void MapButton(KV_InputControl.But but, But setFrom) => input_but[(int)but] = buttons[(int)setFrom];

    public void UpMapping()
    {
        var entry = KV_JoySticks_Mapping.me.GetOrAddAttached(model);
        foreach (var button in buttons)
            button.UpMapping(entry);
    }

    public void Capture()
    {
        if (lastJoy && Vector2.Distance(Input.MousePosition, setJoyMousePos) > PointerWakePixels)
            lastJoy = false;
        paturedCount++;
        foreach (var button in buttons)
            button.Capture();
    }

    static float Sum<T>(T but, KV_JoyStick pad, Func<KV_JoyStick, T, float> read)
    {
        if (pad != null)
            return read(pad, but);
        float sum = 0;
        foreach (var attached in instances)
            sum += read(attached, but);
        return sum;
    }

    static int SlotOf(string name)
    {
        for (int slot = 0; slot < Input.Pads.Length; slot++)
        {
            if (Input.Pads[slot].Name == name)
                return slot;
        }
        return -1;
    }

    static void CheckAttached()
    {
        foreach (var pad in instances)
        {
            pad._joyIndex = SlotOf(pad.name);
            // Whoever still refers to a dropped pad must find its buttons released.
            if (pad._joyIndex < 0)
                Array.ForEach(pad.buttons, static button => button.Release());
        }
        instances.RemoveAll(static pad => pad._joyIndex < 0);
        foreach (var device in Input.Pads)
        {
            if (device.Name != "")
                GetByName(device.Name, createIfNotExits: true);
        }
        if (KV_SplitScreen.me != null)
            KV_SplitScreen.me.HandOutPads();
    }
}
