namespace Vantora.Game.RunFlow;

/// <summary>What companions, items, trinkets and monsters do once a stage has been dealt.</summary>
internal static class StageStart
{
    private const float VoodooChance = 0.01f;
    private const float GhostChance = 1 / 3f;
    private const int MostGhostFolds = 5;

    public static void ExecuteEnemyStageStartProcedure(BoardManager board)
    {
        var (items, monsters) = (board.Inventory, board.Tabletop.activeMonsters);
        var monsterSlots = monsters.SelectMany(monster => monster.Slots);

        FulfilProphecies(board, [.. monsterSlots.Unmet()]);
        if (items.Has(TrinketId.ChronoMedallion)) board.StageEnd.ApplyStageEndItemEffects();
        DrinkTea(board);
        monsterSlots.Unmet().Where(slot => slot.IsExact).Take(board.Announce(ItemId.GoblinsEye)).CompleteAll();
        board.Counters.isProtectedFromAttacks |= board.Announce(ItemId.Cloak) > 0;
        HitEveryTotal(board, items.Active(ItemId.Garlic));
        HitEveryTotal(board, 2 * items.Active(ItemId.ShinyGarlic));
        LightLantern(board);
        if (items.IsActive(ItemId.BoobyTrap)) board.Random.PickOrDefault(monsters)?.Slay();
        items.Arm(ItemId.AntPendant, ItemId.DauntedTorch, ItemId.ChameleonTail, ItemId.HealersDiary, ItemId.SpellTome);

        var silenced = items.IsActive(ItemId.FairyInACage) ? monsters.Count : items.Active(ItemId.Lyre);
        monsters.Take(silenced).ForEach(monster => monster.SilenceEnemy());
        board.Hero.Heal(10 * items.Active(ItemId.DamoclesSword));
        Haunt(board, monsters);
        HatchEgg(board);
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

    private static void FulfilProphecies(BoardManager board, List<DiceSlot> slots)
    {
        if (board.Companion is not { cardId: CompanionId.Seer } seer) return;

        for (var i = Math.Min(board.Counters.numOfSlotsToBeCompletedBySeerNextStage, slots.Count); i > 0; i--)
        {
            seer.Ability.Complete(board.Random.Pick(slots));
        }
        board.Counters.numOfSlotsToBeCompletedBySeerNextStage = 0;
    }

    private static void DrinkTea(BoardManager board) =>
        board.Hero.Slots.Unmet().Take(board.Announce(ItemId.SagesTea)).CompleteAll();

    private static void LightLantern(BoardManager board) => board.AddDiceToNextRoll(board.Announce(ItemId.GasLantern));

    private static void HatchEgg(BoardManager board)
    {
        if (!board.Inventory.IsActive(ItemId.EmperorsEgg)) return;
        board.Random.PickOrDefault(board.d6Set.setSlots.Unmet())?.ExecuteConditionMetProcedure();
    }

    private static void HitEveryTotal(BoardManager board, int damage)
    {
        if (damage > 0) board.Tabletop.OpenTotals.ForEach(slot => slot.UpdateTotalSlot(damage));
    }

    private static void Haunt(BoardManager board, List<MonsterCardInfo> monsters)
    {
        if (board.Inventory.Has(TrinketId.VoodooDoll))
        {
            monsters.Where(_ => board.Random.Chance(VoodooChance)).ForEach(monster => monster.Slay());
        }

        if (board.Inventory.Has(TrinketId.GhostOfALovedOne)
            && board.Counters.numOfMonstersFoldedByGhostOfALovedOne < MostGhostFolds
            && board.Random.Chance(GhostChance)
            && board.Random.PickOrDefault(monsters) is { monster.IsMiniboss: false } victim)
        {
            victim.Slay();
            board.Counters.numOfMonstersFoldedByGhostOfALovedOne++;
        }
    }
}
