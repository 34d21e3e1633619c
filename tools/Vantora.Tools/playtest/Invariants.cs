/*
 * Checks a board against rules that hold throughout a run and words each breach as a sentence.
 * Playthrough asks for the first breach after every action of the player and ends the run as an
 * error if there is one. Logged exceptions come first, then the numbers, the cards, the dice and
 * last the rules for a board at rest. The checks are lazy iterators, so the search stops at the
 * first fault, and a later check may rely on nothing that an earlier one would have set up.
 */
namespace Vantora.Tools.Playtest;

/// <summary>What must hold on the board whatever the player does.</summary>
internal static class Invariants
{
    /// <summary>What is wrong, if anything is.</summary>
    /// <remarks>
    /// A fault is logged with the exception that it raised. The game also writes a few plain developer markers at the
    /// error level, such as the start of an offer's deal, and those say nothing about the board.
    /// </remarks>
    public static string? FirstBroken(Seat seat) => seat.Driver.Host.Log.Errors
        .Where(error => error.Exception is not null)
        .Select(error => $"{error.Message} {error.Exception}")
        .Concat(Broken(seat.Board))
        .FirstOrDefault();

    /// <summary>
    /// Without a hero on the table no rule is applied, so an unfinished setup reports nothing.
    /// </summary>
    public static IEnumerable<string> Broken(BoardManager board) =>
        board.Tabletop.Hero is null ? [] : Values(board).Concat(Cards(board)).Concat(Dice(board)).Concat(AtRest(board));

    private static IEnumerable<string> Values(BoardManager board)
    {
        // Gold is bounded on both sides, silver only from below.
        if (board.Purse is { goldAmount: < 0 or > Purse.MostGold } or { silverAmount: < 0 }) yield return "The purse is wrong.";
        if (board.Counters.rollAmount < 0) yield return "A roll has fewer than no dice.";
        if (board.diceHolder.OpenCount > board.diceHolder.holderSlots.Count) yield return "Too many holder places are open.";
        if (board.Inventory.itemsInInventory.Values.Any(copies => copies < 1)) yield return "An item is owned less than once.";
        if (HasRepeats(board.Inventory.trinketsInInventory)) yield return "A trinket is owned twice.";

        foreach (var card in board.Tabletop.CardsInPlay)
        {
            // A DamageSlot must be at least 1 and any other badge at least 0, so a 0 is reported
            // on the former only. Both share the upper limit.
            if (card.Badges.Any(badge => badge.Value < (badge is DamageSlot ? 1 : 0) || badge.Value > ValueSlot.Most))
            {
                yield return $"A number on {card.Name} is out of bounds.";
            }
            // An exact slot must name a face from 1 to 6. Other slots are only kept from going
            // negative, so a 7 is a fault in an exact slot and passes in one that is not.
            if (card.Slots.Any(slot => slot.Condition.Number < 0 || (slot.IsExact && slot.Condition.Number is < 1 or > 6)))
            {
                yield return $"A slot of {card.Name} asks for what no die can give.";
            }
        }
    }

    private static IEnumerable<string> Cards(BoardManager board)
    {
        var table = board.Tabletop;
        var (enemies, offered) = (table.Enemies.ToList(), table.Offered);
        if (HasRepeats(enemies.Select(enemy => enemy.Place))) yield return "Two enemies stand in one place.";
        if (HasRepeats(offered.Select(card => card.Place))) yield return "Two offered cards lie in one place.";
        if (enemies.Exists(enemy => enemy.Place is < 0 or >= BoardLayout.EnemyPlaces)) yield return "An enemy is off the table.";
        // Whatever is left after taking away the enemies and the three seats has no owner. An
        // empty seat is null and takes nothing away.
        if (table.CardsInPlay.Except([.. enemies, table.Hero, table.Companion, table.Upgrade]).Any())
        {
            yield return "A card is in play without a seat.";
        }

        var isFight = board.Parser.CurrentKind is StageType.Enemy or StageType.Boss;
        // The rules below compare the cards and the state with the kind of stage, and are dropped
        // once the run is over. Those above still count then.
        if (board.IsRunOver) yield break;
        if (isFight ? offered.Count > 0 : enemies.Count > 0) yield return "Cards of an earlier stage are still on the table.";
        // A fight must not be in SelectingCards, and any other stage must be. The two flags should
        // therefore differ, and equal ones are the fault. DealingCards is let through in both
        // kinds of stage.
        if (board.Game.State != GameState.DealingCards && isFight == (board.Game.State == GameState.SelectingCards))
        {
            yield return $"The state is {board.Game.State} in a stage of the kind {board.Parser.CurrentKind}.";
        }
    }

    private static IEnumerable<string> Dice(BoardManager board)
    {
        var dice = board.Tray.All.ToList();
        // OfType drops the nulls, so dice without a place are not taken for sharing one.
        if (HasRepeats(dice.Select(die => die.TrayPlace).OfType<int>())) yield return "Two dice share a place in the tray.";
        if (HasRepeats(dice.Select(die => die.Holder).OfType<HolderSlot>())) yield return "Two dice share a place in the holder.";
        // The pattern needs a holder to be there, so a die outside the holder never matches.
        if (dice.Exists(die => die is { Holder.IsOpen: false })) yield return "A die is parked in a locked place.";
        if (dice.Exists(die => die is { Holder: not null, TrayPlace: not null })) yield return "A die is in two places.";
        if (dice.Exists(die => die is Dice { diceValue: < 1 or > 6 })) yield return "A die shows no face.";
        if (dice.Exists(die => die.IsHeld && die != board.Scene.Pointer.Dragged)) yield return "A die is held by nobody.";
    }

    /// <summary>What may be untrue only while a rule is still taking its steps.</summary>
    private static IEnumerable<string> AtRest(BoardManager board)
    {
        if (!board.IsSettled || board.IsRunOver) yield break;

        foreach (var card in board.Tabletop.CardsInPlay)
        {
            // The first arm that fits wins, so a card reports one fault at most. All is true of an
            // empty list, so an active enemy without slots also counts as having every slot met.
            var fault = card switch
            {
                EnemyCard { isGettingFolded: true } => "is stuck in its fold",
                EnemyCard { IsActive: true } when card.Slots.All(slot => slot.isConditionMet) => "stands with every slot met",
                PartyCard { hp: 0, isFolded: false } => "stands with no hit points",
                HeroCardInfo { hp: > 0, isFolded: true } => "lies face down but lives",
                _ when card.Slots.Unmet().Any(slot => slot is { IsTotal: true, Condition.Number: 0 }) => "has an open Total of 0",
                _ => null,
            };
            if (fault is not null) yield return $"{card.Name} {fault}.";
        }
    }

    private static bool HasRepeats<T>(IEnumerable<T> values)
    {
        // Add returns false for a value already in the set, which ends All early: 3, 5, 3 fails at
        // the third value and gives true. An empty sequence has no repeats.
        HashSet<T> seen = [];
        return !values.All(seen.Add);
    }
}
