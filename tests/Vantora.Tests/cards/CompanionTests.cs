/*
 * Tests what each companion's ability does to health, attacks, purse, dice, items and later
 * fights, and what becomes of a companion who falls. Most tests call Fight, which seats one
 * companion with 20 health and a single Any slot against two monsters, then use the ability and
 * read the table. The choice of targets is checked on the table that ChoiceTargets lays.
 */
namespace Vantora.Tests.Cards;

public class CompanionTests
{
    /// <summary>
    /// The hero starts at 50, the companion at 20 and both monsters at an attack of 3. The Healer
    /// adds 3 to hero and companion alike, while the Monk pays 4 of his own health to bring both
    /// attacks down to 1.
    /// </summary>
    [Theory]
    [InlineData(CompanionId.Wanderer, 50, 0, 20, 3)]
    [InlineData(CompanionId.Healer, 53, 0, 23, 3)]
    [InlineData(CompanionId.Guard, 50, 5, 20, 3)]
    [InlineData(CompanionId.Bard, 52, 0, 20, 3)]
    [InlineData(CompanionId.Monk, 50, 0, 16, 1)]
    public void Some_abilities_change_health_and_attacks(CompanionId id, int hp, int shield, int ownHp, int attack)
    {
        var table = Fight(id);

        table.UseAbility(table.Companion);

        Assert.Equal((hp, shield, ownHp), (table.Hero.hp, table.Hero.shield, table.Companion.hp));
        Assert.Equal([attack, attack], table.Attacks());
    }

