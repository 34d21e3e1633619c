/*
 * Applies the effects that items, trinkets and the Seer have on a freshly dealt stage. The enemy
 * procedure runs them in a fixed order: slots are completed first, then totals are hit, then
 * monsters are slain or silenced, and the enemies' own rules come last. On a redeal it repeats
 * what weakens the enemies but skips what benefits the party. What must carry over from the first
 * deal, such as the Seer's slots and the ghost's strike, is kept in board.ThisStage.
 */
namespace Vantora.Game.RunFlow;

/// <summary>What companions, items, trinkets and monsters do once a stage has been dealt.</summary>
internal static class StageStart
{
    private const float VoodooChance = 0.01f;
    private const float GhostChance = 1 / 3f;
    private const int MostGhostFolds = 5;

    /// <summary>A fight that starts again has its enemies weakened as before, but gives the party nothing twice.</summary>
    public static void ExecuteEnemyStageStartProcedure(BoardManager board, bool isRedeal)
    {
        var (items, monsters) = (board.Inventory, board.Tabletop.activeMonsters);
        // This query is deferred and walks the monsters again at each use, so the Goblin's Eye
        // below sees only the slots that the prophecies have left unmet.
        var monsterSlots = monsters.SelectMany(monster => monster.Slots);

        FulfilProphecies(board, [.. monsterSlots.Unmet()], isRedeal);
        if (!isRedeal && items.Has(TrinketId.ChronoMedallion)) board.StageEnd.ApplyStageEndItemEffects();
        if (!isRedeal) DrinkTea(board);
        monsterSlots.Unmet().Where(slot => slot.IsExact).Take(board.Announce(ItemId.GoblinsEye)).CompleteAll(board.App.Log);
        if (!isRedeal) EquipParty(board);
        // The first deal hits open totals on any card, a redeal only those on enemy cards. FindAll
        // makes a list of its own, so both garlic passes go over the same slots.
        var totals = board.Tabletop.OpenTotals.FindAll(slot => !isRedeal || slot.parentCard is EnemyCard);
        HitEvery(totals, items.Active(ItemId.Garlic));
        HitEvery(totals, 2 * items.Active(ItemId.ShinyGarlic));
        if (items.IsActive(ItemId.BoobyTrap)) board.Random.PickOrDefault(monsters)?.Slay();

        // The fairy silences every monster. Without it, each active Lyre silences one, counted
        // from the front of the list.
        var silenced = items.IsActive(ItemId.FairyInACage) ? monsters.Count : items.Active(ItemId.Lyre);
        monsters.Take(silenced).ForEach(monster => monster.SilenceEnemy());
        // A redeal does not roll for the ghost again: if it struck the first time, the first
        // monster that is no miniboss falls, and the run's tally stays as it was.
        if (!isRedeal) Haunt(board, monsters);
        else if (board.ThisStage.DidGhostStrike) monsters.Find(card => !card.monster.IsMiniboss)?.Slay();
        foreach (var enemy in board.Tabletop.RulingEnemies) enemy.Rule.OnFightStart?.Invoke(enemy);
    }

    /// <summary>The stage-start items that the Ouroboros Bracelet also runs when a stage ends.</summary>
    public static void ApplyStageStartItemEffects(BoardManager board)
    {
        DrinkTea(board);
        LightLantern(board);
        HatchEgg(board);
        ApplyStageStartHeals(board);
    }

    public static void ApplyStageStartHeals(BoardManager board)
    {
        board.HealWith(ItemId.Strawberry, 2, board.Hero);
        board.HealWith(ItemId.ShinyStrawberry, 3, board.Hero);
        board.HealWith(ItemId.RustyLocket, 2, board.Companion);
        board.HealWith(ItemId.ShinyRustyLocket, 3, board.Companion);
    }

    private static void EquipParty(BoardManager board)
    {
        var items = board.Inventory;
        // The |= keeps a protection promised earlier, and Announce is still called when one is
        // already in place.
        board.Counters.isProtectedFromAttacks |= board.Announce(ItemId.Cloak) > 0;
        LightLantern(board);
        items.Arm(ItemId.AntPendant, ItemId.DauntedTorch, ItemId.ChameleonTail, ItemId.HealersDiary, ItemId.SpellTome);
        board.Hero.Heal(ItemId.DamoclesSword, 10);
        HatchEgg(board);
    }

    private static void FulfilProphecies(BoardManager board, List<DiceSlot> slots, bool isRedeal)
    {
        // Without the Seer the promised slots are not touched, so they stay in the run's counters.
        if (board.Companion is not { cardId: CompanionId.Seer } seer) return;

        var (stage, run) = (board.ThisStage, board.Counters);
        if (!isRedeal)
        {
            (stage.SeerSlots, run.numOfSlotsToBeCompletedBySeerNextStage) =
                (run.numOfSlotsToBeCompletedBySeerNextStage, 0);
        }
        // The number of picks is capped by the open slots: 5 promised with 3 open gives 3 picks,
        // and with none open nothing is picked.
        for (var i = Math.Min(stage.SeerSlots, slots.Count); i > 0; i--)
        {
            seer.Ability.Complete(board.Random.Pick(slots));
        }
    }

    private static void DrinkTea(BoardManager board) => board.Hero.Charge(board.Announce(ItemId.SagesTea), board.App.Log);

    private static void LightLantern(BoardManager board) => board.AddDiceToNextRoll(board.Announce(ItemId.GasLantern));

    private static void HatchEgg(BoardManager board)
    {
        if (!board.Inventory.IsActive(ItemId.EmperorsEgg)) return;

        board.Random.PickOrDefault(board.d6Set.setSlots.Unmet())?.ExecuteConditionMetProcedure();
    }

    private static void HitEvery(List<DiceSlot> totals, int damage)
    {
        if (damage > 0) totals.ForEach(slot => slot.UpdateTotalSlot(damage));
    }

    private static void Haunt(BoardManager board, List<MonsterCardInfo> monsters)
    {
        if (board.Inventory.Has(TrinketId.VoodooDoll))
        {
            // Each monster gets its own roll of 1 in 100, so several can fall, or none.
            monsters.Where(_ => board.Random.Chance(VoodooChance)).ForEach(monster => monster.Slay());
        }

        // The conditions run from left to right, so the dice are rolled only below the cap of 5
        // for the run. A successful roll with only minibosses present finds no victim and is not
        // counted.
        if (board.Inventory.Has(TrinketId.GhostOfALovedOne)
            && board.Counters.numOfMonstersFoldedByGhostOfALovedOne < MostGhostFolds
            && board.Random.Chance(GhostChance)
            && board.Random.PickOrDefault(monsters.Where(card => !card.monster.IsMiniboss)) is { } victim)
        {
            victim.Slay();
            board.App.Log.Info("An enemy has been folded by Ghost Of A Loved One");
            board.ThisStage.DidGhostStrike = true;
            board.Counters.numOfMonstersFoldedByGhostOfALovedOne++;
        }
    }
}
