/*
 * Names the keys and mouse buttons whose states Input tracks. Each value is an index into its
 * array, which has one slot per name, so values must run from 0 without gaps.
 */
namespace Tarnwick.Engine;

/// <summary>Keys and mouse buttons. Stored bindings hold these names.</summary>
public enum Key
{
    /// <summary>
    /// Input turns a press of this into a release, so it is never held.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter,
    UpArrow, DownArrow, LeftArrow, RightArrow, Insert, Delete, Home, End, PageUp, PageDown,
    Space, Return, Escape, Tab, Backspace, CapsLock,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    BackQuote, Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Quote, Comma, Period, Slash,

    // Left, right, middle, and the two side buttons.
    Mouse0, Mouse1, Mouse2, Mouse3, Mouse4,
}
