/*
 * Names the keys whose held, pressed and released state Input keeps in sets; the members take
 * consecutive values from A at 0.
 */
namespace Valquor.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down,
    LeftControl, RightControl, LeftShift, RightShift, Backquote, F1,
}
