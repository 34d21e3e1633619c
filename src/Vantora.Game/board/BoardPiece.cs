namespace Vantora.Game.TurnLoop;

/// <summary>Anything that takes part in the rules of the board.</summary>
public abstract class BoardPiece : Node
{
    public BoardManager Board => field ??= Scene.Get<BoardManager>();

    /// <summary>Takes a step of a rule after a delay. The board is not settled until it has been taken.</summary>
    public void Later(float seconds, Action step) => Board.Await(After(seconds, step));
}
