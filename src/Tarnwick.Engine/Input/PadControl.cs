namespace Tarnwick.Engine;

/// <summary>The controls of a common pad, with each stick as a press and four directions.</summary>
public enum PadControl
{
    LeftTrigger = 1, RightTrigger, LeftBumper, RightBumper,
    LeftStickPress, LeftStickLeft, LeftStickRight, LeftStickDown, LeftStickUp,
    RightStickPress, RightStickLeft, RightStickRight, RightStickDown, RightStickUp,
    Back, Start, A, B, Y, X,
    Left, Right, Up, Down,
}
