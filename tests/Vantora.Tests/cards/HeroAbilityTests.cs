/*
 * Checks hero abilities: those that arm a choice and wait for a click, those that act at once,
 * those that roll dice, and those the Savant borrows from another hero. Most tests start from
 * Fight, pay for and trigger the ability with UseAbility, click a target if one is needed, and
 * read the slots, hit points or dice. An armed choice shows in canChooseSlotToComplete, while a
 * loan shows in Ability.Borrowed; the two can end at different moments, and several tests pin down
 * that difference.
 */
namespace Vantora.Tests.Cards;

public class HeroAbilityTests
{
    /// <summary>
    /// The enemy row exactly as Fight deals it; a test that still reads this text knows that no
    /// enemy slot was changed.
    /// </summary>
    private const string Untouched = "Exact4 Total20 | Double Double";

    /// <summary>
    /// Patterns are regular expressions. The Joker turns Exact4 into some other number, hence
    /// [12356], and the Warrior may complete either slot, hence the two alternatives. Rows that
    /// leave "Exact4 Total20" are clicks on a target that does not fit.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Queen, 0, "met Total20")]
    [InlineData(HeroId.Queen, 1, "Exact4 met")]
    [InlineData(HeroId.Gladiator, 0, "Exact4 Total20")]
    [InlineData(HeroId.Gladiator, 1, "Exact4 met")]
    [InlineData(HeroId.Rogue, 0, "Total3 Total20")]
    [InlineData(HeroId.Rogue, 1, "Exact4 Total3")]
    [InlineData(HeroId.Joker, 0, "Exact[12356] Total20")]
    [InlineData(HeroId.Joker, 1, "Exact4 Total20")]
    [InlineData(HeroId.Warrior, 0, "met Total20|Exact4 met")]
    [InlineData(HeroId.Executioner, 1, "met met")]
    public void A_choice_acts_on_a_fitting_target_and_otherwise_stays_armed(HeroId hero, int clickedSlot, string pattern)
    {
        var table = Fight(hero);
        var monster = table.Monsters[0];

        // The Warrior and the Executioner choose whole cards, so for them a click on a slot counts
        // as a click on its card.
        table.UseAbility(table.Hero).Click(monster.Slots[clickedSlot]);

        // The brackets make both anchors hold for each alternative; without them "^met
        // Total20|Exact4 met$" would accept longer texts.
        Assert.Matches($"^({pattern})$", monster.Slots.Read());
        // The choice must remain armed exactly when nothing changed, so a wasted click costs
        // nothing and a fitting one spends it.
        Assert.Equal(table.ReadEnemies() == Untouched, table.Hero.Ability.canChooseSlotToComplete);
    }

    /// <summary>
    /// Of the three heroes that choose a monster, the Wizard alone may also take a silenced one or
    /// a master. The Warrior alone reaches a boss.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Queen, "exact total set companion")]
    [InlineData(HeroId.Gladiator, "total")]
    [InlineData(HeroId.Rogue, "exact total companion")]
    [InlineData(HeroId.Joker, "exact set companion")]
    [InlineData(HeroId.Warrior, "boss monster")]
    [InlineData(HeroId.Executioner, "monster")]
    [InlineData(HeroId.Wizard, "monster silenced master")]
    [InlineData(HeroId.Enchanter, "die")]
    public void Each_choice_has_its_own_targets(HeroId hero, string targets)
    {
        var table = ChoiceTargets.Lay(Table.With(hero).Join(cost: "Exact1"));

        Assert.Equal(targets, ChoiceTargets.Of(table, table.Hero));
    }

    [Fact]
    public void A_choice_waits_through_turns_and_stages_and_is_spent_by_one_click()
    {
        var table = Fight(HeroId.Queen);
        var set = table.Board.d6Set.setSlots;

        // The choice is armed in one stage and spent in the next. The first click completes
        // set[0]; the second finds nothing armed and leaves Exact2 open.
        table.UseAbility(table.Hero).EndTurn().WinFight().Click(set[0]).Click(set[1]);

        Assert.Equal("met Exact2", set.Take(2).Read());
    }

