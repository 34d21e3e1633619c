namespace Vantora.Engine;

/// <summary>The state of the player's devices, kept from the host's events so that no quick tap is lost.</summary>
public sealed class Input
{
    private const float StickDeadZone = 0.2f;
    private const float StickPointerSpeed = 1300;
    private const float StickScrollSpeed = 14;

    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];

    internal Input() { }

    /// <summary>In world coordinates.</summary>
    public Vector2 PointerPosition { get; private set; } = Scene.Center;
    public Vector2 PointerDelta { get; private set; }

    /// <summary>False until the pointer first moves, and while it is outside the window.</summary>
    public bool HasPointer { get; private set; }

    /// <summary>Whether the left button, a finger or the gamepad's south button holds the pointer down.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>This frame's notches; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }
    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }

    /// <summary>The connected gamepad's name, or null without one.</summary>
    public string? GamepadName { get; private set; }
    public InputDevice LastDevice { get; private set; }
    public bool WasAnyPressed => _pressed.Count > 0;

    public bool IsHeld(Key key) => _held.Contains(key);
    public bool WasPressed(Key key) => _pressed.Contains(key);
    public bool WasReleased(Key key) => _released.Contains(key);

    internal void Process(IHost host, Scene scene, float realSeconds)
    {
        _pressed.Clear();
        _released.Clear();
        Wheel = PointerDelta = Vector2.Zero;
        GamepadName = host.GamepadName;

        while (host.TryTakeEvent(out var e))
        {
            Handle(e, scene);
            scene.RunPending();
        }

        if (LeftStick != Vector2.Zero)
        {
            // Speed grows with the square of the tilt, for fine aim near the centre.
            var step = LeftStick * LeftStick.Length() * StickPointerSpeed * realSeconds;
            var position = scene.Bounds.Inflate(-1).Clamp(PointerPosition + step);
            Handle(InputEvent.PointerMoved(position) with { Device = InputDevice.Gamepad }, scene);
        }
        if (RightStick != Vector2.Zero)
        {
            Handle(InputEvent.Wheel(-RightStick * StickScrollSpeed * realSeconds) with { Device = InputDevice.Gamepad }, scene);
        }
    }

    internal void PlacePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
        HasPointer = true;
    }

    private static Vector2 PastDeadZone(Vector2 tilt) => tilt.Length() < StickDeadZone ? Vector2.Zero : tilt;

    private void Handle(InputEvent e, Scene scene)
    {
        if (e.Kind is InputEventKind.KeyDown or InputEventKind.PointerMoved) LastDevice = e.Device;

        switch (e.Kind)
        {
            case InputEventKind.KeyDown when _held.Add(e.Key):
                Press(e.Key, scene);
                break;
            case InputEventKind.KeyUp when _held.Remove(e.Key):
                Release(e.Key, scene);
                break;
            case InputEventKind.PointerMoved:
                PlacePointer(e.Value);
                scene.Selection.Clear();
                scene.Pointer.Move();
                break;
            case InputEventKind.PointerLeft:
                HasPointer = false;
                break;
            case InputEventKind.Wheel:
                Wheel += e.Value;
                scene.Pointer.Scroll(e.Value);
                break;
            case InputEventKind.LeftStick:
                LeftStick = PastDeadZone(e.Value);
                break;
            case InputEventKind.RightStick:
                RightStick = PastDeadZone(e.Value);
                break;
        }
    }

    private void Press(Key key, Scene scene)
    {
        _pressed.Add(key);
        var wasTakenBySelection = !IsHeld(Key.Shift) && !IsPointerDown && scene.Selection.Handle(key);
        if (key is Key.MouseLeft or Key.PadSouth && !wasTakenBySelection && !IsPointerDown)
        {
            IsPointerDown = HasPointer = true;
            scene.Pointer.Press();
        }

        // Chosen first, so that a map which this key switches on does not take the same key.
        foreach (var map in Array.FindAll(scene.ActionMaps, map => map.IsActiveInScene)) map.Press(key);
    }

    private void Release(Key key, Scene scene)
    {
        _released.Add(key);
        if (key is Key.MouseLeft or Key.PadSouth && IsPointerDown)
        {
            IsPointerDown = false;
            scene.Pointer.Release();
        }
        foreach (var map in scene.ActionMaps) map.Release(key);
    }
}
