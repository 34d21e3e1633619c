/*
 * Drops dice on slots, badges and buttons and checks what is completed, refused or left lying.
 * Each test deals its cards on a Table, hands out a die and moves it with Drop, or with Drag when
 * it must watch that die or act before it has landed. Settle lets the movement finish, so
 * positions and slot states are read after it. Results are read from the slots, folded monsters,
 * the log, sounds heard and the dice still loose.
 */
namespace Vantora.Tests.DiceAndSlots;

public class DropTests
{
    /// <summary>
    /// Lower4 and Higher4 both include the 4 itself. A Total counts down, so a 3 on Total4 leaves
    /// it open, and a plain die does nothing for a suit slot.
    /// </summary>
    [Theory]
    [InlineData("Exact3", 3, true)]
    [InlineData("Exact3", 4, false)]
    [InlineData("Lower4", 4, true)]
    [InlineData("Lower4", 5, false)]
    [InlineData("Higher4", 4, true)]
    [InlineData("Higher4", 3, false)]
    [InlineData("Odd", 5, true)]
    [InlineData("Even", 5, false)]
    [InlineData("Any", 1, true)]
    [InlineData("Total4", 4, true)]
    [InlineData("Total4", 3, false)]
    [InlineData("Heart", 3, false)]
    public void A_die_completes_only_a_slot_it_fits(string slot, int face, bool completes)
    {
        // The second slot stays open, so completing the first does not finish off the monster.
        var table = Table.Facing(Table.Monster(slot, "Total9"));

        table.Drop(face, table.Monsters[0].Slots[0]);

        Assert.Equal(completes, table.Monsters[0].Slots[0].isConditionMet);
    }

    [Theory]
    [InlineData("Exact3", true)]
    [InlineData("Heart", false)]
    public void A_refused_die_goes_back_and_an_ignored_one_stays(string slot, bool goesBack)
    {
        var table = Table.Facing(Table.Monster(slot));
        var (die, target) = (table.GiveDie(5), table.Monsters[0].Slots[0]);
        // Read before the drag, since the die's position changes with it.
        var home = die.WorldPosition;

        table.Drag(die, target).Settle();

        // A 5 is refused by Exact3 and returns home, while Heart ignores it and it stays on the
        // slot. The distance has a tolerance because positions are floating-point numbers, and in
        // both cases the die can be picked up again.
        Assert.True(Vector2.Distance(goesBack ? home : target.WorldPosition, die.WorldPosition) < 1);
        Assert.True(die.CanBeDragged);
    }

    [Fact]
    public void A_die_cannot_be_lost_under_a_button()
    {
        var table = Table.Facing(Table.Monster("Exact3"));
        var (die, hud) = (table.GiveDie(5), table.Driver.Scene.Get<BoardHud>());

        foreach (var button in new Button[] { hud.MainButton, hud.UndoButton })
        {
            table.Drag(die, button).Settle();

            // The hit may land on a child of the die, hence IsWithin. If nothing is hit the value
            // is null, which Assert.True fails as well.
            Assert.True(table.Driver.Scene.HitTest(die.WorldPosition)?.IsWithin(die));
        }
    }

