/*
 * Tests the special rules of single bosses and the rules that hold for boss fights in general.
 * Most tests start from Facing, which deals one boss with chosen slots and an attack of 5, lets
 * rolls yield no dice and gives the hero 99 health. They then drop dice, slay cards or end turns,
 * and read the slots, the attacks and the monsters that result. Where chance decides, a test runs
 * over a range of fixed seeds.
 */
namespace Vantora.Tests.Cards;

public class BossRuleTests
{
    [Fact]
    public void The_Count_feeds_up_to_99_and_calls_a_servant()
    {
        var table = Facing(BossId.VampireCount, "Total10", "Total97").EndTurn();

        // Both totals are raised by 5, but 97 stops at 99.
        Assert.Equal("Total15 Total99", table.Boss.Slots.Read());
        Assert.Contains(Assert.Single(table.Monsters).cardId, new[] { MonsterId.VampireBat, MonsterId.Ghoul, MonsterId.Thrall });
    }

    [Fact]
    public void The_Slime_King_mends_his_open_slots_raises_the_fallen_and_feeds_the_rest()
    {
        var table = Facing(BossId.SlimeKing, "Total10", "Odd", "Double");
        var (king, fed) = (table.Boss, table.Monsters[1].damage + 1);

        // The 4 brings the total down to 6, the 1 meets Odd, and the 2 begins the Double. At the
        // end of the turn the unfinished slots are whole again, while the met one stays met. A
        // Double reads back as two slots.
        table.Drop(4, king.Slots[0]).Drop(1, king.Slots[1]).Drop(2, king.Slots[2]).Slay(table.Monsters[0]).EndTurn();

        Assert.Equal("Total10 met Double Double", king.Slots.Read());
        // The raised slime returns with 3 and is not fed in the same turn; the other three have
        // gained 1. The 5 is the king's own attack.
        Assert.Equal([3, fed, 5, fed, fed], table.Attacks());
        Assert.All(table.Monsters, slime => Assert.True(slime is { cardId: MonsterId.Slime, IsActive: true }));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_cut_plant_regrows_at_the_second_turns_end_while_the_Thornmother_stands(bool isSlain, bool regrows)
    {
        var table = Facing(BossId.Thornmother, "Total10");
        var (bud, fresh) = (table.Monsters[0], table.Monsters[0].Slots.Read());
        Assert.Equal(
            [MonsterId.SnappingBud, MonsterId.SnappingBud, MonsterId.ThornVine, MonsterId.ThornVine],
            table.Monsters.Select(plant => plant.cardId));

        // The first end of turn leaves the bud folded. The Thornmother is slain only after that,
        // so the second row shows that she must still stand when the regrowth is due.
        table.Slay(bud).EndTurn();
        Assert.True(bud.isFolded);

        if (isSlain) table.Slay(table.Boss);
        table.EndTurn();
        Assert.Equal((regrows, regrows), (bud.IsActive, bud.Slots.Read() == fresh));
    }

    [Fact]
    public void Four_of_five_Illusionists_fall_at_their_first_slot()
    {
        var table = Facing(BossId.Illusionist, "Any", "Total10");
        var troupe = table.Board.Tabletop.activeBosses;

        foreach (var boss in troupe) table.Drop(1, boss.Slots[0]);

        // The list keeps the folded bosses, so all five are counted. Four fell to a single die on
        // Any, and the last still stands with its Total10 open.
        Assert.Equal((5, 4), (troupe.Count, troupe.Count(boss => boss.isFolded)));
    }

    [Fact]
    public void The_Phoenix_may_rise_until_three_winning_lots_are_left_and_pays_only_at_the_end()
    {
        // A lot of 1 lets the Phoenix rise. The highest number of risings is therefore the count
        // of such lots less the three that must remain.
        var most = Table.Catalogues.Board.UnfoldProbabilityList.Count(lot => lot == 1) - 3;

        var risings = Enumerable.Range(1, 16).Select(seed =>
        {
            var (table, times) = (Table.With(seed: seed).Deal(Boss(BossId.Phoenix, "Total10") with { Tier = 3 }), 0);
            // The loop condition does the slaying, and times counts how often the boss is active
            // afterwards. Each rising brings a fresh Total10. What has dropped is read after the
            // final fall and is the same 4 however often it rose.
            for (; table.Slay(table.Boss).Boss.IsActive; times++) Assert.Equal("Total10", table.ReadEnemies());
            Assert.Equal((0, 4), table.Dropped());
            return times;
        }).ToList();

        // Among these seeds, one has to give no rising at all and one the full number, so both
        // ends of the range are reached.
        Assert.Equal((0, most), (risings.Min(), risings.Max()));
    }

    [Theory]
    [InlineData(BossId.Phoenix, MonsterId.Cinderling)]
    [InlineData(BossId.Lich, MonsterId.Skeleton, MonsterId.Skeleton, MonsterId.Skeleton)]
    public void Some_bosses_raise_a_minion_each_turn(BossId id, params MonsterId[] minions) =>
        Assert.Equal(minions, Facing(id, "Total10").EndTurn().Monsters.Select(minion => minion.cardId));

    [Fact]
    public void The_Ringmaster_summons_only_ordinary_monsters_without_an_aura()
    {
        MonsterId[] auras =
            [MonsterId.WarDrummer, MonsterId.Taskmaster, MonsterId.DozySloth, MonsterId.FlagBearer, MonsterId.BonePiper];

        // The summoned monster is random, so the rule is tried on 25 seeds. Facing takes no seed,
        // hence the table is set up by hand.
        foreach (var seed in Enumerable.Range(1, 25))
        {
            var table = Table.With(seed: seed).Deal(Boss(BossId.Ringmaster, "Total10")).Rolling(0).EndTurn();

            Assert.InRange(Assert.Single(table.Monsters).monster.Tier, 1, 5);
            Assert.DoesNotContain(table.Monsters[0].cardId, auras);
        }
    }

    [Fact]
    public void The_Colossus_explodes_for_each_slot_and_is_worth_ten_soul()
    {
        var table = Table.With(HeroId.Warlock).Deal(Boss(BossId.PowderColossus, "Any", "Any"));

        table.Slay(table.Boss);

        Assert.Equal((20, 10), (table.Hero.hp, table.Hero.soul));
    }

    [Fact]
    public void The_Shapeshifter_opens_its_slots_from_the_last_and_keeps_what_each_shape_adds()
    {
        var table = Facing(BossId.Shapeshifter, "Any", "Odd", "Even");
        var boss = table.Boss;
        (string, int, int) Shape() => (boss.Slots.Read(), boss.damage, boss.bossPhase);

        // The first slot is still locked and refuses this die, which is why the shape afterwards
        // is unchanged.
        table.Drop(1, boss.Slots[0]);
        Assert.Equal(("locked locked Even", 5, 1), Shape());
        table.Drop(2, boss.Slots[2]);
        Assert.Equal(("locked Odd met", 10, 2), Shape());
        // A change of shape cannot be taken back. Each one adds 5 to the attack, from 5 to 10 to
        // 15, and opens the slot before the last one met.
        Assert.False(table.Board.Undo.CanUndo);
        table.Drop(1, boss.Slots[1]).EndTurn();
        Assert.Equal(("Any met met", 15, 3), Shape());
    }

    [Fact]
    public void The_Dragon_wakes_when_slain_and_grows_each_turn()
    {
        var table = Facing(BossId.SleepingDragon, "Any");

        // The one die slays the sleeping dragon and wakes the other. Two ends of turn add 4 to its
        // attack, and no silver is paid for the first form.
        table.Drop(1, table.Boss.Slots[0]).EndTurn().EndTurn();

        Assert.Equal(BossId.WokenDragon, table.Boss.cardId);
        Assert.Equal((Table.Catalogues[BossId.WokenDragon].Damage + 4, 0), (table.Boss.damage, table.Board.Purse.silverAmount));
    }

    [Fact]
    public void In_a_boss_fight_a_raised_attack_wears_off_and_a_dismantled_one_stays_down_to_one()
    {
        var table = Facing(BossId.PowderColossus, "Total10");
        table.Board.Dealer.Summon(Table.Monster("Total9"));
        table.Settle().Monsters[0].damageSlot.IncreaseEnemyDamage(20);

        table.Drop(2, table.Boss.damageSlot, DieKind.Dismantle).Drop(6, table.Monsters[0].damageSlot, DieKind.Dismantle);
        table.Boss.damageSlot.IncreaseEnemyDamage(20);

        // The boss is back from 23 to 5 - 2 = 3. The monster's 3 less 6 would fall below zero but
        // stops at 1.
        Assert.Equal([3, 1], table.EndTurn().Attacks());
    }

    [Fact]
    public void An_easy_run_takes_two_off_a_boss_for_good()
    {
        var table = Table.With();
        // The run is chosen before the boss is dealt. Its attack is then 5 - 2 = 3, which takes 50
        // health to 47.
        table.Board.Parser.ChangeRunId(RunId.Easy);

        Assert.Equal(47, table.Deal(Boss(BossId.PowderColossus, "Total10")).EndTurn().Hero.hp);
    }

    /// <summary>
    /// Fixes slots and attack, so the numbers expected in the tests do not hang on the catalogue.
    /// </summary>
    private static BossCard Boss(BossId id, params string[] slots) => Table.Catalogues[id].WithSlots(slots) with { Damage = 5 };

    private static Table Facing(BossId id, params string[] slots)
    {
        var table = Table.Facing(Boss(id, slots)).Rolling(0);
        table.Hero.hpSlot.Value = 99;
        return table;
    }
}
