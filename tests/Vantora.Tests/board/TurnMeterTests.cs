/*
 * Checks how rolls counted within a stage bring the dungeon master to the table, and what he does
 * while he stands there. The tests go through Count or Summoning, which feed the meter directly,
 * and then read the monsters and the hero's health. The roll on which he comes is set on the
 * board's counters before any roll is counted.
 */
namespace Vantora.Tests.TurnLoop;

public class TurnMeterTests
{
    private static readonly MonsterCard Plain = Table.Monster("Total9");

    [Fact]
    public void The_fifth_roll_warns_and_from_the_last_each_roll_hurts_and_feeds_the_other_monsters()
    {
        var table = Table.Facing(Plain).Rolling(6, DieKind.Ability);
        table.Board.Counters.dungeonMasterSpawnRoll = 7;

        Assert.False(Count(table, rolls: 4).Board.ThisStage.IsTurnMeterShown);
        Assert.True(Count(table, rolls: 1).Board.ThisStage.IsTurnMeterShown);
        Assert.Single(Count(table, rolls: 1).Monsters);

        // The seventh roll brings him and already acts: the first monster's attack goes from 3 to
        // 4 and health from 50 to 49.
        var master = Count(table, rolls: 1).Monsters[1];
        Assert.Equal((true, 4, 49), (master.IsDungeonMaster, table.Monsters[0].damage, table.Hero.hp));

        // Seven counted rolls and a real one make nine that hurt, the 7th to the 15th: health is
        // 50 - 9 = 41 and the first attack 3 + 9 = 12, while his own attack stays as dealt.
        Count(table, rolls: 7).Roll().Drop(1, master.Slots[0]);
        Assert.Equal([12, master.Row.Damage], table.Attacks());
        Assert.Equal((41, 1), (table.Hero.hp, table.TimesHeard(Sound.DungeonMasterWillArrive)));
        Assert.DoesNotContain(table.LooseDice(), die => die.IsColored);
        Assert.DoesNotContain("met", master.Slots.Read());
    }

    [Theory]
    [InlineData(MonsterId.Goblin, true)]
    [InlineData(MonsterId.Zombie, false)]
    public void He_leaves_with_the_last_monster_unless_it_has_a_second_form(MonsterId id, bool leaves)
    {
        var table = Summoning(Table.Facing(Table.Monster(id, "Any"))).Settle();

        table.Slay(table.Monsters[0]).Driver.Step(5);

        Assert.Equal(leaves, table.Monsters[1].isFolded);
        // One more roll tells whether he still acts: health stays at 49 once he has left, and
        // drops to 48 if he remains.
        Assert.Equal(leaves ? 49 : 48, Count(table, rolls: 1).Hero.hp);
    }

    [Fact]
    public void Arriving_to_an_empty_table_he_folds_himself_and_his_watch_ends_with_him()
    {
        var table = Summoning(Table.Facing(Plain));

        // Summoning leaves the table unsettled, so the last monster falls while he is still on his
        // way.
        table.Slay(table.Monsters[0]).Driver.Step(3);
        Assert.True(table.Monsters[1].isFolded);

        table.Board.Dealer.Summon(Table.Catalogues[MonsterId.DungeonMaster]);
        table.Driver.Step(6);
        Assert.True(table.Monsters[2].IsActive);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void He_takes_the_last_place_but_does_not_come_without_one(int monsters, bool comes)
    {
        var table = Summoning(Table.Facing([.. Enumerable.Repeat(Plain, monsters)])).Settle();

        Assert.Equal((comes, comes ? 49 : 50), (table.Monsters[5].IsDungeonMaster, table.Hero.hp));
    }

    [Fact]
    public void He_stays_out_of_boss_fights_and_each_stage_counts_afresh()
    {
        var table = Table.Facing(Table.Catalogues[BossId.Lich]);
        table.Board.Counters.dungeonMasterSpawnRoll = 7;

        Assert.DoesNotContain(Count(table, rolls: 10).Monsters, monster => monster.IsDungeonMaster);
        // Had the ten rolls of the boss fight carried over, these six would have passed the
        // seventh and brought him.
        Assert.Single(Count(table.WinFight(), rolls: 6).Monsters);
    }

    private static Table Count(Table table, int rolls)
    {
        for (var roll = 0; roll < rolls; roll++) table.Board.Meter.CountRoll();
        return table.Settle();
    }

    /// <summary>
    /// Counts the one roll that calls him but does not settle, so that a test can act before he
    /// arrives.
    /// </summary>
    private static Table Summoning(Table table)
    {
        table.Board.Counters.dungeonMasterSpawnRoll = 1;
        table.Board.Meter.CountRoll();
        return table;
    }
}