    /// <summary>
    /// A blue 5 completes any of these slots on the hero and companion, and leaves the rest of a
    /// Double or Triple open to any face. On the monster it is an ordinary 5: Exact2 refuses it,
    /// Total9 falls to 4, and a pair then asks for another 5. A plain 5 fixes the face on both
    /// sides, and a healer die is not wild at all.
    /// </summary>
    [Theory]
    [InlineData("Exact2", DieKind.Ability, "met", "Exact2")]
    [InlineData("Exact2", DieKind.Healer, "Exact2", "Exact2")]
    [InlineData("Total9", DieKind.Ability, "met", "Total4")]
    [InlineData("Double", DieKind.Ability, "met Any", "met Exact5")]
    [InlineData("Triple", DieKind.Ability, "met Any Any", "met Exact5 Exact5")]
    [InlineData("Triple", DieKind.Plain, "met Exact5 Exact5", "met Exact5 Exact5")]
    public void A_blue_five_is_wild_on_the_party_alone(string slot, DieKind kind, string onParty, string onMonster)
    {
        // The same slot serves as the cost of the hero and of the companion and as the monster's
        // condition, so only the side it is on differs.
        var table = Table.With(cost: slot).Join(cost: slot).Deal(Table.Monster(slot));
        SlotCard[] cards = [table.Hero, table.Companion, table.Monsters[0]];

        foreach (var card in cards) table.Drop(5, card.Slots[0], kind);

        Assert.Equal([onParty, onParty, onMonster], cards.Select(card => card.Slots.Read()));
    }

    [Fact]
    public void A_pair_wants_its_first_face_again_even_before_the_first_die_has_landed()
    {
        var table = Table.Facing(Table.Monster("Double"));
        var (pair, first, second) = (table.Monsters[0].Slots, table.GiveDie(4), table.GiveDie(3));

        // The 4 goes to the second half, and the 3 is let go on the first half before Settle is
        // called. The first half must already want a 4 by then, so it refuses the 3.
        table.Drag(first, pair[1]).Drag(second, pair[0]).Settle();
        Assert.Equal("Exact4 met", pair.Read());

        table.Drop(4, pair[0]);
        Assert.True(table.Monsters[0].isFolded);
    }

    [Theory]
    [InlineData("Red", "Heart Diamond Joker")]
    [InlineData("Black", "Club Spade Joker")]
    [InlineData("Heart", "Heart")]
    [InlineData("Spade", "Spade")]
    [InlineData("Joker", "Joker")]
    [InlineData("Special", "Heart Diamond Club Spade Joker")]
    [InlineData("Any", "Heart Diamond Club Spade Joker")]
    [InlineData("Total1", "")]
    public void A_suit_die_completes_only_the_slots_of_its_suit(string slot, string suits)
    {
        // One monster is dealt for each suit and later found by the suit's number, which relies on
        // the enum counting up from 0 without gaps.
        var table = Table.Facing([.. Enum.GetValues<Suit>().Select(_ => Table.Monster(slot))]);
        Node SlotFor(Suit suit) => table.Monsters[(int)suit].Slots[0];

        foreach (var suit in Enum.GetValues<Suit>()) table.Drag(table.Give(new SpecialDice(suit)), SlotFor(suit)).Settle();

        // Each monster has a single slot, so being folded means that its slot was completed.
        Assert.Equal(suits, string.Join(' ', Enum.GetValues<Suit>().Where(suit => table.Monsters[(int)suit].isFolded)));
        // This holds in each row, even for Total1, where no suit die completes anything.
        Assert.False(table.Board.Undo.CanUndo);
    }

    [Theory]
    [InlineData("Spade")]
    [InlineData("Total1")]
    [InlineData("DamageSlot")]
    public void A_suit_die_that_nothing_takes_lies_where_it_is_let_go_without_a_sound(string slot)
    {
        // DamageSlot is no kind of slot but tells the test to aim at the attack badge, so the
        // monster gets an Any slot in its place.
        var table = Table.Facing(Table.Monster(slot == "DamageSlot" ? "Any" : slot));
        var monster = table.Monsters[0];
        DropTarget target = slot == "DamageSlot" ? monster.damageSlot : monster.Slots[0];
        var die = table.Give(new SpecialDice(Suit.Heart));

        table.Drag(die, target).Settle();

        Assert.True(Vector2.Distance(target.WorldPosition, die.WorldPosition) < 1);
        Assert.Equal((0, true), (table.TimesHeard(Sound.DiceDrop), die.CanBeDragged));
    }

