namespace Vantora.Game.Shell;

/// <summary>The actions of play, which a menu switches off.</summary>
public sealed class PlayerActions : ActionMap
{
    public PlayerActions()
    {
        AddAction("Fire", Key.MouseLeft, Key.PadRightTrigger);
        AddAction("Rotate", Key.R, Key.PadNorth);
        AddAction("Reverse Rotate", Key.F);
        AddAction("Demolish", Key.Delete, Key.Backspace, Key.PadLeftStick);
    }
}
