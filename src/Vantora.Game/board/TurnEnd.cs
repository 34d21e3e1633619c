/*
 * Runs the end of the player's turn as a timed routine, started by a click when CanEndTurn allows
 * it. It waits for the board to settle, counts the turn, applies the enemies' end-of-turn rules
 * and clears away unused dice. After a second wait it either closes the fight or starts the enemy
 * turn.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Closes the player's turn and hands over to the enemies or to the next stage.</summary>
public sealed class TurnEnd : BoardPiece
{
    public bool IsUnderWay { get; private set; }

    public bool CanEndTurn =>
        Board.IsPlayersMove && Board.ThisStage.DidRollThisTurn
        && Board.Tabletop.Find<EnemyCard>(static enemy => enemy.isGettingFolded) is null;

    public void EndTurnOnClick()
    {
        if (CanEndTurn) Run(EndTurnOnClickRoutine());
    }

    private IEnumerable<Wait> EndTurnOnClickRoutine()
    {
        IsUnderWay = true;
        Board.Undo.Forget();
        yield return Board.UntilSettled();
        if (Board.IsRunOver) yield break;

        // Counted before the rules run, so an OnEndTurn rule sees a turnCounter that includes the
        // turn now ending.
        CountTurn();
        foreach (var enemy in Board.Tabletop.RulingEnemies) enemy.Rule.OnEndTurn?.Invoke(enemy);
        Board.Tips.OnTurnEnded();
        Board.Loot.CollectUncollectedCoins();
        Board.Tray.ParkUnusedDice();
        Board.Tray.DissolveUnusedDice();
        // CanEndTurn stays false from here until another roll sets this.
        Board.ThisStage.DidRollThisTurn = false;

        yield return Wait.Seconds(0.35f);
        // The rules above may have set off folds or hits, so the count of active enemies waits for
        // them.
        yield return Board.UntilSettled();
        Board.ThisStage.didUseLucentDaggerThisTurn = false;
        IsUnderWay = false;
        if (!Board.IsRunOver) CheckIfAllMonstersAreDeadAndUpdateGameState();
    }

    private void CountTurn()
    {
        Board.Inventory.Arm(ItemId.TuningDagger);
        Board.Hero.Heal(ItemId.SunDraught);
        Board.ThisStage.turnCounter++;
        Board.Counters.totalTurnCount++;
    }

    private void CheckIfAllMonstersAreDeadAndUpdateGameState()
    {
        if (Board.Tabletop.ActiveEnemies.Count == 0)
        {
            Board.StageEnd.ClearFight();
            return;
        }

        Board.Hero.Slots.Unlock(SlotLock.Asleep);
        Board.Game.UpdateGameState(GameState.EnemyTurn);
    }
}
