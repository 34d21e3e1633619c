/*
 * Plays whole turns on a test table to pin down three things: the holder that keeps dice between
 * turns, the set of six exact slots that pays a bonus, and the bag that draws faces. Most tests
 * hand out dice with Give or GiveDie, move them through the simulated pointer, end the turn, and
 * then read slots, tray, purse and log. Dice move over several frames, so a drag is followed by
 * Settle before its result is read. The last test needs no table and only counts draws.
 */
namespace Vantora.Tests.DiceAndSlots;

public class HolderAndSetTests
{
    /// <summary>
    /// The runner builds a new instance for each test, so dice, purse and log start afresh. With
    /// Rolling(0) the tray holds only the dice that a test gives out, which is what makes the exact
    /// counts below possible.
    /// </summary>
    private readonly Table _table = Table.Facing(Table.Monster("Total50")).Rolling(0);

    private DiceHolder Holder => _table.Board.diceHolder;
    private D6Set Set => _table.Board.d6Set;

    /// <summary>
    /// With one open place, index 0 takes the 6. The 2 is then refused because that place is taken,
    /// and the 3 because index 2 is locked, so both stay loose and are gone after the turn. The
    /// kept 6 can still be played later and brings Total50 down to 44.
    /// </summary>
    [Fact]
    public void An_open_place_of_the_holder_keeps_one_die_for_a_later_turn()
    {
        Holder.OpenCount = 1;
        var kept = _table.GiveDie(6);

        _table.Drag(kept, Holder.holderSlots[0]).Settle().Drop(2, Holder.holderSlots[0]).Drop(3, Holder.holderSlots[2]);
        Assert.Equal([2, 3], _table.LooseDice().Select(die => die.Face).Order());

        _table.EndTurn();
        // The tray goes on listing a die that lies in the holder, so one entry here means that
        // only the kept die survived.
        Assert.Same(kept, Assert.Single(_table.Board.Tray.All));

        _table.Drag(kept, _table.Monsters[0].Slots[0]).Settle();
        Assert.Equal(("Total44", null), (_table.ReadEnemies(), Holder.holderSlots[0].Die));
    }

    /// <summary>
    /// The suit die is given first, so parking in the order of arrival would put it in place 0 and
    /// fail. The two numbers fill both open places, and the club finds none left.
    /// </summary>
    [Fact]
    public void The_end_of_the_turn_parks_numbered_dice_before_suit_dice_and_dissolves_the_rest()
    {
        Holder.OpenCount = 2;
        _table.Give(new SpecialDice(Suit.Club));
        Draggable[] numbered = [_table.GiveDie(1), _table.GiveDie(2)];

        _table.EndTurn();

        Assert.Equal(numbered, Holder.OpenSlots.Select(slot => slot.Die));
        Assert.Equal(2, _table.Board.Tray.All.Count());
    }

