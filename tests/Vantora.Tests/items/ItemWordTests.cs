/*
 * Puts items on a fresh board through Board.Acquire and reads what follows: the complete log, or
 * the purse after silver has been added.
 */
using static Vantora.Game.Content.ItemId;

namespace Vantora.Tests.Items;

/// <summary>What items write in the dungeon log, and the rates that they lower, which stop at a floor.</summary>
public class ItemWordTests
{
    [Theory]
    [InlineData(Apple, "> You have used the Apple.")]
    [InlineData(ShinyApple, "> You have used the Shiny Apple.")]
    [InlineData(StarFruit, "> You have used the Star Fruit.")]
    [InlineData(SuspiciousPotion, "> You have used the Suspicious Potion.")]
    [InlineData(Hammer, null)]
    [InlineData(Twinblade, null)]
    public void An_item_that_is_used_up_at_once_says_so_in_the_log(ItemId item, string? line)
    {
        var table = Table.With();

        table.Board.Acquire(Table.Catalogues[item]);

        // A null line stands for an empty log, so the Hammer and Twinblade rows fail on any text
        // at all.
        Assert.Equal(line is null ? [] : [line], table.Settle().Board.Log.Lines);
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(10, 3, 7)]
    public void The_goblins_purse_lowers_the_silver_rate_but_never_below_one(int rate, int purses, int left)
    {
        var table = Table.With();
        table.Board.Purse.silverConversionRate = rate;

        for (var i = 0; i < purses; i++) table.Board.Acquire(Table.Catalogues[GoblinsPurse]);
        table.Board.Purse.AddSilver(5);

        // Five silver at the lowered rate: 10 less 3 purses is 7, giving 0 gold and 5 silver; 1
        // less 1 stays 1, giving 5 gold and 0 silver.
        Assert.Equal((left, 5 / left, 5 % left), (table.Board.Purse.silverConversionRate, table.Gold, table.Silver));
    }
}
