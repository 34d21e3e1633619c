namespace Vantora.Engine;

/// <summary>Anything that can be pressed: a key, a mouse button or a gamepad button.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Minus, Plus,
    Left, Right, Up, Down,
    Shift, Control, Alt, Meta,
    MouseLeft, MouseRight, MouseMiddle,
    PadSouth, PadEast, PadWest, PadNorth, PadSelect, PadStart,
    PadLeftStick, PadRightStick, PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadUp, PadDown, PadLeft, PadRight,
}

/// <summary>What the player can play with.</summary>
public enum InputDevice { Mouse, Keyboard, Touch, Gamepad }