    /// <summary>
    /// Sorting drops the order of the trace, so this checks counts: one line of each marker,
    /// although three dice are in play. The markers must match the log letter for letter, including
    /// their uneven spelling.
    /// </summary>
    [Fact]
    public void The_trace_follows_a_die_from_the_hand_to_its_dissolving()
    {
        Holder.OpenCount = 0;
        _table.Drag(_table.GiveDie(3), _table.Monsters[0].Slots[0]).Settle();
        _table.GiveDie(4);
        _table.Give(new SpecialDice(Suit.Club));

        _table.EndTurn();

        string[] markers = ["PointerDown", "PointerUp", "UIDissolve打开", "UISidsolve关闭"];
        Assert.Equal(
            ["PointerDown", "PointerUp", "UIDissolve打开", "UISidsolve关闭"],
            _table.Driver.Host.Log.Lines.Where(markers.Contains).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("heart", "its own place")]
    [InlineData("heart", "the other place")]
    [InlineData("heart", "a slot for spades")]
    [InlineData("heart", "the bare table")]
    [InlineData("four", "a slot for spades")]
    [InlineData("four", "the bare table")]
    public void A_kept_die_that_is_lifted_and_let_go_outside_the_tray_stays_kept(string die, string where)
    {
        var table = Table.Facing(Table.Monster("Spade", "Total50")).Rolling(0);
        var places = table.Board.diceHolder.holderSlots;
        table.Board.diceHolder.OpenCount = 2;
        Draggable kept = die == "heart" ? table.Give(new SpecialDice(Suit.Heart)) : table.GiveDie(4);
        // The kept die is the only one on the table here, so the end of the turn parks it in place
        // 0.
        table.EndTurn();
        // Leftovers that the next end of the turn parks, and that would take the place of a die that had come loose.
        var leftovers = new[] { Suit.Diamond, Suit.Club }.Select(suit => table.Give(new SpecialDice(suit))).ToList();

        Vector2 point = where switch
        {
            "its own place" => places[0].WorldPosition,
            "the other place" => places[1].WorldPosition,
            "a slot for spades" => table.Monsters[0].Slots[0].WorldPosition,
            _ => BoardLayout.Upgrade,
        };
        table.Driver.Drag(kept, point);
        table.Settle();
        // Holder and position are compared together, since a die could lie on its place without
        // belonging to it.
        Assert.Equal((places[0], places[0].WorldPosition), (kept.Holder, kept.Position));

        table.EndTurn();
        Assert.Equal([kept, leftovers[0]], places.Take(2).Select(place => place.Die));
        Assert.True(leftovers[1].IsDestroyed);
    }

    /// <summary>
    /// OpenCount 2 opens indices 0 and 1. Place 1 is taken by the 6 and place 2 is locked, so the
    /// two rows cover both reasons for a refusal.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_loose_die_let_go_on_a_taken_or_locked_place_goes_back_to_the_tray(int place)
    {
        Holder.OpenCount = 2;
        _table.Drop(6, Holder.holderSlots[1]);
        var die = _table.GiveDie(3);
        var (from, to) = (die.Position, Holder.holderSlots[place].WorldPosition);

        _table.Driver.Drag(die, to);
        _table.Settle();

        Assert.Equal((from, null), (die.Position, die.Holder));
    }

    [Fact]
    public void A_die_in_the_hand_at_the_end_of_the_turn_dissolves_and_pays_once()
    {
        var die = _table.Own(ItemId.GamblersPurse).Roll().GiveDie(5);
        _table.Driver.MovePointer(die).Hold(Key.MouseLeft).MovePointer(_table.Monsters[0].Slots[0]);

        // The button is released over the monster's slot only after the turn has ended. A die
        // still in play would land there and turn Total50 into Total45.
        _table.EndTurn().Driver.Release(Key.MouseLeft).Settle();

        Assert.Empty(_table.Board.Tray.All);
        Assert.Equal((1, "Total50"), (_table.Board.Purse.silverAmount, _table.ReadEnemies()));
    }

    [Fact]
    public void The_set_pays_once_and_opens_again_after_the_fight_is_won()
    {
        _table.Board.Counters.d6SetBonusCoinAmount = 3;

        // Index counts from 0, so slot 0 gets face 1 and slot 5 gets face 6, as Exact1 to Exact6
        // demand. Each drop logs one check, which gives five incomplete lines and one complete.
        foreach (var (index, slot) in Set.setSlots.Index()) _table.Drop(index + 1, slot);
        Assert.False(_table.Board.Undo.CanUndo);
        _table.EndTurn();

        Assert.Single(_table.Board.Log.Lines, "> You have completed the D6 Set & gained 3 gold.");
        var checks = _table.Driver.Host.Log.Lines.Where(line => line.StartsWith("D6 SET"));
        Assert.Equal([.. Enumerable.Repeat("D6 SET IS NOT COMPLETE", 5), "D6 SET IS COMPLETE"], checks);
        Assert.Equal((3, "met met met met met met"), (_table.Board.Purse.goldAmount, Set.setSlots.Read()));
        _table.WinFight();
        Assert.Equal("Exact1 Exact2 Exact3 Exact4 Exact5 Exact6", Set.setSlots.Read());
    }

    [Fact]
    public void Undo_cannot_close_the_set_again_while_it_is_opening()
    {
        var table = Table.With().Deal(Table.Monster(MonsterId.Skeleton, "Any") with { Tier = MonsterCard.SummonedTier });
        table.Board.d6Set.setSlots.CompleteAll();
        table.Slay(table.Monsters[0]).Roll().Board.TurnEnd.EndTurnOnClick();
        // Stepping stops at the first moment the player may move in stage 2, instead of settling,
        // so that the undo comes while the set may still be changing.
        table.Driver.StepUntil(() => table.Board.Parser.currentStage == 2 && table.Board.IsPlayersMove);

        table.Drop(1, table.Hero.Slots[0]).Board.Undo.UndoOnClick();

        Assert.DoesNotContain("met", table.Board.d6Set.setSlots.Read());
    }

    /// <summary>
    /// A fair share of 30,000 draws is 5,000 a face, give or take 200 here. The second check pairs
    /// each draw with the next; its range lies between the two figures named below, so both a plain
    /// die and a bag without early refills fail.
    /// </summary>
    [Fact]
    public void The_face_bag_is_fair_and_repeats_a_face_less_often_than_a_die_would()
    {
        var bag = new RNGManager(new RandomSource(5));

        var faces = Enumerable.Range(0, 30_000).Select(_ => bag.Get1to6()).ToList();

        Assert.All(Enumerable.Range(1, 6), face => Assert.InRange(faces.Count(drawn => drawn == face), 4_800, 5_200));

        // A die repeats 5,000 times and a bag that never refills early about 3,600 times.
        Assert.InRange(faces.Zip(faces.Skip(1)).Count(pair => pair.First == pair.Second), 3_720, 4_100);
    }
}
