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
        var isConnected = App.Host.GamepadName is not null;
        if (isConnected == _connected) return;

        _connected = isConnected;
        var mode = _connected ? InputMode.LetterPad : InputMode.KeyboardAndMouse;
        Scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.InputMode, (int)mode);
    }
}
