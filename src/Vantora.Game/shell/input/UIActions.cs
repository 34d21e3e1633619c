/*
 * Binds each named action to its keys and pad buttons in the constructor, and exposes as
 * properties those that callers subscribe to, as GameLogin does with Submit and Cancel.
 * PlayerControls holds one instance beside its PlayerActions. A key may serve several actions: Tab
 * raises both TabRight and ShowConnections.
 */
namespace Vantora.Game.Shell;

/// <summary>The actions of menus and of the board's interface.</summary>
public sealed class UIActions : ActionMap
{
    public UIActions()
    {
        Submit = AddAction("Submit", Key.Enter, Key.PadSouth);
        Cancel = AddAction("Cancel", Key.Escape, Key.PadEast);
        Test = AddAction("Test", new Binding(Key.Digit0, Key.Meta), new Binding(Key.Digit0, Key.Shift));
        Start = AddAction("Start", Key.Space, Key.PadNorth);
        TabLeft = AddAction("TabLeft", Key.PadLeftShoulder);
        TabRight = AddAction("TabRight", Key.Tab, Key.PadRightShoulder);
        HideUI = AddAction("HideUI", Key.H);
        // Shift has to be held for the speed keys. ControlsPage writes these combinations out by
        // hand, so a changed binding needs a changed line there too.
        SpeedUp = AddAction("SpeedUp", new Binding(Key.Right, Key.Shift));
        SpeedDown = AddAction("SpeedDown", new Binding(Key.Left, Key.Shift));
        SpeedZero = AddAction("SpeedZero", new Binding(Key.Digit0, Key.Shift));

        // Bound, but nothing listens to these.
        AddAction("ShowConnections", Key.Tab);
        AddAction("MainPanel", Key.P, Key.PadStart);
        AddAction("BuildingPanel", Key.B, Key.PadLeftShoulder);
        AddAction("TunnelPanel", Key.T, Key.PadRightShoulder);
        AddAction("DemolishMode", Key.G);
        AddAction("ResearchPanel", Key.U);
        AddAction("SpaceshipPanel", Key.Y);
    }

    public InputAction Submit { get; }
    public InputAction Cancel { get; }
    public InputAction Test { get; }
    /// <summary>
    /// Declared new because it hides an inherited member of the same name.
    /// </summary>
    public new InputAction Start { get; }
    public InputAction TabLeft { get; }
    public InputAction TabRight { get; }
    public InputAction HideUI { get; }
    public InputAction SpeedUp { get; }
    public InputAction SpeedDown { get; }

    /// <summary>Goes back to normal speed.</summary>
    public InputAction SpeedZero { get; }
}