    [Fact]
    public void The_Warrior_stays_armed_on_a_card_with_no_slot_to_complete()
    {
        var table = Table.With(HeroId.Warrior).Deal(Table.Monster(MonsterId.DungeonMaster, "Any"), Table.Monster("Any"));

        // The first click finds no slot it may complete and leaves the choice armed, so the second
        // can still slay the other monster. Clicking the damage slot selects its card.
        table.UseAbility(table.Hero).Click(table.Monsters[0]).Click(table.Monsters[1].damageSlot);

        Assert.Contains($"> You have slain the {table.Monsters[1].Name}", table.Board.Log.Lines.Take(2));
    }

    [Fact]
    public void The_Warrior_draws_a_trio_as_one_slot_and_then_one_of_its_members()
    {
        const int strikes = 60;
        var table = Table.With(HeroId.Warrior).Deal(Table.Monster("Triple", "Odd"), Table.Monster("Total30"));
        var monster = table.Monsters[0];

        var odds = 0;
        for (var strike = 0; strike < strikes; strike++)
        {
            table.UseAbility(table.Hero).Click(monster);
            // Triple expands to three slots, which leaves the Odd slot last.
            odds += monster.Slots[^1].isConditionMet ? 1 : 0;
            Assert.Single(monster.Slots, slot => slot.isConditionMet);
            // Reopening the slots gives each strike the same draw, and keeps the card from being
            // completed after a few strikes.
            monster.ResetSlots();
        }

        // Drawn member by member, the Odd slot would come up a quarter of the time.
        Assert.InRange(odds, strikes * 2 / 5, strikes * 3 / 5);
    }

    [Fact]
    public void The_Wizard_withers_an_attack_and_the_Executioner_costs_the_next_roll_a_die()
    {
        var (wizard, executioner) = (Fight(HeroId.Wizard), Fight(HeroId.Executioner).Rolling(4));

        wizard.UseAbility(wizard.Hero).Click(wizard.Monsters[1]);
        // The roll of four dice loses one. The penalty is used up by that roll, so DiceInNextRoll
        // reads 4 again.
        executioner.UseAbility(executioner.Hero).Click(executioner.Monsters[1]).Roll();

        // The clicked monster's attack falls from 3 to 1 and its neighbour keeps 3.
        Assert.Equal([3, 1], wizard.Attacks());
        Assert.Equal((3, 4), (executioner.LooseDice().Count, executioner.Board.Roller.DiceInNextRoll));
    }

    /// <summary>
    /// A shield die is among the possible colours only for a hero whose includesShield is set.
    /// </summary>
    [Theory]
    [InlineData(false, DieKind.Healer, DieKind.Ability, DieKind.Dismantle)]
    [InlineData(true, DieKind.Healer, DieKind.Ability, DieKind.Dismantle, DieKind.Shield)]
    public void The_Enchanter_colours_a_die_and_keeps_its_face(bool hasShield, params DieKind[] kinds)
    {
        var table = Fight(HeroId.Enchanter);
        table.Hero.includesShield = hasShield;
        var die = table.GiveDie(5);

        // The same die is coloured twenty times. Comparing sets demands that every listed kind
        // turns up, that no other kind does, and that the face stays 5.
        var seen = Enumerable.Range(0, 20).Select(_ => table.UseAbility(table.Hero).Click(die).LooseDice().Single()).ToHashSet();

        Assert.Equal(kinds.Select(kind => new DieValue(kind, 5)).ToHashSet(), seen);
    }

