/*
 * Checks that Undo brings the board back to exactly what it was before a drop. The main test
 * generates random tables as Scenario records, lays each one, plays up to ten drops on it and
 * compares the text that Everything makes of the board before the drop and after the undo. The
 * other tests pin down fixed cases: how far back Undo reaches, what ends it, and a die that came
 * from the holder.
 */
using CsCheck;

namespace Vantora.Tests.TurnLoop;

public class UndoTests
{
    /// <summary>
    /// Gives a card one or two slots. Any is listed twice, so it comes up in two draws out of ten.
    /// </summary>
    private static readonly Gen<string[]> Slots =
        Gen.OneOf("Total1", "Total4", "Total9", "Exact3", "Lower4", "Odd", "Any", "Any", "Double", "Triple").Array[1, 2];

    /// <summary>The items whose rules answer a drop, which a draw from the whole catalogue would seldom bring together.</summary>
    private static readonly Gen<ItemId> DropItems = Gen.OneOf(
        ItemId.SharksTeeth, ItemId.Bloodbloom, ItemId.Hammer, ItemId.LucentDagger, ItemId.ObsidianPlate, ItemId.MidasGloves,
        ItemId.ShieldOfRevenge, ItemId.ElixirOfHope, ItemId.HeartShapedBox, ItemId.Cloak, ItemId.ColorBlindnessGlasses);

    /// <summary>
    /// Static fields are initialised from top to bottom, and this one reads Slots and DropItems, so
    /// it must stay below them. Three tables in four get one to three monsters and the rest a
    /// single boss. Each item comes from DropItems or from the whole enum with equal odds, and
    /// items and trinkets may repeat or be absent.
    /// </summary>
    private static readonly Gen<Scenario> Scenarios = Gen.Select(
        Gen.Int[1, 1_000_000],
        Gen.Select(Card(Table.Catalogues.Heroes), Gen.OneOf(9, 50, 98), (row, hp) => row with { HealthAmount = hp }),
        Card(Table.Catalogues.Companions),
        Card(Table.Catalogues.UpgradeCards),
        Gen.Frequency<TieredRow[]>(
            (3, Card(Table.Catalogues.Monsters).Array[1, 3].Select(rows => (TieredRow[])rows)),
            (1, Card(Table.Catalogues.Bosses).Select(row => new TieredRow[] { row }))),
        Gen.OneOf<ItemId>(DropItems, Gen.Enum<ItemId>()).Array[0, 8],
        Gen.Enum<TrinketId>().Array[0, 3],
        (seed, hero, companion, upgrade, enemies, items, trinkets) =>
            new Scenario(seed, hero, companion, upgrade, enemies, items, trinkets));

    [Fact]
    public void A_drop_followed_by_Undo_leaves_everything_as_it_was_or_Undo_is_not_offered()
    {
        var (drops, undone) = (0, 0);

        Scenarios.Sample(
            scenario =>
            {
                var (table, random) = (scenario.Lay(), new RandomSource(scenario.Seed));
                // The counter of drops rises with the move, also after a continue, so drops that
                // cannot be undone are counted; a break for want of a taker is not.
                for (var move = 0; move < 10 && table.Board.IsPlayersMove; move++, drops++)
                {
                    var die = table.GiveDie(random.Range(1, 7), random.Pick(Enum.GetValues<DieKind>()));
                    var takers = table.Board.Tabletop.DropTargets
                        .Where(target => target is { IsOpen: true } and not HolderSlot && target.Answer(die) == DropAnswer.Takes);
                    if (random.PickOrDefault(takers) is not { } onto) break;

                    // Taken after the die is given, since Undo should put that die back in the
                    // tray and not remove it.
                    var before = Everything(table.Board);
                    if (!table.Drag(die, onto).Settle().Board.Undo.CanUndo) continue;

                    table.Board.Undo.UndoOnClick();
                    Assert.Equal(before, Everything(table.Settle().Board));
                    undone++;

                    // Played again for good, so that later drops meet worn cards.
                    table.Drag(table.Board.Tray.LooseDice[^1], onto).Settle();
                }
            },
            iter: 150,
            threads: 1);

        // Without this the test would pass even if Undo were hardly ever offered. Of 1000 drops,
        // at least 801 have to be undone. The two counters are shared by all samples and changed
        // without a lock, which is why the sampling runs on one thread.
        Assert.True(undone > drops * 0.8, $"Only {undone} of {drops} drops could be undone.");
    }

