/*
 * Turns the key and button numbers of SDL's events into the engine's keys, with Key.None for those
 * without a match. For the keyboard, a key code from 'a' to 'z' wins, and scan codes 4 to 29 count
 * by place only when the key code is above 127. Ranges are mapped by offset, so Key must keep its
 * letters, Digit1 to Digit9 and F1 to F12 consecutive.
 */
namespace Vantora.Desktop;

/// <summary>SDL's numbers for keys and buttons, as the engine's keys.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// Indexed by SDL's button number, so the order is fixed: Key.None holds place 5, which keeps
    /// Key.PadStart at 6.
    /// </summary>
    private static readonly Key[] PadButtons =
    [
        Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, Key.PadSelect, Key.None, Key.PadStart,
        Key.PadLeftStick, Key.PadRightStick, Key.PadLeftShoulder, Key.PadRightShoulder,
        Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
    ];

    /// <summary>
    /// A byte is never negative, so only the upper end is checked: 14 gives Key.PadRight, 15 gives
    /// Key.None.
    /// </summary>
    public static Key OfPad(byte button) => button < PadButtons.Length ? PadButtons[button] : Key.None;

    public static Key OfMouse(byte button) => button switch
    {
        1 => Key.MouseLeft,
        2 => Key.MouseMiddle,
        3 => Key.MouseRight,
        _ => Key.None,
    };

    /// <summary>A Latin letter is the one printed on the key; any other key goes by its place, whatever the layout.</summary>
    public static Key OfKeyboard(int keyCode, int scanCode) => scanCode switch
    {
        _ when keyCode is >= 'a' and <= 'z' => Key.A + (keyCode - 'a'),
        >= 4 and <= 29 when keyCode > 127 => Key.A + (scanCode - 4),
        >= 30 and <= 38 => Key.Digit1 + (scanCode - 30),
        >= 89 and <= 97 => Key.Digit1 + (scanCode - 89),
        >= 58 and <= 69 => Key.F1 + (scanCode - 58),
        39 or 98 => Key.Digit0,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        45 or 86 => Key.Minus,
        46 or 87 => Key.Plus,
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 or 228 => Key.Control,
        225 or 229 => Key.Shift,
        226 or 230 => Key.Alt,
        227 or 231 => Key.Meta,
        _ => Key.None,
    };
}