    /// <summary>
    /// The King takes his gold off a Total, but at most 10 here: 4 gold makes 20 into 16, and 14
    /// gold makes it 10 instead of 6. The Trader likewise rolls a die per gold but stops at 5.
    /// </summary>
    [Theory]
    [InlineData(HeroId.King, 4, "Exact4 Total16 | Double Double", 50, 0, 0)]
    [InlineData(HeroId.King, 14, "Exact4 Total10 | Double Double", 50, 0, 0)]
    [InlineData(HeroId.Sculptor, 0, "Total4 Total20 | Double Double", 50, 0, 0)]
    [InlineData(HeroId.Paladin, 0, Untouched, 53, 3, 0)]
    [InlineData(HeroId.Jack, 0, Untouched, 50, 0, 2)]
    [InlineData(HeroId.Trader, 3, Untouched, 50, 0, 3)]
    [InlineData(HeroId.Trader, 9, Untouched, 50, 0, 5)]
    public void Some_abilities_act_at_once_and_spend_no_gold(HeroId hero, int gold, string enemies, int hp, int shield, int dice)
    {
        var table = Fight(hero);
        table.Board.Purse.goldAmount = gold;

        table.UseAbility(table.Hero);

        Assert.Equal((enemies, hp, shield), (table.ReadEnemies(), table.Hero.hp, table.Hero.shield));
        // Math.Sign turns the dice count into 0 or 1: an ability that rolls raises the stage
        // counter by one however many dice it rolls, and the others leave it at 0.
        Assert.Equal((dice, Math.Sign(dice)), (table.LooseDice().Count, table.Board.ThisStage.inStageCounter));
        Assert.Equal((gold, "Any"), (table.Board.Purse.goldAmount, table.Hero.Slots.Read()));
        // The Sculptor turns Exact slots into Totals on enemies, and this checks that the Exact
        // slots of the d6 set are spared.
        Assert.DoesNotContain("Total", table.Board.d6Set.setSlots.Read());
    }

    /// <summary>
    /// The tray holds 28 dice. Jack needs room for both of his: 26 becomes 28, but 27 stays 27. The
    /// Warlock rolls what fits, so 27 becomes 28, and his soul drops from 11 to 0 even when just
    /// one die fits.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Jack, 26, 28, 11)]
    [InlineData(HeroId.Jack, 27, 27, 11)]
    [InlineData(HeroId.Warlock, 0, 3, 0)]
    [InlineData(HeroId.Warlock, 27, 28, 0)]
    public void Rolling_abilities_respect_the_limit_of_the_tray(HeroId hero, int lying, int after, int soul)
    {
        var table = Fight(hero).Rolling(lying).Roll();
        table.Hero.soulSlot.Value = 11;

        Assert.Equal((after, soul), (table.UseAbility(table.Hero).LooseDice().Count, table.Hero.soul));
    }

    /// <summary>
    /// The rows with no flash are those where the ability cannot act: Jack's two dice on top of 27,
    /// the Trader's five on top of 24, and a Dungeon Master before the Blood Mage. The Sorceress
    /// rolls nothing, so a full tray does not stop her.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Jack, MonsterId.Goblin, 26, true)]
    [InlineData(HeroId.Jack, MonsterId.Goblin, 27, false)]
    [InlineData(HeroId.Trader, MonsterId.Goblin, 24, false)]
    [InlineData(HeroId.BloodMage, MonsterId.Goblin, 0, true)]
    [InlineData(HeroId.BloodMage, MonsterId.DungeonMaster, 0, false)]
    [InlineData(HeroId.Sorceress, MonsterId.DungeonMaster, 28, true)]
    public void An_ability_flashes_only_when_it_acts(HeroId hero, MonsterId monster, int lying, bool flashes)
    {
        var table = Table.With(hero).Deal(Table.Monster(monster, "Exact4")).Rolling(lying).Roll();
        // Five gold makes the Trader's roll five dice, which would bring 24 to 29, one over the
        // limit.
        table.Board.Purse.goldAmount = 5;
        table.Hero.Slots.CompleteAll();

        table.Settle().Driver.Click(table.Hero.Ability);

        Assert.Equal(flashes ? 1 : 0, table.Flashes());
    }

    [Fact]
    public void The_Sorceress_trades_the_loose_dice_for_one_slot()
    {
        var table = Fight(HeroId.Sorceress).Rolling(3).Roll();
        // The three rolled dice stay loose and the 6 is parked in the holder, so the test can tell
        // which dice the ability takes.
        table.Drop(6, table.Board.diceHolder.holderSlots[0]).UseAbility(table.Hero);

        Assert.Single(table.Board.Tabletop.Slots, slot => slot.isConditionMet);
        // The one die left is the parked one: dice in the holder are not part of the price.
        Assert.NotNull(Assert.Single(table.Board.Tray.All).Holder);
    }

