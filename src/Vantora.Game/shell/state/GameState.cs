namespace Vantora.Game.Shell;

/// <summary>The phases of a run.</summary>
public enum GameState
{
    DealingCards,
    SelectingCards,
    PlayerTurn,
    EnemyTurn,
    Victory,
    Defeat,
}
