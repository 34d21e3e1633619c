namespace Vantora.Game.DiceAndSlots;

/// <summary>What items and abilities add to a hit on a Total and to a completed slot.</summary>
internal static class SlotRewards
{
    private const int Overkill = 3;

    /// <summary>Pays for a hit on a Total and tells how much it really takes off. The order is part of the rule.</summary>
    public static int TotalDamage(BoardManager board, DiceSlot slot, int damage, DieValue? die)
    {
        var items = board.Inventory;
        int Softened(int amount) => (slot.parentCard as EnemyCard)?.Rule.SoftenHit?.Invoke(amount) ?? amount;

        var finishesExactly = damage == slot.Condition.Number && Softened(damage) == damage;
        if (finishesExactly && die is { } perfect && slot.parentCard is not PartyCard && items.IsActive(ItemId.VirtuososCookbook))
        {
            board.Tray.Throw(new Dice(perfect), BoardLayout.MainButton);
        }

        var orbs = items.Active(ItemId.OrbOfOverkill);
        if (orbs > 0 && damage - slot.Condition.Number >= Overkill) board.Roller.RollDice(orbs);

        if (die is not null)
        {
            // Twenty doublings finish any Total, and more would overflow.
            damage <<= Math.Min(board.ThisStage.knightDoubleDamageMultiplier, 20);
        }

        damage += board.Announce(ItemId.Hammer) + 2 * board.Announce(ItemId.ShinyHammer);
        damage += board.ThisStage.didUseLucentDaggerThisTurn ? items.Active(ItemId.LucentDagger) : 0;
        return Softened(damage);
    }

    public static void OnTotalFinished(BoardManager board, DiceSlot slot)
    {
        if (slot.numOfDicePlacedOnSlot == 1) PayForGood(board, slot, ItemId.HomingArrow);
    }

    public static void OnCompleted(BoardManager board, DiceSlot slot)
    {
        if (slot.IsExact) PayForGood(board, slot, ItemId.SilverEye);

        if (slot.IsExact && board.Inventory.Spend(ItemId.TuningDagger))
        {
            var twins = board.Tabletop.Slots.Where(other => other.IsTargetable && other.Condition == slot.Condition);
            board.Random.PickOrDefault(twins)?.ExecuteConditionMetProcedure();
            board.Undo.Forget();
        }

        SharpenLucentDagger(board);
    }

    /// <summary>Any completion, an attack brought down to 1 included, sharpens the dagger for the rest of the turn.</summary>
    public static void SharpenLucentDagger(BoardManager board) =>
        board.ThisStage.didUseLucentDaggerThisTurn |= board.Inventory.IsActive(ItemId.LucentDagger);

    private static void PayForGood(BoardManager board, DiceSlot slot, ItemId item)
    {
        var silver = board.Inventory.Active(item);
        if (silver == 0) return;

        board.Purse.AddSilver(slot.parentCard is EnemyCard ? board.ThisStage.Earn(Spoil.Silver, silver) : silver);
        board.Undo.Forget();
    }
}
