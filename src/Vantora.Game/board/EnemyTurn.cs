/*
 * Plays the enemies' turn as a coroutine: status effects and states, then attacks half a second
 * apart, then the retorts of items, and last the return to PlayerTurn. Attack puts retorts in a
 * list instead of running them, so they wait until the attacks are over. If the run ends midway,
 * neither the retorts nor the return of the turn takes place.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Lets the enemies attack, one after another, and hands the turn back.</summary>
public sealed class EnemyTurn : BoardPiece
{
    private const float ParryChance = 0.1f;

    public void Begin() => Run(MonsterAttack());

    private IEnumerable<Wait> MonsterAttack()
    {
        var attackers = Board.Tabletop.ActiveEnemies;
        StatusEffects.ApplyStatusEffects(Board);
        attackers.ForEach(enemy => enemy.States.UpdateRemainingTurnsForActiveStates());
        RefreshAttacks();

        List<Action> retorts = [];
        // The filter is lazy, so IsActive is tested as each enemy's moment comes.
        foreach (var enemy in attackers.Where(enemy => enemy.IsActive))
        {
            if (enemy.isSilenced) enemy.RemoveSilenceEffect();
            else Attack(enemy, retorts);

            yield return Wait.Seconds(0.5f);
            if (Board.IsRunOver) yield break;
        }
        retorts.ForEach(retort => retort());

        yield return Board.UntilSettled();
        Board.Game.UpdateGameState(GameState.PlayerTurn);
    }

    /// <summary>In a boss fight, what was added to an attack wears off. What was dismantled stays off.</summary>
    private void RefreshAttacks()
    {
        var bosses = Board.Tabletop.activeBosses;
        bosses.Where(boss => !boss.Rule.KeepsAttack).ForEach(boss => boss.RefreshAttack());
        // The first boss in the list decides for the minions. Without a boss the pattern fails and
        // attacks stay as they are.
        if (bosses is [{ Rule.MinionsKeepAttack: false }, ..] && !Board.ThisStage.isDungeonMasterSummoned)
        {
            Board.Tabletop.activeMonsters.ForEach(monster => monster.RefreshAttack());
        }
    }

    private void Attack(EnemyCard enemy, List<Action> retorts)
    {
        enemy.DealDamage();
        if (enemy is not MonsterCardInfo monster) return;

        // Counts over the whole stage, not the turn. A Dungeon Master who strikes first uses up
        // the first place, because he is counted before the return below.
        var isFirstAttacker = Board.ThisStage.numOfEnemiesAttackedThisStage++ == 0;
        if (monster.IsDungeonMaster) return;

        if (Board.Inventory.IsActive(ItemId.ParryingShield) && Board.Random.Chance(ParryChance)) retorts.Add(monster.Slay);
        if (isFirstAttacker && Board.Inventory.IsActive(ItemId.BriarSword))
        {
            retorts.Add(() => Board.Random.PickOrDefault(monster.Slots.Unmet())?.ExecuteConditionMetProcedure());
        }
    }
}