    [Fact]
    public void Undo_goes_one_settled_drop_back_and_not_past_a_roll_or_a_collected_coin()
    {
        var table = Table.Facing(Table.Monster("Total20"), Table.Monster("Any"));
        var (undo, total) = (table.Board.Undo, table.Monsters[0].Slots[0]);

        // The second die is dragged but not settled, so Undo is not offered while it moves.
        table.Drop(1, total).Drag(table.GiveDie(2), total);
        Assert.False(undo.CanUndo);

        table.Settle();
        undo.UndoOnClick();
        // Only one step is kept, so the second call does nothing: the total is back at 19 and not
        // 20, and the log has a single line about it.
        undo.UndoOnClick();
        Assert.Equal(("Total19 | Any", 2), (table.ReadEnemies(), table.LooseDice().Single().Face));
        Assert.Single(table.Board.Log.Lines, "> You have undone your last move.");

        Assert.False(table.Settle().Drop(1, total).Roll().Board.Undo.CanUndo);
        Assert.False(table.Drop(1, table.Monsters[1].Slots[0]).Click(table.Board.Loot.Coins.Last()).Board.Undo.CanUndo);
    }

    [Fact]
    public void A_die_from_the_holder_goes_back_there_even_if_the_tray_is_full()
    {
        var table = Table.Facing(Table.Monster("Total20"));
        var (die, place) = (table.GiveDie(4), table.Board.diceHolder.holderSlots[0]);
        // The die waits in the holder while a roll fills the tray, so Undo could not put it back
        // among the loose dice.
        table.Drag(die, place).Board.Roller.RollDice(BoardLayout.TrayPlaces);

        table.Settle().Drag(die, table.Monsters[0].Slots[0]).Settle().Board.Undo.UndoOnClick();

        Assert.Equal(4, Assert.IsType<Dice>(place.Die).diceValue);
    }

    /// <summary>
    /// Pairs a random catalogue row with random slots in place of its own, so that a card's rules
    /// meet conditions it would not otherwise have.
    /// </summary>
    private static Gen<T> Card<T>(IEnumerable<T> rows) where T : CardRow =>
        Gen.Select(Gen.OneOf(rows.ToArray()), Slots, (row, slots) => row.WithSlots(slots));

    /// <summary>
    /// Puts the state that Undo must restore into lines of text, so a failed comparison shows which
    /// line differs. State that is not written here goes unchecked, so whatever a drop can newly
    /// change should be added. Loose dice are sorted, because their order in the tray may differ
    /// after an undo.
    /// </summary>
    private static List<string> Everything(BoardManager board) =>
    [
        $"{board.Counters} {string.Concat(board.Counters.numericalDiceProbabilityList)} {board.ThisStage}",
        $"{board.Purse.goldAmount} gold, {board.Purse.silverAmount} silver, {board.Loot.Coins.Sum(coin => coin.Worth)} in coins",
        $"{board.diceHolder.OpenCount} places, set {board.d6Set.isCompleted}, {board.Game.State}",
        .. board.Tabletop.Party.Select(card => $"{card.Name} ready: {card.Ability.IsReady}"),
        .. board.Tabletop.Enemies.Select(card => $"{card.Name} {card.IsActive} {card.damageSlot.totalDismantleValue}"),
        .. board.Tabletop.CardsInPlay.Select(card =>
            $"{card.IsFaceUp} {string.Join(' ', card.Badges.Select(each => each.Value))}"),
        .. board.Tabletop.Slots.Select(slot =>
            $"{slot.Condition} {slot.isConditionMet} {slot.Locks} {slot.numOfDicePlacedOnSlot}"),
        .. board.Inventory.itemsInInventory.Select(item => $"{item} {board.Inventory.IsActive(item.Key)}"),
        .. board.Tray.LooseDice.Select(die => $"{die.Value}").Order(),
    ];

    /// <summary>A move to take back, and the table on which it is made.</summary>
    private sealed record Scenario(
        int Seed, HeroCard Hero, CompanionCard Companion, UpgradeCard Upgrade,
        TieredRow[] Enemies, ItemId[] Items, TrinketId[] Trinkets)
    {
        public Table Lay()
        {
            // The seed that sets up the table also drives the choice of moves in the test, so a
            // scenario holds what is needed to play it again.
            var table = Table.With(Hero, Seed);
            (table.Driver.FrameSeconds, table.Driver.PresentsBeforePointing) = (0.25f, false);
            foreach (var item in Items) table.Own(item);
            table.Board.Inventory.trinketsInInventory.AddRange(Trinkets);
            table.Board.Tabletop.Seat(new CompanionCardInfo(Companion));
            table.Board.Tabletop.Seat(new UpgradeCardInfo(Upgrade));
            // The enemies come last, when the items, trinkets and party are already in place.
            return table.Deal(Enemies);
        }
    }
}