    /// <summary>
    /// The rate is 10 silver to a gold. The Scribe doubles gold only, and 60 stops at 99 instead of
    /// reaching 120. The Beggar leaves 4 silver as it is, but turns 7 into 12, which is 1 gold and
    /// 2 silver.
    /// </summary>
    [Theory]
    [InlineData(CompanionId.Treasurer, 2, 0, 3, 0)]
    [InlineData(CompanionId.Scribe, 7, 1, 14, 1)]
    [InlineData(CompanionId.Scribe, 60, 0, 99, 0)]
    [InlineData(CompanionId.Beggar, 0, 4, 0, 4)]
    [InlineData(CompanionId.Beggar, 0, 7, 1, 2)]
    [InlineData(CompanionId.Peasant, 0, 1, 0, 4)]
    public void Some_abilities_change_the_purse(CompanionId id, int gold, int silver, int goldAfter, int silverAfter)
    {
        var table = Fight(id);
        var purse = table.Board.Purse;
        (purse.goldAmount, purse.silverAmount, purse.silverConversionRate) = (gold, silver, 10);

        table.UseAbility(table.Companion);

        Assert.Equal((goldAfter, silverAfter), (purse.goldAmount, purse.silverAmount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_Spy_flashes_only_when_there_is_a_monster_to_silence(bool isMonsterActive)
    {
        var table = Fight(CompanionId.Spy);
        if (!isMonsterActive) table.Monsters.ForEach(monster => table.Slay(monster));
        // The slots are completed directly and the ability is clicked by hand, so that the flash
        // can be counted with and without an active monster.
        table.Companion.Slots.CompleteAll();

        table.Settle().Driver.Click(table.Companion.Ability);

        Assert.Equal(isMonsterActive ? 1 : 0, table.Flashes());
    }

    [Fact]
    public void The_Peasant_pays_the_face_he_was_given_and_never_gives_the_die_back()
    {
        var table = Fight(CompanionId.Peasant);

        // The drop itself already rules out Undo, before the ability is used.
        Assert.False(table.Drop(5, table.Companion.Slots[0]).Board.Undo.CanUndo);
        Assert.Equal(5, table.Click(table.Companion.Ability).Board.Purse.silverAmount);
    }

    [Theory]
    [InlineData(CompanionId.Princess, "exact hidden set")]
    [InlineData(CompanionId.Seducer, "monster silenced master")]
    [InlineData(CompanionId.Bard, "boss monster silenced master")]
    public void Each_choice_has_its_own_targets(CompanionId id, string targets)
    {
        // The cost makes the companion's own slot an Exact one as well, yet the Princess may not
        // choose it.
        var table = ChoiceTargets.Lay(Table.With().Join(id, cost: "Exact1"));

        Assert.Equal(targets, ChoiceTargets.Of(table, table.Companion));
    }

    [Theory]
    [InlineData(CompanionId.Princess, "met Total9", 8, "")]
    [InlineData(CompanionId.Seducer, "Exact4 Total9", 3, "")]
    [InlineData(CompanionId.Bard, "Exact4 Total9", 8, "0")]
    [InlineData(CompanionId.Spy, "Exact4 Total9", 8, "01")]
    public void Some_abilities_are_aimed_at_monsters(CompanionId id, string slots, int attack, string silencedPlaces)
    {
        var table = Fight(id);
        var target = table.Monsters[0];
        // Raised from 3 to 8, so that the Seducer's loss of 5 can be seen without reaching a lower
        // limit.
        target.damageSlot.Value = 8;

        // The same click serves every row: on a slot it picks the slot for the Princess and the
        // monster it belongs to for the others. The Spy needs no aim and silences both monsters,
        // places 0 and 1.
        table.UseAbility(table.Companion).Click(target.Slots[0]);

        Assert.Equal((slots, attack), (target.Slots.Read(), target.damage));
        Assert.Equal(silencedPlaces, string.Concat(table.Monsters.Where(card => card.isSilenced).Select(card => card.Place)));
    }

    [Fact]
    public void The_Princess_takes_an_Exact_slot_of_a_silenced_monster()
    {
        var table = Fight(CompanionId.Princess);
        var target = table.Monsters[0];
        target.SilenceEnemy();

        table.UseAbility(table.Companion).Click(target.Slots[0]);

        Assert.Equal("met Total9", target.Slots.Read());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_Advisor_swaps_one_loose_die_and_it_counts_as_a_roll(int dice)
    {
        var table = Fight(CompanionId.Advisor).Rolling(dice).Roll();
        var before = table.Board.Tray.LooseDice;

        var after = table.UseAbility(table.Companion).Board.Tray.LooseDice;

        // Math.Sign gives 0 for no dice and 1 for three, so exactly one die is new when there is
        // one to swap. This relies on the earlier list staying as it was when the tray changes.
        Assert.Equal((dice, Math.Sign(dice)), (after.Count, after.Except(before).Count()));
        // One for the roll and one for the ability, even when there was no die to swap.
        Assert.Equal(2, table.Board.ThisStage.inStageCounter);
    }

    [Fact]
    public void The_Gambler_wins_a_gold_for_each_six()
    {
        var table = Fight(CompanionId.Gambler).Rolling(0);

        for (var use = 0; use < 28; use++) table.UseAbility(table.Companion);

        Assert.Equal((28, 28), (table.LooseDice().Count, table.Board.ThisStage.inStageCounter));
        Assert.Equal(table.LooseDice().Count(die => die.Face == 6), table.Board.Purse.goldAmount);
        // Makes sure that a six did come up, since the comparison above would also hold for 0 and
        // 0.
        Assert.NotEqual(0, table.Board.Purse.goldAmount);
    }

    [Fact]
    public void The_Fisherman_lands_one_of_three_catches()
    {
        var table = Fight(CompanionId.Fisherman);
        // At most 15 catches of 2 silver are possible, so with a rate of 99 none of it turns into
        // gold and the catches can be counted from the purse.
        table.Board.Purse.silverConversionRate = 99;

        for (var use = 0; use < 15; use++) table.UseAbility(table.Companion);

        // Each catch is either 2 health, one die or 2 silver. Dividing by the size turns the
        // totals into numbers of catches, which must add up to the 15 uses, with each kind seen.
        // The die caught does not count as a roll.
        int[] catches = [(table.Hero.hp - 50) / 2, table.LooseDice().Count, table.Board.Purse.silverAmount / 2];
        Assert.Equal((15, true, 0), (catches.Sum(), catches.Min() > 0, table.Board.ThisStage.inStageCounter));
    }

    [Theory]
    [InlineData(CompanionId.Shopkeeper, 0, 1)]
    [InlineData(CompanionId.Artist, 4, 2)]
    [InlineData(CompanionId.Cook, 4, null)]
    public void Three_companions_grant_an_item(CompanionId id, int leastSilverLeft, int? tier)
    {
        var table = Fight(id);
        (table.Board.Purse.silverAmount, table.Board.Purse.silverConversionRate) = (4, 99);

        var log = table.UseAbility(table.Companion).Board.Log.Lines;

        // The item is found by its line in the log, and First throws if none was granted. A null
        // tier stands for the Cook, whose item is of the kind that works when purchased and costs
        // the hero 2 health.
        var item = Table.Catalogues.Items.First(row => log.Contains($"> {id} has granted you the {row.Name.English}."));
        Assert.True(tier is null ? item.ItemType == ItemType.WhenPurchased : item.Tier == tier);
        Assert.Equal(id == CompanionId.Cook, log.Contains("> You have taken 2 damage."));
        // Only the first 4 silver are compared, so an item that brings in more does not upset the
        // check. The Shopkeeper must have spent them all.
        Assert.Equal(leastSilverLeft, Math.Min(table.Board.Purse.silverAmount, 4));
    }

    [Fact]
    public void The_Seer_completes_a_slot_of_the_next_fight_only()
    {
        var table = Fight(CompanionId.Seer);
        int Met() => table.Monsters.SelectMany(monster => monster.Slots).Count(slot => slot.isConditionMet);

        table.UseAbility(table.Companion);
        // The fight in which the ability is used stays untouched; one slot is met in the next, and
        // none in the one after.
        Assert.Equal(0, Met());
        table.WinFight();
        Assert.Equal(1, Met());
        table.WinFight();
        Assert.Equal(0, Met());
    }

    [Fact]
    public void A_new_Seer_completes_nothing_that_the_one_before_foretold()
    {
        var table = Fight(CompanionId.Seer);

        // Join puts a new Seer in the place of the one who foretold, so the completion is lost
        // with him although the card is the same.
        table.UseAbility(table.Companion).Join(CompanionId.Seer).WinFight();

        Assert.DoesNotContain(table.Monsters.SelectMany(monster => monster.Slots), slot => slot.isConditionMet);
    }

    [Theory]
    [InlineData(CompanionId.Treasurer, "Any", 0)]
    [InlineData(CompanionId.Scribe, "locked", 0)]
    [InlineData(CompanionId.Archeologist, "locked", 1)]
    public void A_won_fight_unlocks_all_but_the_once_a_run_abilities(CompanionId id, string slots, int moreTrinkets)
    {
        // The row is marked SpecialOnce for all three, so each is locked after use. The won fight
        // opens only the Treasurer's slot again, so the mark alone does not keep an ability locked
        // for the run.
        var table = Fight(id, once: true);
        var trinkets = table.Board.Counters.amountOfTrinketsToUnlock;

        Assert.Equal("locked", table.UseAbility(table.Companion).Companion.Slots.Read());
        Assert.Equal(slots, table.WinFight().Companion.Slots.Read());
        Assert.Equal(trinkets + moreTrinkets, table.Board.Counters.amountOfTrinketsToUnlock);
    }

    [Fact]
    public void A_fallen_companion_draws_no_more_attacks_takes_no_dice_and_leaves_with_the_fight()
    {
        var table = Table.With().Join().Deal(Table.Monster(MonsterId.DireWolf, "Total9") with { Damage = 25 }).EndTurn();

        // The first 25 felled the companion, and the healing die does not bring him back. The
        // second attack therefore goes to the hero, 50 - 25 = 25.
        table.Drop(6, table.Companion.hpSlot, DieKind.Healer).EndTurn();
        Assert.Equal((25, 0, true), (table.Hero.hp, table.Companion.hp, table.Companion.isFolded));
        Assert.Single(table.Board.Log.Lines, "> Your companion has been slain.");

        // He stays folded on the table until the fight is won; after that only the counters
        // remember who he was.
        Assert.Null(table.WinFight().Board.Companion);
        Assert.Equal(CompanionId.Wanderer, table.Board.Counters.lastCompanionId);
    }

    /// <summary>
    /// The health of 20 and the Any slot replace the catalogue's values, so the tests can expect
    /// the same numbers for each companion. The companion is seated before the monsters are dealt.
    /// </summary>
    private static Table Fight(CompanionId id, bool once = false)
    {
        var (table, row) = (Table.With(), Table.Catalogues[id].WithSlots("Any") with { HealthAmount = 20, SpecialOnce = once });
        table.Board.Tabletop.Seat(new CompanionCardInfo(row));
        return table.Deal(Table.Monster("Exact4", "Total9"), Table.Monster("Total9"));
    }
}