    [Fact]
    public void The_Thief_completes_the_set_and_is_paid_for_it()
    {
        var table = Fight(HeroId.Thief);

        // Arguments are evaluated from left to right, so the expected bonus is read before the
        // ability runs.
        Assert.Equal(table.Board.Counters.d6SetBonusCoinAmount, table.UseAbility(table.Hero).Board.Purse.goldAmount);
    }

    [Fact]
    public void The_Knight_doubles_with_each_use_until_the_stage_ends()
    {
        var table = Fight(HeroId.Knight);

        // Two uses double twice, so the 3 counts as 12 and Total20 becomes Total8.
        table.UseAbility(table.Hero).UseAbility(table.Hero).Drop(3, table.Monsters[0].Slots[1]);
        Assert.Equal("Exact4 Total8", table.Monsters[0].Slots.Read());

        // Winning the fight brings the next stage with a monster of its own, so the summoned card
        // is Monsters[1]. There a 3 counts as 3 again: 20 becomes 17.
        table.WinFight().Board.Dealer.Summon(Table.Monster("Total20"));
        table.Settle().Drop(3, table.Monsters[1].Slots[0]);
        Assert.Equal("Total17", table.Monsters[1].Slots.Read());
    }

    /// <summary>
    /// Slaying the Goblin costs the hero 4 hit points. The Dungeon Master cannot be slain this way,
    /// so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, true, 46)]
    [InlineData(MonsterId.DungeonMaster, false, 50)]
    public void The_Blood_Mage_bleeds_only_for_a_monster_he_can_slay(MonsterId id, bool isSlain, int hp)
    {
        var table = Table.With(HeroId.BloodMage).Deal(Table.Monster(id, "Total20", "Triple"));

        table.UseAbility(table.Hero);

        Assert.Equal((isSlain, hp), (table.Monsters[0].isFolded, table.Hero.hp));
    }

    [Fact]
    public void The_Craftsman_grants_an_item()
    {
        var table = Fight(HeroId.Craftsman);

        Assert.Single(table.UseAbility(table.Hero).Board.Log.Lines, line => line.StartsWith("> Craftsman has granted you the "));
    }

    [Fact]
    public void The_Missionary_replaces_the_companion_with_a_fresh_one_of_the_first_tier()
    {
        var table = Fight(HeroId.Missionary).Join();
        // Kept because table.Companion refers to the newcomer after the ability has run.
        var former = table.Companion;

        var convert = table.UseAbility(table.Hero).Companion;

        Assert.True(former.IsDestroyed);
        Assert.Equal((1, Table.Catalogues[convert.cardId].HealthAmount), (convert.companion.Tier, convert.hp));
    }

    [Fact]
    public void A_projectile_whose_target_has_left_does_nothing()
    {
        var table = Fight(HeroId.Queen).Own(ItemId.SilverEye).Join(cost: "Exact1");
        // The clock stops 0.2 seconds before the projectile lands, so the Join that follows
        // replaces the companion while it is still in flight.
        table.UseAbility(table.Hero).Driver.Click(table.Companion.Slots[0]).Step(SpecialAbility.ProjectileSeconds - 0.2f);

        table.Join().Settle();

        Assert.Equal(0, table.Board.Purse.silverAmount);
    }

    [Fact]
    public void The_Savant_draws_an_earlier_hero_whose_ability_is_ready_for_free()
    {
        var table = Fight(HeroId.Savant);
        var ability = table.UseAbility(table.Hero).Hero.Ability;

        // Heroes are compared by their order in HeroId. The drawn ability is ready without any
        // dice, and the draw itself does not sound like a use.
        Assert.True(ability is { IsReady: true, Borrowed.CardId: < HeroId.Savant });
        Assert.Equal(0, table.TimesHeard(Sound.SkillUsed));
    }

