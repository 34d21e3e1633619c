/*
 * Lets DicePlan play dice on prepared boards and checks where they end up. PlayOut gives the dice,
 * then asks for a move and drags it until no move is left.
 */
using Vantora.Tools.Playtest;

namespace Vantora.Tests.Playtest;

public sealed class DicePlanTests
{
    [Fact]
    public void The_hardest_hitter_falls_first_and_no_pip_is_wasted()
    {
        var table = Table.With(cost: "Exact1")
            .Deal(Table.Monster("Total20"), Table.Monster("Total7", "Exact3") with { Damage = 9 });

        PlayOut(table, 6, 5, 3, 2);

        // The 3 fills Exact3 and 5 + 2 makes Total7, which fells the monster that hits for 9; the
        // 6 left over takes the other from 20 to 14.
        Assert.True(table.Monsters[1].isFolded);
        Assert.Equal(14, table.Monsters[0].Slots[0].Condition.Number);
    }

    [Fact]
    public void A_red_die_heals_a_hurt_hero_and_the_best_spare_dice_are_parked()
    {
        var table = Table.Facing(Table.Monster("Exact4", "Exact4"));
        (table.Hero.hpSlot.Value, table.Board.diceHolder.OpenCount) = (5, 1);
        table.GiveDie(4, DieKind.Healer);

        PlayOut(table, 1, 1, 6);

        // The red 4 would fit an Exact4 slot, but heals from 5 to 9 instead; the only open holder
        // place gets the 6 and not a 1.
        Assert.Equal(9, table.Hero.hp);
        Assert.Equal(6, (table.Board.diceHolder.holderSlots[0].Die as Dice)?.diceValue);
    }

    [Fact]
    public void A_red_die_attacks_once_health_can_rise_no_further()
    {
        var table = Table.With(cost: "Exact1").Deal(Table.Monster("Total20"));
        table.Hero.hpSlot.Value = ValueSlot.Most;
        table.GiveDie(4, DieKind.Healer);

        PlayOut(table);

        Assert.Equal(16, table.Monsters[0].Slots[0].Condition.Number);
    }

    [Fact]
    public void The_one_die_that_fits_is_found_in_a_flood_of_higher_ones()
    {
        var table = Table.With(cost: "Exact2").Deal(Table.Monster("Exact1"), Table.Monster("Exact2"));
        table.Board.d6Set.setSlots.CompleteAll();
        DieKind[] kinds = [DieKind.Plain, DieKind.Shield, DieKind.Soul, DieKind.Ability];
        // Faces 3 to 6 in four kinds make 16 dice, none of which fits Exact1 or Exact2.
        kinds.ForEach(kind => Enumerable.Range(3, 4).ForEach(face => table.GiveDie(face, kind)));

        PlayOut(table, 1);

        Assert.True(table.Monsters[0].isFolded);
    }

    [Theory]
    [InlineData(MonsterId.Pufferfish)]
    [InlineData(MonsterId.Cinderling)]
    public void No_die_is_placed_where_it_would_kill_the_hero(MonsterId enemy)
    {
        var table = Table.Facing(Table.Monster(enemy, "Any"));
        table.Hero.hpSlot.Value = 2;

        PlayOut(table, 3, 3);

        Assert.Equal(2, table.Hero.hp);
    }

    /// <summary>
    /// The board is settled and a new Outlook built before each move, because the last drag changed
    /// the dice and the slots.
    /// </summary>
    private static void PlayOut(Table table, params int[] faces)
    {
        faces.ForEach(face => table.GiveDie(face));
        while (DicePlan.NextMove(new Outlook(table.Settle().Board)) is { } move) table.Drag(move.Die, move.Target);
    }
}
