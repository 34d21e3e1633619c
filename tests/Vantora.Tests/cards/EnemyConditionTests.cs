/*
 * Checks how enemy cards scale with tier, run, hero and stage, and how silence and statuses change
 * their slots and attacks. A test deals cards onto a Table, drops dice or ends turns, then
 * compares the slots as text, where "met" marks a completed slot. Where chance decides, results
 * are gathered over several seeds or turns and compared as a set or a range. The two scaling tests
 * go through DealAt, since run and stage must be set before the deal.
 */
namespace Vantora.Tests.Cards;

public class EnemyConditionTests
{
    /// <summary>
    /// Growth is measured from an attack of 3 and a Total10: tier 4 at Extreme stage 7 gives 3 + 3
    /// and 10 + 5. The rows sit on both sides of a step, such as stages 6 and 7, 49 and 50, 299 and
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(RunId.Extreme, HeroId.Queen, 6, 1, 3, 10)]
    [InlineData(RunId.Extreme, HeroId.Queen, 7, 1, 4, 12)]
    [InlineData(RunId.Extreme, HeroId.Jack, 7, 2, 5, 13)]
    [InlineData(RunId.Extreme, HeroId.Queen, 7, 4, 6, 15)]
    [InlineData(RunId.Extreme, HeroId.Queen, 7, MonsterCard.MinibossTier, 3, 10)]
    [InlineData(RunId.Endless, HeroId.Queen, 49, 3, 5, 14)]
    [InlineData(RunId.Endless, HeroId.Jack, 50, 3, 7, 18)]
    [InlineData(RunId.Endless, HeroId.Queen, 299, 5, 42, 88)]
    [InlineData(RunId.Endless, HeroId.Queen, 300, 5, 3, 10)]
    public void An_elite_grows_by_its_tier_the_run_and_the_stage(
        RunId run, HeroId hero, int stage, int tier, int attack, int total)
    {
        var monster = DealAt(Table.With(hero), run, stage, Table.Monster("Total10", "Odd") with { Tier = tier })[0];

        Assert.Equal((attack, $"Total{total} Odd", attack > 3), (monster.damage, monster.Slots.Read(), monster.IsElite));
    }

    [Theory]
    [InlineData(HeroId.Queen, 1, 0, 12)]
    [InlineData(HeroId.Queen, 4, 18, 44)]
    [InlineData(HeroId.Jack, 4, 0, 0)]
    public void In_other_runs_a_stronger_hero_meets_more_elites_and_Jack_none(HeroId hero, int tier, int least, int most)
    {
        var row = Table.Monster("Total10") with { Tier = 1 };

        // Twenty seeds of six cards make 120 monsters, so 18 to 44 elites means roughly 15 to 37
        // in a hundred.
        var monsters = Enumerable.Range(1, 20).SelectMany(seed =>
            DealAt(Table.With(Table.Catalogues[hero] with { Tier = tier }, seed), RunId.Normal, 7, row, row, row, row, row, row));

        Assert.InRange(monsters.Count(monster => monster.IsElite), least, most);
    }

    [Fact]
    public void A_silenced_monster_takes_no_dice_misses_one_attack_and_wakes_with_its_met_slots_closed()
    {
        var table = Table.Facing(Table.Monster("Any", "Total9")).Rolling(0);
        var monster = table.Monsters[0];
        table.Drop(1, monster.Slots[0]);

        monster.SilenceEnemy();
        // The 2 is refused, so Total9 stays, and the missed attack leaves the hero at 50.
        table.Drop(2, monster.Slots[1]).EndTurn();
        Assert.Equal((50, "met Total9", true), (table.Hero.hp, table.ReadEnemies(), monster.IsFaceUp));

        // The Any slot was met before the silence, so the 3 stays loose. The monster is awake
        // again and its attack of 3 takes 50 to 47.
        Assert.Single(table.Drop(3, monster.Slots[0]).LooseDice());
        Assert.Equal(47, table.EndTurn().Hero.hp);
    }

    [Fact]
    public void A_silenced_boss_still_takes_dice()
    {
        var table = Table.Facing(Table.Catalogues[BossId.PowderColossus].WithSlots("Total9"));

        table.Boss.SilenceEnemy();
        table.Drop(2, table.Boss.Slots[0]).EndTurn();

        Assert.Equal((50, "Total7"), (table.Hero.hp, table.ReadEnemies()));
    }

    /// <summary>
    /// Bleeding and burning each take 1 from a Total per turn, so both together turn 9 into 5.
    /// Poison lowers Exact slots instead and stops at 1: Exact2 goes to 1 and stays there.
    /// </summary>
    [Theory]
    [InlineData("Total7 Exact4 Exact2", MonsterState.Bleeding)]
    [InlineData("Total7 Exact4 Exact2", MonsterState.Burning)]
    [InlineData("Total5 Exact4 Exact2", MonsterState.Bleeding, MonsterState.Burning)]
    [InlineData("Total9 Exact2 Exact1", MonsterState.Poisoned)]
    public void A_status_of_two_turns_acts_in_two_enemy_turns(string slots, params MonsterState[] states)
    {
        var table = Table.Facing(Table.Monster("Total9", "Exact4", "Exact2"));
        foreach (var state in states) table.Monsters[0].States.Add(state, 2);

        // The third turn shows that a status of two turns has run out.
        table.EndTurn().EndTurn().EndTurn();

        Assert.Equal((slots, false), (table.ReadEnemies(), table.Monsters[0].States.Any));
    }

    [Fact]
    public void Shock_renumbers_open_Exact_slots_but_not_met_ones_a_pair_or_the_immune()
    {
        var table = Table.Facing(Table.Monster("Exact4", "Exact4", "Double"), Table.Monster("Exact4")).Rolling(0);
        var (shocked, immune) = (table.Monsters[0], table.Monsters[1]);
        // The 5 meets one half of the Double and makes its partner an Exact5, which shock must
        // leave alone.
        table.Drop(4, shocked.Slots[0]).Drop(5, shocked.Slots[2]);
        immune.States.immuneToPoisonAndShock = true;
        table.Monsters.ForEach(monster => monster.States.Add(MonsterState.Shocked, 4));

        var seen = Enumerable.Range(0, 4).Select(_ => table.EndTurn().ReadEnemies()).ToHashSet();

        Assert.All(seen, slots => Assert.Matches(@"^met Exact[1-6] met Exact5 \| Exact4$", slots));
        // More than one text proves that the open slot was renumbered; the met slot keeps its 4
        // underneath.
        Assert.Equal((true, 4), (seen.Count > 1, shocked.Slots[0].Condition.Number));
    }

    [Fact]
    public void Fire_may_spread_to_the_right_where_it_has_a_turn_left()
    {
        var outcomes = Enumerable.Range(1, 8).Select(seed =>
        {
            var table = Table.With(seed: seed).Deal(Table.Monster("Total9"), Table.Monster("Total9"), Table.Monster("Total9"));
            table.Monsters[1].States.Add(MonsterState.Burning, 1);
            Assert.Equal("Total9 | Total8 | Total9", table.EndTurn().ReadEnemies());
            // One digit per card gives the turns of fire left, so "001" is a spread to the right
            // and "100" would be one to the left.
            return string.Concat(table.Monsters.Select(monster => monster.States[MonsterState.Burning]));
        });

        Assert.Equal(["000", "001"], outcomes.Distinct().Order());
    }

    [Fact]
    public void The_trace_tells_of_poison_on_an_Exact1_and_of_fire_that_spreads_onto_an_immune_neighbour()
    {
        // The spread is logged even when the neighbour is immune. Both outcomes must turn up among
        // the eight seeds.
        string[] markers = ["Min Exact slot", "This card is immune to damage over time effects.", "FIRE SPREAD"];
        var traces = Enumerable.Range(1, 8).Select(seed =>
        {
            var table = Table.With(seed: seed).Deal(Table.Monster("Exact1"), Table.Monster("Total9"));
            table.Monsters[0].States.Add(MonsterState.Poisoned, 1);
            table.Monsters[0].States.Add(MonsterState.Burning, 1);
            table.Monsters[1].States.immuneToDoT = true;
            table.EndTurn();
            return string.Join(" + ", table.Driver.Host.Log.Lines.Where(markers.Contains));
        });

        Assert.Equal(
            ["Min Exact slot", "Min Exact slot + This card is immune to damage over time effects. + FIRE SPREAD"],
            traces.Distinct().Order());
    }

    [Fact]
    public void A_monster_that_bleeds_out_before_its_place_in_the_walk_does_not_attack()
    {
        // Bleeding completes the Total1 first, so its 20 damage never lands and the hero loses
        // just the other card's 3.
        var table = Table.Facing(Table.Monster("Total1") with { Damage = 20 }, Table.Monster("Total9"));
        table.Monsters[0].States.Add(MonsterState.Bleeding, 1);

        Assert.Equal(47, table.EndTurn().Hero.hp);
    }

    private static List<MonsterCardInfo> DealAt(Table table, RunId run, int stage, params MonsterCard[] monsters)
    {
        var parser = table.Board.Parser;
        parser.ChangeRunId(run);
        // The stage counter is zero-based here: stage 7 sets 6 and supplies seven "E1" entries.
        parser.currentStage = stage - 1;
        return table.Deal(monsters, thenStages: string.Join('*', Enumerable.Repeat("E1", stage))).Monsters;
    }
}