    /// <summary>
    /// The Paladin acts at once and the Enchanter finds no die, so both loans end with the use. The
    /// Queen has slots to choose from, so hers lasts until the click.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Paladin, false, 53)]
    [InlineData(HeroId.Enchanter, false, 50)]
    [InlineData(HeroId.Queen, true, 50)]
    public void A_borrowed_ability_ends_with_its_use_or_with_its_choice_if_it_has_a_target(HeroId lender, bool waits, int hp)
    {
        var table = Fight(HeroId.Savant);
        var ability = table.Hero.Ability;
        // Setting the loan by hand replaces the Savant's random draw, so the next use runs the
        // lender's ability.
        ability.Borrowed = Table.Catalogues[lender];

        table.UseAbility(table.Hero);
        Assert.Equal((waits, hp, false), (ability.Borrowed is not null, table.Hero.hp, ability.IsReady));

        table.Click(table.Monsters[0].Slots[0]);
        // The same click completes the slot only for the Queen; after it no loan is left in any
        // row.
        Assert.Equal((null, waits), (ability.Borrowed, table.Monsters[0].Slots[0].isConditionMet));
    }

    [Theory]
    [InlineData(HeroId.Executioner)]
    [InlineData(HeroId.Warrior)]
    public void A_borrowed_choice_of_a_monster_waits_beside_a_lone_Dungeon_Master(HeroId lender)
    {
        var table = Table.With(HeroId.Savant).Deal(Table.Monster(MonsterId.DungeonMaster, "Any"));
        var ability = table.Hero.Ability;
        ability.Borrowed = Table.Catalogues[lender];

        // The Dungeon Master is no valid target, yet the loan waits, unlike the Enchanter's when
        // no die is loose. An ordinary monster summoned later can then be chosen.
        table.UseAbility(table.Hero).Click(table.Monsters[0]);
        Assert.Equal((lender, true), (ability.Borrowed?.CardId, ability.canChooseSlotToComplete));

        table.Board.Dealer.Summon(Table.Monster("Any"));
        table.Settle().Click(table.Monsters[1]);
        Assert.Equal((null, "met"), (ability.Borrowed, table.Monsters[1].Slots.Read()));
    }

    [Fact]
    public void A_borrowed_Enchanter_with_no_die_to_choose_gives_the_name_back_but_still_enchants_the_next_die()
    {
        var table = Fight(HeroId.Savant);
        var ability = table.Hero.Ability;
        ability.Borrowed = Table.Catalogues[HeroId.Enchanter];

        table.UseAbility(table.Hero);
        // The loan and the choice part ways here: Borrowed is cleared at once, but the choice of a
        // die stays armed for one that arrives later.
        Assert.Equal((null, true), (ability.Borrowed, ability.canChooseSlotToComplete));

        var die = table.GiveDie(5);
        Assert.True(table.Click(die).LooseDice().Single().IsColored);
        Assert.False(ability.canChooseSlotToComplete);
    }

    [Fact]
    public void A_die_in_the_holder_is_not_loose_so_a_borrowed_Enchanter_ends_at_once_but_still_enchants_it()
    {
        var table = Fight(HeroId.Savant);
        var ability = table.Hero.Ability;
        var parked = table.GiveDie(5);
        // A parked die does not count as loose, so the ability finds nothing to choose and the
        // loan ends.
        table.Drag(parked, table.Board.diceHolder.holderSlots[0]).Settle();
        ability.Borrowed = Table.Catalogues[HeroId.Enchanter];

        table.UseAbility(table.Hero);
        Assert.Equal((null, true), (ability.Borrowed, ability.canChooseSlotToComplete));
        // What is framed and what a click accepts are separate rules: the parked die is not marked
        // as choosable, but the click below still colours it and leaves it in its place.
        Assert.False(table.Board.Tabletop.IsChoosable(parked));

        table.Click(parked);
        Assert.Equal((true, table.Board.diceHolder.holderSlots[0]), (parked.Value.IsColored, parked.Holder));
    }

