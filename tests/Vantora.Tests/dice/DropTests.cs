namespace Vantora.Tests.DiceAndSlots;

public class DropTests
{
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
        var table = Table.Facing(Table.Monster(slot, "Total9"));

        table.Drop(face, table.Monsters[0].Slots[0]);

        Assert.Equal(completes, table.Monsters[0].Slots[0].isConditionMet);
    }

    [Fact]
    public void A_fight_is_rolled_won_and_followed_by_the_next()
    {
        var table = Table.Facing(Table.Monster("Total9"));

        table.Roll().Drop(6, table.Monsters[0].Slots[0]).EndTurn();
        Assert.Equal(47, table.Hero.hp);

        table.Drop(3, table.Monsters[0].Slots[0]).EndTurn();
        Assert.Equal((2, 47, 2), (table.Board.Parser.currentStage, table.Hero.hp, table.Board.Purse.silverAmount));
        Assert.Equal(MonsterId.Slime, Assert.Single(table.Monsters).cardId);
    }
}
