namespace Vantora.Game.Shell;

/// <summary>The kind of device that the control hints show.</summary>
public enum InputMode { KeyboardAndMouse, LetterPad, SymbolPad, Handheld }

/// <summary>Stores the input mode when a gamepad is plugged in or pulled out, and otherwise leaves the player's choice.</summary>
public sealed class GameControllers : Node
{
    private const float ControllerCheckInterval = 5;

    private bool _connected;

    protected override void Awake() => EveryReal(0, ControllerCheckInterval, CheckForControllers);

    private void CheckForControllers()
    {
        if (_connected == App.Host.GamepadName is not null) return;

        _connected = !_connected;
        var mode = _connected ? InputMode.LetterPad : InputMode.KeyboardAndMouse;
        Scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.InputMode, (int)mode);
    }
}
