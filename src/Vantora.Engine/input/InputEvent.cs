namespace Vantora.Engine;

/// <summary>What a device can report.</summary>
public enum InputEventKind { KeyDown, KeyUp, PointerMoved, PointerLeft, Wheel, LeftStick, RightStick }

/// <summary>One thing the player did, as the host reports it; a finger is the pointer with the left button.</summary>
public readonly record struct InputEvent(InputEventKind Kind, InputDevice Device, Key Key = Key.None, Vector2 Value = default)
{
    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown, DeviceOf(key), key);
    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp, DeviceOf(key), key);
    public static InputEvent PointerMoved(Vector2 world) => new(InputEventKind.PointerMoved, InputDevice.Mouse, Value: world);
    public static InputEvent PointerLeft() => new(InputEventKind.PointerLeft, InputDevice.Mouse);
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, InputDevice.Mouse, Value: notches);
    public static InputEvent LeftStick(Vector2 tilt) => new(InputEventKind.LeftStick, InputDevice.Gamepad, Value: tilt);
    public static InputEvent RightStick(Vector2 tilt) => new(InputEventKind.RightStick, InputDevice.Gamepad, Value: tilt);

    private static InputDevice DeviceOf(Key key) =>
        key >= Key.PadSouth ? InputDevice.Gamepad : key >= Key.MouseLeft ? InputDevice.Mouse : InputDevice.Keyboard;
}

/// <summary>The pointer during a press, in world coordinates; the delta is its way since the last drag event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
