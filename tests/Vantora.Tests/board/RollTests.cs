/*
 * Checks how many dice a roll makes, of which kinds and faces, and what the log and trace say of
 * it. Rolling fixes the number and kinds of dice; Rolling(0) makes a roll add none, so that only
 * dice handed out by the test count. Roll takes the turn's one roll, while Board.Roller.RollDice
 * adds dice without using it up.
 */
namespace Vantora.Tests.TurnLoop;

public class RollTests
{
    /// <summary>
    /// No test puts a die on this monster, so it keeps the fight going even when the enemy beside
    /// it is slain.
    /// </summary>
    private static readonly MonsterCard Wall = Table.Monster("Total90") with { Damage = 1 };

    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(40, 0, 28)]
    [InlineData(5, 26, 28)]
    public void A_turn_has_one_roll_which_leaves_at_most_28_dice_each_in_a_place_of_its_own(int amount, int lying, int after)
    {
        var table = Table.Facing(Wall).Rolling(amount);
        // These dice lie in the tray before the roll; in the last case 26 + 5 would be 31, and 28
        // remain.
        table.Board.Roller.RollDice(lying);

        // The second Roll must do nothing: the first case would otherwise end with 10 dice instead
        // of 5.
        var dice = table.Roll().Roll().Board.Tray.LooseDice;

        Assert.Equal((after, after), (dice.Count, dice.DistinctBy(die => die.Position).Count()));
    }

    [Fact]
    public void With_no_free_place_a_die_is_not_made_and_the_roll_goes_on()
    {
        var table = Table.Facing(Wall).Rolling(4);
        // Suit dice fill all places but one. They take up room but are not among LooseDice, so the
        // single loose die is the one of four that still fitted.
        for (var i = 0; i < BoardLayout.TrayPlaces - 1; i++) table.Board.Tray.Throw(new SpecialDice(Suit.Club));

        Assert.Single(table.Roll().LooseDice());
        Assert.True(table.Board.TurnEnd.CanEndTurn);
    }

    [Theory]
    [InlineData(11, 28, "Exact3")]
    [InlineData(0, 10, "Exact3", "Exact3")]
    public void A_run_opens_with_a_six_and_a_lone_Exact_slot_is_helped_along(int least, int most, params string[] slots)
    {
        // Thirty runs with seeds 1 to 30 give a count of threes on the second die. Chance alone
        // would give about 30 / 6 = 5, so the least of 11 for a lone slot shows the help, and two
        // slots must stay at 10 or below.
        var rolls = Enumerable.Range(1, 30)
            .Select(seed => Table.With(seed: seed).Deal(Table.Monster(slots)).Rolling(2).Roll().LooseDice())
            .ToList();

        Assert.All(rolls, dice => Assert.Equal(6, dice[0].Face));
        Assert.InRange(rolls.Count(dice => dice[1].Face == 3), least, most);
    }

    [Theory]
    [InlineData(false, false, DieKind.Healer)]
    [InlineData(true, false, DieKind.Shield)]
    [InlineData(false, true, DieKind.Plain)]
    public void Red_rolls_gray_for_a_hero_with_a_shield_and_plain_in_the_first_lessons(bool shield, bool tips, DieKind kind)
    {
        // Healer is the only kind set, so any other kind in the result was put in its place by the
        // roll.
        var table = Table.Facing(Wall).Rolling(5, DieKind.Healer);
        table.Hero.includesShield = shield;
        table.Driver.Scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.TutorialToggle, tips ? 1 : 0);

        Assert.Equal(Enumerable.Repeat(kind, 5), table.Roll().LooseDice().Select(die => die.Kind));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Suit_dice_come_only_while_an_enemy_wants_them_and_every_drawn_die_is_made(bool stands)
    {
        var table = Table.Facing(Table.Monster("Heart"), Wall).Rolling(14, DieKind.Soul);
        if (!stands) table.Slay(table.Monsters[0]);

        // Together with the turn's roll this draws 14 + 14 = 28 dice, the most that the tray
        // takes, so a drawn die that was not made would show in the count.
        table.Roll().Board.Roller.RollDice(14);

        var dice = table.Board.Tray.unusedDice;
        Assert.Equal((28, stands), (dice.Count, dice.Exists(die => die is SpecialDice)));
        // LooseDice leaves the suit dice out, and what remains must be of the one kind set.
        Assert.Equal([DieKind.Soul], table.LooseDice().Select(die => die.Kind).Distinct());
    }

    /// <summary>
    /// With suits possible there is one line per die: 3 for the roll of 3, 2 for an addition of 2,
    /// none when there is nothing to reroll. Otherwise there is a single line whatever the number,
    /// even for an addition of 0.
    /// </summary>
    [Theory]
    [InlineData("roll", true, 3, 0)]
    [InlineData("roll", false, 0, 1)]
    [InlineData("add", true, 2, 0)]
    [InlineData("add none", false, 0, 1)]
    [InlineData("reroll one", true, 1, 0)]
    [InlineData("reroll all", false, 0, 1)]
    [InlineData("reroll all of none", true, 0, 0)]
    public void The_trace_says_whether_suits_may_come_for_each_die_that_might_be_one_and_once_otherwise(
        string how, bool suits, int suited, int plain)
    {
        var table = Table.Facing(Table.Monster(suits ? "Heart" : "Total9"), Wall).Rolling(3);
        // A reroll needs a loose die to act on, except in the case that tests an empty tray.
        if (how.StartsWith("reroll") && !how.EndsWith("none")) table.GiveDie(2);
        var log = table.Driver.Host.Log;
        // Counting from here leaves out what the setup wrote to the log.
        var before = log.Entries.Count;

        var roller = table.Board.Roller;
        Action act = how switch
        {
            "roll" => roller.RollDiceOnClick,
            "add" => () => roller.RollDice(2),
            "add none" => () => roller.RollDice(0),
            "reroll one" => roller.RerollRandomUnusedDice,
            _ => roller.RerollAllUnusedDice,
        };
        act();

        var traced = log.Lines.Skip(before).ToList();
        Assert.Equal(
            (suited, plain),
            (traced.Count(line => line == "Active monsters include Special slot!"),
                traced.Count(line => line == "Active monsters do not include Special slot!")));
    }

    [Fact]
    public void Rerolling_all_swaps_every_loose_die_and_is_not_counted()
    {
        var table = Table.Facing(Wall).Rolling(4).Roll();
        var before = table.Board.Tray.LooseDice;

        table.Board.Roller.RerollAllUnusedDice();

        // Four dice that were not there before, and four in all, mean that the old ones are gone;
        // the stage's counter stays at 1 for the first roll alone.
        Assert.Equal(4, table.Settle().Board.Tray.LooseDice.Except(before).Count());
        Assert.Equal((4, 1), (table.Board.Tray.All.Count(), table.Board.ThisStage.inStageCounter));
    }

    /// <summary>
    /// Like faces give half their number of pairs, rounded down, so 111 gives one; two different
    /// faces give as many as the rarer has. In 2255 that is one 2+2, one 5+5 and two of 2+5.
    /// Different pairs with the same sum get a line each, as 1+4 and 2+3 do in 1234.
    /// </summary>
    [Theory]
    [InlineData("111", "Snake Eyes")]
    [InlineData("6666", "Boxcars / Midnight 2 times")]
    [InlineData("2255", "Hard Four", "Hard Ten", "Natural/Seven Out 2 times")]
    [InlineData("1234", "Ace Deuce", "Easy Four", "Fever Five", "Fever Five", "Easy Six", "Natural/Seven Out")]
    [InlineData("33456", "Hard Six", "Natural/Seven Out", "Easy Eight", "Nina", "Nina", "Easy Ten", "Yo-Leven")]
    [InlineData("44", "Hard Eight")]
    public void A_roll_calls_out_the_pairs_among_the_loose_dice(string faces, params string[] calls)
    {
        var table = Table.Facing(Wall).Rolling(0);
        // The die in the holder must not count: with 44 it would add a call for 4 + 1.
        table.Drop(1, table.Board.diceHolder.holderSlots[0]);
        foreach (var face in faces) table.GiveDie(face - '0');

        Assert.Equal(calls.Select(call => $"> You have rolled a {call}."), table.Roll().Board.Log.Lines);
        Assert.Equal(calls.Length, table.Driver.Host.Log.Lines.Count(line => line.StartsWith("Rolled ")));
    }

    [Fact]
    public void The_trace_counts_each_call_of_a_roll_and_a_Hard_Six_in_plain_times()
    {
        var table = Table.Facing(Wall).Rolling(0);
        table.Drop(1, table.Board.diceHolder.holderSlots[0]);
        // Four threes make two pairs, two sixes make one, and threes with sixes make two.
        foreach (var face in "333366") table.GiveDie(face - '0');

        table.Roll();

        Assert.Equal(
            ["Rolled Hard Six! 2 times", "Rolled Boxcars / Midnight! 1 time(s)", "Rolled Nina! 2 time(s)"],
            table.Driver.Host.Log.Lines.Where(line => line.StartsWith("Rolled ")));
    }

    /// <summary>
    /// After half a second the 1 in the slot still pairs with the loose 5 for a sum of 6, and the
    /// health reads 51. After 1.5 seconds the 5 is alone, nothing is called, and it reads 50.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 51, "Easy Six")]
    [InlineData(1.5f, 50)]
    public void A_die_still_lying_on_the_slot_it_went_into_counts_in_the_roll(float wait, int hp, params string[] calls)
    {
        var table = Table.Facing(Table.Monster("Any", "Total20")).Rolling(0).Own(ItemId.FryingPan);
        table.GiveDie(5);

        table.Drag(table.GiveDie(1), table.Monsters[0].Slots[0]).Driver.Step(wait);
        var lines = table.Roll().Board.Log.Lines.Where(line => line.Contains("rolled"));

        Assert.Equal(calls.Select(call => $"> You have rolled a {call}."), lines);
        Assert.Equal(hp, table.Hero.hp);
    }
}
