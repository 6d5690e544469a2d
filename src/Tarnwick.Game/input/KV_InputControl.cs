namespace Tarnwick.Game;

/// <summary>
/// The virtual input device of one driver. A player's record merges keyboard, touch and pads into the game buttons and
/// sends their events to the entity that it controls; AI drivers write the values directly.
/// </summary>
public sealed partial class KV_InputControl : Component
{
    public enum Type
    {
        None,
        Ai,
        Net,
        User,
    }

    public interface IEvent
    {
        void EventButStart(But but, KV_InputControl input);

        void EventButEnd(But but, KV_InputControl input);

        void EventButChange(But but, KV_InputControl input);
    }

    public sealed class KeyValue
    {
        const float PressedAbove = 0.3f;

        public Key keyBoardKode;
        public float value;

        public bool isPressed => value > PressedAbove;
    }

    public struct UI
    {
        public KV_RaceUI race;
    }

    public static readonly List<KV_InputControl> inputs = [];

    public readonly List<IEvent> events = [];
    public readonly KeyValue[] ButValue = new KeyValue[(int)But.Count];
    public Type type;
    public KV_Control current;
    public KV_AI ai;
    public UI ui;

    /// <summary>While set, every button reads 0.</summary>
    public bool isInputBlocked;
    public bool isJoyInput;
    public bool isInputKeyBoard;

    /// <summary>The pad to read; none means the sum of all pads.</summary>
    public KV_JoyStick inputFromJoy;

    public KV_InputControl()
    {
        for (int i = 0; i < ButValue.Length; i++)
            ButValue[i] = new KeyValue { keyBoardKode = DefKey((But)i) };
        inputs.Add(this);
    }

    /// <summary>The person of this record, on foot or seated in the controlled car.</summary>
    public KV_PlayerControl currentPlayer => current == null ? null
        : current as KV_PlayerControl
            ?? (current.child_controls.Count > 0 ? current.child_controls[0] as KV_PlayerControl : null);

    public static KV_InputControl GetFirstUser() => inputs.Find(static input => input.isUser());

    public static KV_InputControl Create(string name, Type type, KV_Control control)
    {
        var input = Scene.Create(name).Add<KV_InputControl>();
        input.type = type;
        input.SetCurrent(control);
        return input;
    }

    public bool isUser() => type == Type.User;

    public float GetVal(But but) => ButValue[(int)but].value;

    public bool isPressed(But but) => ButValue[(int)but].isPressed;

    /// <summary>Writes a value without sending an event.</summary>
    public void SetValExternal(But but, float val) => SetVal(but, val);

    /// <summary>The sideways walking axis, positive to the left.</summary>
    public float GetHorizontal() => GetVal(But.Human_Left) - GetVal(But.Human_Right) + TouchPad.X;

    public float GetVertical() => GetVal(But.Human_Up) - GetVal(But.Human_Down) + TouchPad.Y;

    public void SetButKeyCode(But but, Key keyCode) => ButValue[(int)but].keyBoardKode = keyCode;

    public void UpKeyBoardKeyCodes()
    {
        for (var but = But.Unknown; KV_SettingsValues.me != null && but < But.Count; but++)
            SetButKeyCode(but, KV_SettingsValues.me.keyboard.GetCode(but));
    }

    /// <summary>Takes an entity, from another record if need be. Buttons held across the change send no events.</summary>
    public void SetCurrent(KV_Control control)
    {
        if (control == current)
            return;
        if (control != null && control.input != null)
            control.input.SetCurrent(null);
        events.Clear();
        if (current != null)
        {
            // The release of a fire button that is held now will reach the new control, not this one.
            if (current.selectWeapone != null)
                current.selectWeapone.firePressed = false;
            current.input = null;
        }
        current = control;
        if (control != null)
        {
            events.Add(control);
            control.input = this;
            if (cam != null)
            {
                cam.is_auto_rotate_by_speed = cam.is_auto_yaw_rotate = true;
                cam.FromObject(control);
            }
            control.SetInputState(this);
        }
        ai.CurrentChanged();
    }

    /// <summary>Lets go of every button, as if the player had.</summary>
    public void ReleaseButtons()
    {
        for (var but = But.Unknown; but < But.Count; but++)
            Apply(but, 0);
    }

    protected override void OnCreate() => ai = Owner.Add<KV_AI>();

    protected override void OnRemove() => inputs.Remove(this);

    protected override void OnFrame()
    {
        if (!isInputKeyBoard && !isJoyInput && touchs == null)
            return;
        for (var but = But.Unknown; but < But.Count; but++)
            Apply(but, isInputBlocked ? 0 : ReadDevices(but));
    }

    Vector2 TouchPad => touchs != null ? touchs.dPadValue : default;

    void SetVal(But but, float value) => ButValue[(int)but].value = value;

    // A held key hides the touch button, and a touched button hides the pads.
    float ReadDevices(But but)
    {
        var key = ButValue[(int)but].keyBoardKode;
        if (isInputKeyBoard && Input.IsHeld(key) && (key < Key.Mouse0 || Input.Touches.IsEmpty))
            return 1;
        if (touchs != null && touchs.GetPressedValue(but) is var touched and not 0)
            return touched;
        return isJoyInput ? KV_JoyStick.GetValue(but, inputFromJoy) : 0;
    }

    void Apply(But but, float value)
    {
        if (value == GetVal(but))
            return;
        bool wasPressed = isPressed(but);
        SetVal(but, value);
        bool nowPressed = isPressed(but);
        if (nowPressed && !wasPressed)
            Send(but, static (receiver, but, input) => receiver.EventButStart(but, input));
        Send(but, static (receiver, but, input) => receiver.EventButChange(but, input));
        if (wasPressed && !nowPressed)
            Send(but, static (receiver, but, input) => receiver.EventButEnd(but, input));
    }

    // By position, because a receiver may hand the record another entity.
    void Send(But but, Action<IEvent, But, KV_InputControl> deliver)
    {
        for (int i = 0; i < events.Count; i++)
            deliver(events[i], but, this);
    }
}