    [Fact]
    public void A_choice_of_a_die_waits_through_later_uses_and_beside_a_choice_of_a_slot()
    {
        var table = Fight(HeroId.Savant);
        var ability = table.Hero.Ability;
        ability.Borrowed = Table.Catalogues[HeroId.Enchanter];

        // The Enchanter finds no die, and the Savant draws again and lends the Queen.
        table.UseAbility(table.Hero).UseAbility(table.Hero);
        ability.Borrowed = Table.Catalogues[HeroId.Queen];
        // The Queen's choice is spent on the slot while the Enchanter's choice of a die goes on
        // waiting.
        table.UseAbility(table.Hero).Click(table.Monsters[0].Slots[0]);

        var die = table.GiveDie(5);
        table.Click(die);
        Assert.Equal(("met Total20", true), (table.Monsters[0].Slots.Read(), die.Value.IsColored));
        // The flag covers both choices, so it falls only now that the die has been coloured too.
        Assert.False(ability.canChooseSlotToComplete);
    }

    [Fact]
    public void A_shield_that_a_hero_only_borrows_shows_while_it_lasts_and_takes_no_dice()
    {
        var table = Fight(HeroId.Savant);
        var badge = table.Hero.shieldSlot;
        table.Hero.Ability.Borrowed = Table.Catalogues[HeroId.Paladin];

        // The shield die is refused, because the Savant has no shield of his own: the badge stays
        // at the 3 lent by the Paladin instead of rising by 4.
        table.UseAbility(table.Hero).Drop(4, badge, DieKind.Shield);
        Assert.Equal((3, true, false), (badge.Value, badge.Active, table.Hero.includesShield));

        // The hit uses up the whole shield, so the hero stays at 53 and the empty badge
        // disappears.
        table.Hero.Hurt(3);
        Assert.Equal((53, false), (table.Settle().Hero.hp, badge.Active));
    }

    [Theory]
    [InlineData(HeroId.Queen)]
    [InlineData(HeroId.Gladiator)]
    public void A_slot_of_a_silenced_boss_can_be_chosen(HeroId hero)
    {
        var table = Table.With(hero).Deal(Table.Catalogues[BossId.PowderColossus].WithSlots("Total9", "Odd"));
        // Silence does not shield a boss's slots from a choice, just as a silenced boss still
        // takes dice.
        table.Boss.SilenceEnemy();

        table.UseAbility(table.Hero).Click(table.Boss.Slots[0]);

        Assert.True(table.Boss.Slots[0].isConditionMet);
    }

    [Theory]
    [InlineData(HeroId.Queen, 0, "met Total20")]
    [InlineData(HeroId.Gladiator, 1, "Exact4 met")]
    [InlineData(HeroId.Rogue, 0, "Total3 Total20")]
    [InlineData(HeroId.Joker, 0, "Exact[12356] Total20")]
    public void A_slot_of_a_silenced_monster_is_not_framed_but_a_click_takes_it(HeroId hero, int clickedSlot, string pattern)
    {
        var table = Fight(hero);
        var monster = table.Monsters[0];
        monster.SilenceEnemy();

        table.UseAbility(table.Hero);
        // The frame skips silenced monsters, but the click does not ask the frame, so the choice
        // is carried out and spent all the same.
        Assert.False(table.Board.Tabletop.IsChoosable(monster.Slots[clickedSlot]));

        table.Click(monster.Slots[clickedSlot]);
        Assert.Matches($"^({pattern})$", monster.Slots.Read());
        Assert.False(table.Hero.Ability.canChooseSlotToComplete);
    }

    [Fact]
    public void An_ability_needs_all_its_slots_and_the_players_turn()
    {
        var table = Table.With(HeroId.Paladin, cost: "Double").Deal(Table.Monster("Total9")).Rolling(0).Roll();
        var ability = table.Hero.Ability;

        // The click comes with one half of the Double filled and does nothing. The sound is heard
        // once, when the second 2 completes the pair.
        table.Drop(2, table.Hero.Slots[0]).Click(ability).Drop(2, table.Hero.Slots[1]);
        Assert.Equal((50, 1), (table.Hero.hp, table.TimesHeard(Sound.SkillAvailable)));

        // The turn is ended without settling, so the click falls into the enemies' turn. The hero
        // takes the attack of 3 and gains nothing, and the ability stays ready.
        table.Board.TurnEnd.EndTurnOnClick();
        Assert.Equal((47, true), (table.Click(ability).Hero.hp, ability.IsReady));
    }

