namespace Vantora.Game.Shell;

/// <summary>The game's named actions; each user adds a copy of its own, which listens while that user is active.</summary>
public sealed class PlayerControls : Node
{
    public PlayerControls() => Children.Add([UI, Player]);

    public UIActions UI { get; } = new();
    public PlayerActions Player { get; } = new();
}