    /// <summary>
    /// A 4 is dropped on all five badges in turn. The healer die adds 4 to both hp badges, the
    /// shield and soul dice add 4 to their own, and the orange one takes the attack from 3 to its
    /// floor of 1, not to -1. Plain and blue dice change nothing.
    /// </summary>
    [Theory]
    [InlineData(DieKind.Plain, 50, 20, 0, 0, 3)]
    [InlineData(DieKind.Ability, 50, 20, 0, 0, 3)]
    [InlineData(DieKind.Healer, 54, 24, 0, 0, 3)]
    [InlineData(DieKind.Shield, 50, 20, 4, 0, 3)]
    [InlineData(DieKind.Soul, 50, 20, 0, 4, 3)]
    [InlineData(DieKind.Dismantle, 50, 20, 0, 0, 1)]
    public void A_badge_takes_only_its_own_colour(DieKind kind, int hp, int companionHp, int shield, int soul, int attack)
    {
        var table = Table.With(HeroId.Warlock).Join().Deal(Table.Monster("Total9"));
        // The hero has to carry the shield badge beside the soul badge, so it is switched on by
        // hand.
        table.Hero.includesShield = true;
        var (hero, monster) = (table.Hero, table.Monsters[0]);
        ValueSlot[] badges = [hero.hpSlot, table.Companion.hpSlot, hero.shieldSlot, hero.soulSlot, monster.damageSlot];

        foreach (var badge in badges) table.Drop(4, badge, kind);

        Assert.Equal([hp, companionHp, shield, soul, attack], badges.Select(badge => badge.Value));
    }

    [Fact]
    public void A_slot_is_completed_and_paid_for_once_however_many_rules_reach_it()
    {
        var table = Table.With().Own(ItemId.SilverEye).Deal(Table.Monster("Exact3", "Total9"));
        var slot = table.Monsters[0].Slots[0];

        // There is no Settle here, so the direct call below comes while the die may still be on
        // its way and the slot is reached from two sides at once.
        table.Drag(table.GiveDie(3), slot);
        slot.ExecuteConditionMetProcedure();
        table.Settle().Drop(3, slot);
        slot.ExecuteConditionMetProcedure();
        table.Settle();

        Assert.Equal([$"> You have completed the Exact3 slot of the {table.Monsters[0].Name}."], table.Board.Log.Lines);
        Assert.Equal((1, 1), (table.Board.Purse.silverAmount, table.TimesHeard(Sound.DiceSlotCompleted)));
        // The second 3 is not used up by the completed slot, so it is the one die left.
        Assert.Single(table.LooseDice());
    }

    [Fact]
    public void A_drop_keeps_its_order_at_eight_times_the_speed_on_long_frames()
    {
        var table = Table.Facing(Table.Monster(MonsterId.Cinderling, "Total4"), Table.Monster("Total9") with { Damage = 7 });
        var (name, die) = (table.Monsters[0].Name, table.Rolling(0).Roll().GiveDie(4));
        // A shield of 1 splits the blow of 4 that follows the slaying into 1 held and 3 taken,
        // which makes its place in the log visible before the other monster's 7.
        table.Hero.shieldSlot.Value = 1;
        (table.Board.Game.Speed, table.Driver.FrameSeconds) = (8, 0.25f);

        // The turn is ended with no Settle after the drag, so the drop, the slaying and both blows
        // follow closely. At this speed one frame of 0.25 seconds spans 2 seconds of play, and
        // steps due within the same frame must still run in order.
        table.Drag(die, table.Monsters[0].Slots[0]).EndTurn();

        string[] events =
        [
            $"> You have completed the Total0 slot of the {name}.",
            $"> You have slain the {name}",
            "> Your shield has protected you from 1 damage.",
            "> You have taken 3 damage.",
            "> You have taken 7 damage.",
        ];
        Assert.Equal(events, table.Board.Log.Lines);
        // The dice can be rolled again, so the turn has come round and nothing still blocks the
        // board.
        Assert.True(table.Board.Roller.CanRoll);
    }
}
