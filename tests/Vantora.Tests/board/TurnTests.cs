/*
 * Plays whole turns through the board's own controls: rolling, dropping dice, ending the turn by
 * click or by the space bar, and the enemies' attacks that follow. Outcomes are read from health,
 * purse, log and slots. Two further tests take the purse and the log by themselves, for the
 * exchange of silver and the limit on lines.
 */
namespace Vantora.Tests.TurnLoop;

public class TurnTests
{
    [Fact]
    public void A_fight_is_rolled_won_and_followed_by_the_next()
    {
        var table = Table.Facing(Table.Monster("Total9") with { Tier = 1 });

        table.Roll().Drop(6, table.Monsters[0].Slots[0]).EndTurn();
        Assert.Equal(47, table.Hero.hp);

        table.Hero.shieldSlot.Value = 4;
        // The 6 left Total3, so this 3 completes the slot and wins the fight. The slain monster
        // does not attack, hence health stays at 47, and the shield of 4 is not carried into stage
        // 2.
        table.Drop(3, table.Monsters[0].Slots[0]).EndTurn();
        Assert.Equal((2, 47, 0), (table.Board.Parser.currentStage, table.Hero.hp, table.Hero.shield));
        Assert.Equal((2, (0, 0)), (table.Board.Purse.silverAmount, table.Dropped()));
        Assert.Equal(MonsterId.Slime, Assert.Single(table.Monsters).cardId);
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(8, 0.25f)]
    public void Bosses_attack_first_then_monsters_from_the_right_and_all_hits_land_before_the_next_turn(int speed, float frame)
    {
        var table = Table.Facing(Table.Catalogues[BossId.PowderColossus] with { Damage = 9 }).Rolling(0);
        foreach (var attack in new[] { 1, 2, 3 }) table.Board.Dealer.Summon(Table.Monster("Total9") with { Damage = attack });
        (table.Board.Game.Speed, table.Driver.FrameSeconds) = (speed, frame);

        table.Board.Roller.RollDiceOnClick();
        table.Board.TurnEnd.EndTurnOnClick();
        // Stops at the first moment a roll is allowed instead of settling, so a hit that landed
        // late would be missing from the log.
        table.Driver.StepUntil(() => table.Board.Roller.CanRoll);

        Assert.Equal(new[] { 9, 3, 2, 1 }.Select(hit => $"> You have taken {hit} damage."), table.Board.Log.Lines);
    }

    [Fact]
    public void Ending_the_turn_waits_for_a_die_in_flight_and_takes_no_more_dice()
    {
        var table = Table.Facing(Table.Monster("Any"), Table.Monster("Total9")).Rolling(0).Roll();
        var (inTime, late) = (table.GiveDie(1), table.GiveDie(2));

        // The die is still in flight when the turn is ended. It must land first, or the first
        // monster would attack too; as it is, only the second hits, once, for 50 - 3 = 47,
        // although the button is clicked twice.
        table.Drag(inTime, table.Monsters[0].Slots[0]).Board.TurnEnd.EndTurnOnClick();
        table.Board.TurnEnd.EndTurnOnClick();
        table.Drag(late, table.Monsters[1].Slots[0]).Settle();

        Assert.Equal(("met | Total9", 47), (table.ReadEnemies(), table.Hero.hp));
    }

    [Fact]
    public void Space_rolls_and_ends_the_turn_but_not_twice_in_a_moment_nor_under_a_dialog()
    {
        var table = Table.Facing(Table.Monster("Total9"));
        var (driver, turnEnd) = (table.Driver, table.Board.TurnEnd);

        // The first press rolls. If the second were heard as well, the turn would be over and
        // CanEndTurn false.
        driver.Press(Key.Space).Press(Key.Space).Step(1);
        Assert.True(turnEnd.CanEndTurn);

        var text = Phrase.Verbatim("?");
        var dialog = driver.Scene.Root.Add(new ConfirmDialog(text, text, text, () => { }));
        driver.Frame().Press(Key.Space).Press(Key.P, Key.Shift).Step(1);
        Assert.Equal((true, "Total9"), (turnEnd.CanEndTurn, table.ReadEnemies()));

        dialog.Destroy();
        driver.Frame().Press(Key.Space);
        Assert.Equal(47, table.Settle().Hero.hp);
    }

    /// <summary>
    /// At a rate of 10, 25 silver gives 2 gold and leaves 5. A rate of 0 works like 1, and gold
    /// stops at 99, with the surplus of 150 lost.
    /// </summary>
    [Theory]
    [InlineData(10, 9, 0, 9)]
    [InlineData(10, 10, 1, 0)]
    [InlineData(10, 25, 2, 5)]
    [InlineData(0, 3, 3, 0)]
    [InlineData(1, 150, 99, 0)]
    public void Silver_turns_into_gold_at_every_whole_multiple_of_the_rate(int rate, int gained, int gold, int silver)
    {
        var purse = Table.With().Board.Purse;
        purse.silverConversionRate = rate;

        purse.AddSilver(gained);

        Assert.Equal((gold, silver), (purse.goldAmount, purse.silverAmount));
    }

    [Fact]
    public void The_log_keeps_its_latest_thirty_lines()
    {
        var log = new DungeonLog();

        for (var line = 1; line <= 35; line++) log.Write($"{line}");

        Assert.Equal(Enumerable.Range(6, 30).Select(line => $"> {line}"), log.Lines);
    }
}