    [Fact]
    public void A_once_a_stage_ability_is_locked_until_the_fight_is_won()
    {
        var table = Fight(HeroId.Paladin, once: true);

        // Ending the turn does not reopen the slot, so the 1 cannot pay for a second use.
        table.UseAbility(table.Hero).EndTurn().Drop(1, table.Hero.Slots[0]);
        Assert.Equal("locked", table.Hero.Slots.Read());

        Assert.Equal("Any", table.WinFight().Hero.Slots.Read());
    }

    /// <summary>
    /// The Goblin is the last ordinary monster, so the slots lock. The Zombie rises again in a
    /// second form and a miniboss is not ordinary, so in those rows the slots stay open.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, 1, "locked")]
    [InlineData(MonsterId.Zombie, 1, "Any")]
    [InlineData(MonsterId.TrueWanderer, MonsterCard.MinibossTier, "Any")]
    public void Jack_and_the_Gambler_cannot_roll_on_after_the_last_ordinary_monster(MonsterId last, int tier, string slots)
    {
        var table = Table.With(HeroId.Jack).Join(CompanionId.Gambler).Deal(Table.Monster(last, "Any") with { Tier = tier });

        table.Slay(table.Monsters[0]);
        Assert.Equal((slots, slots), (table.Hero.Slots.Read(), table.Companion.Slots.Read()));
        // One line is logged for the hero's button and one for the companion's.
        Assert.Equal(slots == "locked" ? 2 : 0, table.Driver.Host.Log.Lines.Count(line => line == "UIShiny停止"));

        table.WinFight();
        Assert.Equal(("Any", "Any"), (table.Hero.Slots.Read(), table.Companion.Slots.Read()));
    }

    /// <summary>
    /// The shine goes on when the slot is paid and off when the turn ends. In the next turn a
    /// once-a-stage ability logs no new "on", though the click still uses it.
    /// </summary>
    [Theory]
    [InlineData(false, "on off on Paladin spent")]
    [InlineData(true, "on off Paladin spent")]
    public void The_trace_follows_the_shine_of_the_ability_buttons_from_turn_to_turn_and_use_to_use(bool once, string hero)
    {
        var table = Fight(HeroId.Paladin, once).Join();
        var log = table.Driver.Host.Log;
        // Skips whatever was logged while the table was being set up.
        var before = log.Entries.Count;

        table.Drop(1, table.Hero.Slots[0]).EndTurn().Click(table.Hero.Ability);
        table.Drop(1, table.Companion.Slots[0]).Click(table.Companion.Ability);

        var traced = log.Lines.Skip(before).Where(line => line.Contains("UIShiny") || line.EndsWith(" Used Special Ability!"));
        Assert.Equal($"{hero} on Wanderer spent", string.Join(' ', traced.Select(Shortened)));

        // The two "off" texts differ only in word order and mean different things: one comes with
        // the end of the turn, the other with the use of the ability. They must be matched as
        // whole lines.
        static string Shortened(string line) => line switch
        {
            "UIShiny打开" => "on",
            "UIShiny关闭" => "off",
            "关闭UIShiny" => "spent",
            _ => line.Replace(" Used Special Ability!", ""),
        };
    }

    /// <summary>
    /// A single Any slot lets any die pay for the ability, and 50 hit points give the tests a
    /// common base. The once argument overrides the catalogue's setting, so without it every hero
    /// here can use the ability again in the same stage.
    /// </summary>
    private static Table Fight(HeroId hero, bool once = false) =>
        Table.With(Table.Catalogues[hero].WithSlots("Any") with { HealthAmount = 50, SpecialOnce = once })
            .Deal(Table.Monster("Exact4", "Total20"), Table.Monster("Double"));
}
