/*
 * Names the game buttons and derives their rules from their place in the enum. IsVehicle and
 * IsOnFoot compare a button with the two marker values, and the grouping, conflict and gap rules
 * are built on those two tests. Defaults is the single table behind both DefKey and DefJoy.
 */
namespace Tarnwick.Game;

// The game buttons, their default bindings, and the rules of the binding pages.
public sealed partial class KV_InputControl
{
    /// <summary>The two "Begin" values only separate the common, vehicle and on-foot buttons.</summary>
    public enum But
    {
        /// <summary>
        /// Order matters from here on: a new button belongs between the markers of its kind and
        /// before Count, or it falls into the wrong group.
        /// </summary>
        Unknown,
        Camera,
        LookBack,
        EnterToVehice,
        VehicleBegin,
        Car_Gaz,
        Car_Tormoz,
        Car_Left,
        Car_Right,
        Car_Fire,
        Car_Weapone,
        Car_HandBreak,
        Car_Nitro,
        HumanBegin,
        Human_Up,
        Human_Down,
        Human_Left,
        Human_Right,
        Human_Fire,
        Human_Weapone,
        Human_Jump,
        Human_Run,
        Count,
    }

    [Flags]
    public enum ButGroup
    {
        None = 0,
        Menu = 1,
        Human = 2,
        Vehicle = 4,
    }

    public static Key DefKey(But but) => Defaults(but).Key;

    public static KV_JoyStick.But DefJoy(But but, int joyIndex = 0) => Defaults(but).Pad;

    /// <summary>
    /// Leaves out Unknown, the two markers and Count, which are values of the enum but not buttons
    /// a player can bind.
    /// </summary>
    public static bool isButForKeyboard(But but) =>
        but is > But.Unknown and not (But.VehicleBegin or But.HumanBegin or But.Count);

    public static bool isButForJoyStick(But but) => isButForKeyboard(but);

    /// <summary>
    /// Menu is part of the result for all buttons: Camera gives 1, Human_Jump gives 1 + 2 = 3 and
    /// Car_Gaz gives 1 + 4 = 5.
    /// </summary>
    public static ButGroup ButToGroup(But but) =>
        ButGroup.Menu | (IsVehicle(but) ? ButGroup.Vehicle : IsOnFoot(but) ? ButGroup.Human : ButGroup.None);

    /// <summary>Whether two buttons conflict when bound to one key: all do, but for an on-foot with a vehicle button.</summary>
    public static bool IfSameGroups(But a, But b) => !(IsOnFoot(a) && IsVehicle(b) || IsOnFoot(b) && IsVehicle(a));

    /// <summary>Whether the binding list leaves a gap before a button.</summary>
    public static bool IfNeedSeparate(But last, But but) =>
        IsVehicle(but) && !IsVehicle(last) || IsOnFoot(but) && !IsOnFoot(last);

    /// <summary>
    /// Both markers are excluded, so the range runs from Car_Gaz to Car_Nitro.
    /// </summary>
    static bool IsVehicle(But but) => but is > But.VehicleBegin and < But.HumanBegin;

    static bool IsOnFoot(But but) => but > But.HumanBegin;

    /// <summary>
    /// A vehicle and an on-foot button may share a key or pad input, since IfSameGroups sees no
    /// conflict there; within one kind, and against the common buttons, the defaults must differ. A
    /// button without an arm of its own gets Key.None and Unknown, so it starts unbound without any
    /// error.
    /// </summary>
    static (Key Key, KV_JoyStick.But Pad) Defaults(But but) => but switch
    {
        But.Camera => (Key.C, KV_JoyStick.But.R_Stick),
        But.LookBack => (Key.B, KV_JoyStick.But.L_Stick),
        But.EnterToVehice => (Key.E, KV_JoyStick.But.Y),
        But.Car_Gaz => (Key.W, KV_JoyStick.But.R_Trigger),
        But.Car_Tormoz => (Key.S, KV_JoyStick.But.L_Trigger),
        But.Car_Fire => (Key.Mouse0, KV_JoyStick.But.X),
        But.Human_Up => (Key.W, KV_JoyStick.But.L_Stick_Y_p),
        But.Human_Down => (Key.S, KV_JoyStick.But.L_Stick_Y_m),
        But.Human_Fire => (Key.Mouse0, KV_JoyStick.But.R_Trigger),
        But.Car_Left or But.Human_Left => (Key.A, KV_JoyStick.But.L_Stick_X_m),
        But.Car_Right or But.Human_Right => (Key.D, KV_JoyStick.But.L_Stick_X_p),
        But.Car_Weapone or But.Human_Weapone => (Key.Mouse1, KV_JoyStick.But.L_Button),
        But.Car_HandBreak or But.Human_Jump => (Key.Space, KV_JoyStick.But.B),
        But.Car_Nitro or But.Human_Run => (Key.LeftShift, KV_JoyStick.But.A),
        _ => (Key.None, KV_JoyStick.But.Unknown),
    };
}
