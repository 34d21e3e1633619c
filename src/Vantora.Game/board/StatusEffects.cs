/*
 * Changes the unmet slots of fighting enemies according to their states, and lets fire pass
 * between neighbours. ApplyStatusEffects lists the enemies once and visits those that already have
 * a state. Poison and shock both end in Renumber, while SpreadFire searches the same list.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>What poison, bleeding, shock and fire do to an enemy as the enemy turn begins.</summary>
internal static class StatusEffects
{
    public static void ApplyStatusEffects(BoardManager board)
    {
        // Monsters and bosses each come right to left, and fire spreads to the right, so a newly
        // lit neighbour has already been visited and does not burn in this pass.
        List<EnemyCard> enemies = [.. board.Tabletop.activeMonsters, .. board.Tabletop.activeBosses];
        foreach (var enemy in enemies.FindAll(enemy => enemy.States.Any))
        {
            var singles = enemy.Slots.Unmet().Where(slot => slot.Group.Members.Count == 1).ToList();
            var (totals, exacts) = (singles.FindAll(slot => slot.IsTotal), singles.FindAll(slot => slot.IsExact));

            if (enemy.States.Has(MonsterState.Bleeding)) totals.ForEach(slot => slot.UpdateTotalSlot(1));
            if (enemy.States.Has(MonsterState.Poisoned)) exacts.ForEach(slot => Weaken(slot, board.App.Log));
            // Shock follows poison and overrides it: an Exact 4 drops to 3, then takes the random
            // face.
            if (enemy.States.Has(MonsterState.Shocked)) exacts.ForEach(slot => Renumber(slot, board.Random.Face()));
            if (enemy.States.Has(MonsterState.Burning))
            {
                totals.ForEach(slot => slot.UpdateTotalSlot(1));
                if (board.Random.Chance(0.5f)) SpreadFire(enemy, enemies);
            }
        }
    }

    private static void Renumber(DiceSlot slot, int face) => slot.ParseDiceSlotInfo(new(SlotKind.Exact, Math.Max(1, face)));

    private static void Weaken(DiceSlot slot, Log trace)
    {
        if (slot.Condition.Number == 1) trace.Info("Min Exact slot");
        else Renumber(slot, slot.Condition.Number - 1);
    }

    private static void SpreadFire(EnemyCard from, List<EnemyCard> enemies)
    {
        var neighbour = enemies.Find(other => other.Place == from.Place + 1 && other.GetType() == from.GetType());
        if (neighbour is null) return;

        // A neighbour already burning gets 1 more, a fresh one 2.
        neighbour.States.Add(MonsterState.Burning, neighbour.States.Has(MonsterState.Burning) ? 1 : 2, from.App.Log);
        from.App.Log.Info("FIRE SPREAD");
    }
}
