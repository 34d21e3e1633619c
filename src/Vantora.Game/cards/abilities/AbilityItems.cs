/*
 * Applies what items add around an ability: ShareWithCompanion pays for the companion's slots, and
 * AfterUse hands out coins, heals and dice, partly by who used the ability. Amounts grow with the
 * copies of an item.
 */
namespace Vantora.Game.Cards;

/// <summary>What items add to the use of an ability.</summary>
internal static class AbilityItems
{
    private const float FluteChance = 0.1f;

    /// <summary>Once a fight, the Sunstone lets the hero's ability pay for the companion's.</summary>
    public static void ShareWithCompanion(BoardManager board)
    {
        var open = board.Companion?.Slots.Unmet().ToList() ?? [];
        // The open slots are checked first, so without a companion, or with one already paid for,
        // the Sunstone is neither announced nor spent.
        if (open.Count == 0 || board.Announce(ItemId.Sunstone) == 0) return;

        open.CompleteAll();
        board.Inventory.Spend(ItemId.Sunstone);
    }

    public static void AfterUse(PartyCard user)
    {
        var (board, items) = (user.Board, user.Board.Inventory);
        if (user is CompanionCardInfo)
        {
            board.Purse.AddSilver(2 * items.Active(ItemId.BlueMedal));
        }
        else if (items.Owned(ItemId.DragonsHorn) > 0 && !board.ThisStage.didUseDragonsHornThisStage)
        {
            // Only the first hero ability of a stage gets the Horn's dice; a companion's use
            // leaves the flag alone.
            board.ThisStage.didUseDragonsHornThisStage = true;
            board.AddDiceToNextRoll(items.Owned(ItemId.DragonsHorn));
        }

        board.Purse.AddSilver(items.Active(ItemId.ExilesFan));
        board.Hero.Heal(ItemId.TemplarsHelmet);
        board.Hero.Heal(ItemId.ShinyTemplarsHelmet, 2);
        board.Companion?.Heal(ItemId.BattleAxe);
        board.Companion?.Heal(ItemId.ShinyBattleAxe, 2);
        board.Purse.AddGold(board.Random.Successes(items.Active(ItemId.Flute), FluteChance));
    }
}
