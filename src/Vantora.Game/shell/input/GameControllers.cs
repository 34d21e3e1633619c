namespace Vantora.Game.Shell;

/// <summary>The kind of device that the control hints show.</summary>
public enum InputMode { KeyboardAndMouse, LetterPad, SymbolPad, Handheld }

/// <summary>Whether a gamepad was there at the last poll. It outlives the scenes, so that a new scene is no plug-in.</summary>
public sealed class ControllerPresence
{
    public bool Connected { get; set; }
}

/// <summary>Stores the input mode when a gamepad is plugged in or pulled out, and otherwise leaves the player's choice.</summary>
public sealed class GameControllers : Node
{
    private const float ControllerCheckInterval = 5;

    protected override void Awake() => EveryReal(0, ControllerCheckInterval, CheckForControllers);

    private void CheckForControllers()
    {
        var presence = App.Get<ControllerPresence>();
        var isConnected = App.Host.GamepadName is not null;
        if (isConnected == presence.Connected) return;

        presence.Connected = isConnected;
        var mode = isConnected ? InputMode.LetterPad : InputMode.KeyboardAndMouse;
        Scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.InputMode, (int)mode);
    }
}
