/*
 * Translates SDL events into input events and queues them until TryTake removes them in order.
 * Handle sorts them by type, and Post puts ready-made ones in the same queue. Focus, minimising
 * and gamepad changes are not queued but kept as flags, which IsInBackground and GamepadName read.
 */
using System.Collections.Concurrent;

namespace Vantora.Desktop;

/// <summary>Turns SDL's events into the engine's as they happen; polling once a frame would miss quick taps.</summary>
internal sealed class DeviceEvents(IDisplay display)
{
    private const float TriggerPull = 0.5f;

    private readonly ConcurrentQueue<InputEvent> _events = [];
    private readonly float[] _sticks = new float[4];
    /// <summary>
    /// Starts as true so that the first read of GamepadName asks SDL.
    /// </summary>
    private bool _haveGamepadsChanged = true;
    private bool _isMinimized;
    private bool _hasLostFocus;

    /// <summary>With no window manager nothing gives or takes the focus, and the window counts as in front.</summary>
    public bool IsInBackground => _isMinimized || _hasLostFocus;

    public string? GamepadName
    {
        get
        {
            // Asks SDL again only after a pad came or went, and keeps the answer, even null, until
            // then.
            if (_haveGamepadsChanged) (_haveGamepadsChanged, field) = (false, Sdl.FirstGamepadName());
            return field;
        }
    }

    public bool TryTake(out InputEvent inputEvent) => _events.TryDequeue(out inputEvent);

    public void Post(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    public void Handle(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.Window:
                HandleWindow(e.WindowChange);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                Report(SdlKeys.OfKeyboard(e.KeyCode, e.ScanCode), e.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp:
                HandlePointer(e);
                break;
            case SdlEventType.MouseWheel:
                _events.Enqueue(InputEvent.Wheel(new Vector2(-e.WheelX, e.WheelY)));
                break;
            case SdlEventType.PadDown or SdlEventType.PadUp:
                Report(SdlKeys.OfPad(e.PadButton), e.Type == SdlEventType.PadDown);
                break;
            case SdlEventType.PadAxis:
                // The lowest value, -32768, would give a little less than -1 when divided by
                // 32767.
                HandleAxis(e.Axis, Math.Max(-1, e.AxisValue / (float)short.MaxValue));
                break;
            case SdlEventType.PadAdded or SdlEventType.PadRemoved:
                _haveGamepadsChanged = true;
                break;
        }
    }

    public void HandleWindow(WindowChange change)
    {
        if (change == WindowChange.PointerLeft) _events.Enqueue(InputEvent.PointerLeft());
        if (change is WindowChange.FocusGained or WindowChange.FocusLost) _hasLostFocus = change == WindowChange.FocusLost;
        // Relies on the order of the enum: a change from Minimized to Restored sets the flag, and
        // only Minimized makes it true.
        if (change is >= WindowChange.Minimized and <= WindowChange.Restored) _isMinimized = change == WindowChange.Minimized;
    }

    // A press says where it is, since the gamepad or the arrow keys may have moved the game's pointer elsewhere.
    private void HandlePointer(in SdlEvent e)
    {
        var device = e.Mouse == SdlEvent.Finger ? InputDevice.Touch : InputDevice.Mouse;
        var position = new Viewport(display.Size).ToWorld(new Vector2(e.MouseX, e.MouseY));
        // Goes ahead of the press in the queue, so the pointer is in place by the time the press
        // is taken.
        _events.Enqueue(InputEvent.PointerMoved(position) with { Device = device });
        if (e.Type != SdlEventType.MouseMotion) Report(SdlKeys.OfMouse(e.MouseButton), e.Type == SdlEventType.MouseDown, device);
    }

    private void HandleAxis(PadAxis axis, float value)
    {
        // Relies on the enum listing the stick axes, which index _sticks from 0 to 3, before the
        // triggers.
        if (axis >= PadAxis.LeftTrigger)
        {
            // Turns the pull into a key: 16384 of 32767 is just above the half and counts as down,
            // 16383 does not.
            Report(axis == PadAxis.LeftTrigger ? Key.PadLeftTrigger : Key.PadRightTrigger, value > TriggerPull);
            return;
        }

        // An event carries one axis, so the other one's last value is kept to make a whole vector.
        _sticks[(int)axis] = value;
        _events.Enqueue(axis <= PadAxis.LeftY
            ? InputEvent.LeftStick(new Vector2(_sticks[0], _sticks[1]))
            : InputEvent.RightStick(new Vector2(_sticks[2], _sticks[3])));
    }

    private void Report(Key key, bool isDown, InputDevice? device = null)
    {
        var press = isDown ? InputEvent.Down(key) : InputEvent.Up(key);
        // A key that maps to None is dropped; without a given device, the press keeps its own.
        if (key != Key.None) _events.Enqueue(press with { Device = device ?? press.Device });
    }
}
