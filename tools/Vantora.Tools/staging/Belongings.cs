/*
 * Turns the state of a board into text, so that two boards can be compared by comparing strings.
 * Of gives one line for each thing, always in the same order, with "none" for a missing companion
 * or upgrade, and StageOf describes the stage by its kind. In a fight StageOf looks for active
 * enemies first, so a beaten boss reads as won and not by name. Both only format what they read,
 * through the Join and Describe helpers.
 */
namespace Vantora.Tools.Staging;

/// <summary>All that a continued run must bring back, read from the board itself and not from the run record.</summary>
public static class Belongings
{
    /// <summary>What the player has, a line for each thing.</summary>
    public static List<string> Of(BoardManager board)
    {
        // An upgrade that is folded counts as none, while a folded companion is still listed with
        // its state. The last line prints the counters record with its two collections blanked,
        // since the pool and rolled lines spell out such values one by one.
        var (items, counters, purse) = (board.Inventory, board.Counters, board.Purse);
        return
        [
            $"run {board.Parser.runId}, stage {board.Parser.currentStage}, revive {board.Rescue.IsFirstDead}",
            $"gold {purse.goldAmount}, silver {purse.silverAmount} of {purse.silverConversionRate}",
            $"coins on the table {board.Loot.Coins.Count()}",
            $"hero {Describe(board.Hero)}, soul {board.Hero.soul}, shield badge {board.Hero.includesShield}",
            $"companion {(board.Companion is { } companion ? $"{Describe(companion)}, folded {companion.isFolded}" : "none")}",
            $"upgrade {(board.Tabletop.Upgrade is { isFolded: false } kept ? $"{kept.Name} {Describe(kept.Slots)}" : "none")}",
            $"items {Join(items.itemsInInventory.Select(stack => (stack.Key, stack.Value, items.IsActive(stack.Key))))}",
            $"uniques {Join(board.Catalogues.Items.Where(items.HasHadUnique).Select(item => item.ItemId))}",
            $"trinkets {Join(items.trinketsInInventory)}",
            $"holder {board.diceHolder.OpenCount}: {Describe(board.diceHolder.OpenSlots.Select(slot => slot.Die))}",
            $"set {Describe(board.d6Set.setSlots)}, paid {board.d6Set.isCompleted}",
            $"pool {Join(counters.numericalDiceProbabilityList)}",
            $"rolled {Join(Enum.GetValues<DieKind>().Select(counters.Rolled))}",
            $"{counters with { numericalDiceProbabilityList = null!, DiceRolled = null! }}",
        ];
    }

    /// <summary>What the stage holds: the offer with its prices, the boss, or the last dice of a won fight.</summary>
    public static string StageOf(BoardManager board) => board.Parser.CurrentKind switch
    {
        StageType.Item =>
            $"{Join(board.Store.Cards.Select(card => (card.item.ItemId, card.priceSlot.price, card.isBought)))}, "
            + $"reroll {board.Store.Reroll?.price}, video {board.Store.Reroll?.OffersVideo}",
        StageType.Companion or StageType.Upgrade => Join(board.Tabletop.Offered.Cast<SlotCard>().Select(card => card.Name)),
        _ when board.Tabletop.ActiveEnemies.Count == 0 => $"won, with {Describe(board.Tray.unusedDice)}",
        _ => board.Parser.Drawn is [BossCard boss, ..] ? boss.Name.English : "a fight",
    };

    private static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);

    private static string Describe(PartyCard card) =>
        $"{card.Name} {card.hp} {Describe(card.Slots)}, ability {card.Ability.Source.Name.English}, "
        + $"choosing {card.Ability.canChooseSlotToComplete}";

    /// <summary>
    /// The Enemy flag is masked out of the locks, so a slot locked by that flag alone reads the
    /// same as an unlocked one; other locks still show.
    /// </summary>
    private static string Describe(IEnumerable<DiceSlot> slots) =>
        Join(slots.Select(slot => (slot.Condition, slot.isConditionMet, slot.Locks & ~SlotLock.Enemy)));

    /// <summary>
    /// Empty places are skipped, so null, 4, null, 2 gives "4 2" and positions are lost. A numbered
    /// die shows its value but not its kind, and any other piece must be a SpecialDice or the cast
    /// throws.
    /// </summary>
    private static string Describe(IEnumerable<Draggable?> dice) =>
        Join(dice.OfType<Draggable>().Select(die => die is Dice numbered ? $"{numbered.Value}" : $"{((SpecialDice)die).Suit}"));
}
