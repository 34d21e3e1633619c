/*
 * Checks the special rules of single monsters: auras, gifts, choice of prey, growth from turn to
 * turn, effects on folding, loot, second forms, summoning, and meddling with rolls or abilities.
 * Tests deal a monster with simple slots, often beside a Bystander, and compare hit points, slots,
 * attacks or loot with hand-computed results. Many theories include a Goblin as the plain case
 * that the other rows are measured against. A folded monster stays in Table.Monsters, so indexes
 * remain valid after a kill and newcomers are found behind it.
 */
namespace Vantora.Tests.Cards;

public class MonsterRuleTests
{
    /// <summary>
    /// A plain card with an attack of 3, shared by the tests; "with" makes a changed copy and
    /// leaves this one as it is.
    /// </summary>
    private static readonly MonsterCard Bystander = Table.Monster("Total9");

    /// <summary>
    /// The monster stands in the middle and the base attack is 3. The Drummer and the Sloth change
    /// all five attacks, their own included, the Taskmaster just the two on his left, and the other
    /// two their direct neighbours.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.WarDrummer, 4, 4, 4, 4, 4)]
    [InlineData(MonsterId.Taskmaster, 4, 4, 3, 3, 3)]
    [InlineData(MonsterId.FlagBearer, 3, 4, 3, 4, 3)]
    [InlineData(MonsterId.BonePiper, 3, 4, 3, 4, 3)]
    [InlineData(MonsterId.DozySloth, 2, 2, 2, 2, 2)]
    public void An_aura_changes_the_attacks_within_its_reach(MonsterId id, params int[] attacks) =>
        Assert.Equal(attacks, Table.Facing(Bystander, Bystander, Table.Monster(id, "Any"), Bystander, Bystander).Attacks());

    /// <summary>
    /// The gift must be the same for a dealt and a summoned monster: 5 hit points, or the hero's
    /// slots completed.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.PoliteWraith, 55, "Double Double")]
    [InlineData(MonsterId.ClumsyDjinn, 50, "met met")]
    public void Some_monsters_bring_a_gift_however_they_arrive(MonsterId id, int hp, string cost)
    {
        var dealt = Table.With(cost: "Double").Deal(Table.Monster(id, "Any"));
        var summoned = Table.With(cost: "Double").Deal(Bystander);

        summoned.Board.Dealer.Summon(Table.Monster(id, "Any"));

        Assert.All([dealt, summoned.Settle()], table => Assert.Equal((hp, cost), (table.Hero.hp, table.Hero.Slots.Read())));
    }

    /// <summary>
    /// Six attacks of 3 make 18, so the prey falls from 50 to 32 or from 20 to 2. Six are dealt so
    /// that a random choice of target would hardly pass.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.DuelistFox, 32, 20)]
    [InlineData(MonsterId.Headhunter, 32, 20)]
    [InlineData(MonsterId.BlackKnight, 32, 20)]
    [InlineData(MonsterId.JealousHarpy, 50, 2)]
    [InlineData(MonsterId.DireWolf, 50, 2)]
    [InlineData(MonsterId.Siren, 50, 2)]
    [InlineData(MonsterId.KidnapperImp, 50, 2)]
    public void Hunters_always_go_for_their_prey(MonsterId id, int heroHp, int companionHp)
    {
        var table = Table.With().Join().Deal([.. Enumerable.Repeat(Table.Monster(id, "Total9"), 6)]).EndTurn();

        Assert.Equal((heroHp, companionHp), (table.Hero.hp, table.Companion.hp));
    }

    /// <summary>
    /// The Goblin shows the base: 20 - 5 leaves Total15, the 1 meets Odd, and two attacks of 3
    /// leave 44. Growth comes before the attack: the Hydra hits for 4 and 5, the Boar for 5 and 7,
    /// the Snowball for 6 and 12. The Leech regains the 3 it deals each turn, 15 + 6 = 21.
    /// Cinderling and Cook cost 6 more, the sum of the two dice.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, "Total15 met", 3, 44, 5)]
    [InlineData(MonsterId.MendingToad, "Total17 met", 3, 44, 5)]
    [InlineData(MonsterId.GiantLeech, "Total21 met", 3, 44, 5)]
    [InlineData(MonsterId.HydraHatchling, "Total15 met", 5, 41, 5)]
    [InlineData(MonsterId.BerserkerBoar, "Total15 met", 7, 38, 5)]
    [InlineData(MonsterId.Snowball, "Total15 met", 12, 32, 5)]
    [InlineData(MonsterId.TrueHealer, "Total25 met", 3, 44, 5)]
    [InlineData(MonsterId.TrueMonk, "Total20 Odd", 3, 44, 5)]
    [InlineData(MonsterId.TrueSeducer, "Total17 met", 3, 44, 5)]
    [InlineData(MonsterId.TrueTreasurer, "Total15 met", 3, 44, 3)]
    [InlineData(MonsterId.TrueShopkeeper, "Total15 met", 3, 40, 5)]
    [InlineData(MonsterId.Cinderling, "Total15 met", 3, 38, 5)]
    [InlineData(MonsterId.TrueCook, "Total15 met", 3, 38, 5)]
    public void After_a_five_a_one_and_two_turns(MonsterId id, string slots, int attack, int hp, int gold)
    {
        var table = Table.With().Own(ItemId.Wishbone, copies: 2).Deal(Table.Monster(id, "Total20", "Odd"));
        var monster = table.Monsters[0];
        table.Board.Purse.goldAmount = 5;

        table.Drop(5, monster.Slots[0]).Drop(1, monster.Slots[1]).EndTurn().EndTurn();

        Assert.Equal((slots, attack), (monster.Slots.Read(), monster.damage));
        Assert.Equal((hp, gold), (table.Hero.hp, table.Board.Purse.goldAmount));
    }

    [Fact]
    public void The_Toad_mends_the_Totals_of_the_party_and_of_the_silenced_too()
    {
        // The Toad has no Total of its own here, so the changes show its reach: the hero's slot
        // and a silenced neighbour each gain 1.
        var table = Table.With(cost: "Total5").Deal(Table.Monster(MonsterId.MendingToad, "Odd"), Bystander);
        table.Monsters[1].SilenceEnemy();

        table.EndTurn();

        Assert.Equal(("Total6", "Odd | Total10"), (table.Hero.Slots.Read(), table.ReadEnemies()));
    }

    [Theory]
    [InlineData(MonsterId.Cinderling, 50)]
    [InlineData(MonsterId.TrueCook, 48)]
    public void Only_the_Cook_burns_for_a_die_on_its_attack(MonsterId id, int hp)
    {
        var table = Table.Facing(Table.Monster(id, "Total9"));

        // The Cook deals damage equal to the face, here 2, even when the die goes to the attack
        // and not to a slot.
        Assert.Equal(hp, table.Drop(2, table.Monsters[0].damageSlot, DieKind.Dismantle).Hero.hp);
    }

    /// <summary>
    /// The red die is the Healer kind. It leaves Total8 and an open Odd, yet the next slot to be
    /// met completes them all; with a plain die they stay open.
    /// </summary>
    [Theory]
    [InlineData(DieKind.Plain, "Total8 met Odd")]
    [InlineData(DieKind.Healer, "met met met")]
    public void The_Minotaur_falls_at_its_next_slot_once_it_has_seen_red(DieKind kind, string slots)
    {
        var table = Table.Facing(Table.Monster(MonsterId.Minotaur, "Total9", "Even", "Odd"));

        table.Drop(1, table.Monsters[0].Slots[0], kind).Drop(2, table.Monsters[0].Slots[1]);

        Assert.Equal(slots, table.ReadEnemies());
    }

    [Theory]
    [InlineData(MonsterId.Goblin, 50, 20, 0)]
    [InlineData(MonsterId.Pufferfish, 47, 20, 0)]
    [InlineData(MonsterId.KegGoblin, 47, 20, 0)]
    [InlineData(MonsterId.MagmaBlob, 47, 20, 0)]
    [InlineData(MonsterId.StinkBulb, 50, 17, 0)]
    [InlineData(MonsterId.TrollBaker, 54, 20, 0)]
    [InlineData(MonsterId.PinataBeast, 50, 20, 3)]
    public void Some_monsters_act_as_they_fold(MonsterId id, int hp, int companionHp, int coloredDice)
    {
        var table = Table.With().Join().Deal(Table.Monster(id, "Any"));

        // One die meets the only slot, so the monster folds before it can attack and any change in
        // hit points comes from the folding itself.
        table.Drop(1, table.Monsters[0].Slots[0]);

        Assert.Equal((hp, companionHp), (table.Hero.hp, table.Companion.hp));
        Assert.Equal(coloredDice, table.LooseDice().Count(die => die.IsColored));
    }

    /// <summary>
    /// An ordinary monster drops its tier plus one in silver: 2 for tier 1, 5 for tier 4. The
    /// Beetle pays a gold instead, and a miniboss 2 gold and 5 soul. Summoned monsters drop
    /// nothing, apart from the Mimic and the Hydra with 4 silver.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, 1, 0, 2, 1)]
    [InlineData(MonsterId.Goblin, 4, 0, 5, 1)]
    [InlineData(MonsterId.GildedBeetle, 2, 1, 0, 1)]
    [InlineData(MonsterId.TrueWanderer, MonsterCard.MinibossTier, 2, 0, 5)]
    [InlineData(MonsterId.Skeleton, MonsterCard.SummonedTier, 0, 0, 1)]
    [InlineData(MonsterId.Mimic, MonsterCard.SummonedTier, 0, 4, 1)]
    [InlineData(MonsterId.HydraHatchling, MonsterCard.SummonedTier, 0, 4, 1)]
    public void A_folded_monster_pays_by_its_tier(MonsterId id, int tier, int gold, int silver, int soul)
    {
        var table = Table.With(HeroId.Warlock).Deal(Table.Monster(id, "Any") with { Tier = tier });

        table.Slay(table.Monsters[0]);

        Assert.Equal(((gold, silver), soul), (table.Dropped(), table.Hero.soul));
    }

    [Fact]
    public void The_Torn_Contract_adds_a_coin_per_copy_only_where_silver_drops()
    {
        var table = Table.With().Own(ItemId.TornContract, copies: 2)
            .Deal(Bystander with { Tier = 1 }, Table.Monster(MonsterId.GildedBeetle, "Any"));

        // The Bystander pays 2 silver plus 1 for each of the two copies, which makes 4. The Beetle
        // drops gold alone, so nothing is added to it.
        Assert.Equal((1, 4), table.Slay(table.Monsters[0]).Slay(table.Monsters[1]).Dropped());
    }

    [Theory]
    [InlineData(MonsterId.HonestChest, MonsterId.Mimic)]
    [InlineData(MonsterId.HauntedArmor, MonsterId.ShyGhost)]
    [InlineData(MonsterId.Zombie, MonsterId.Skeleton)]
    [InlineData(MonsterId.SpeckledEgg, MonsterId.HydraHatchling)]
    public void A_second_form_rises_with_slots_and_an_attack_of_its_own(MonsterId first, MonsterId second)
    {
        var table = Table.Facing(Table.Monster(first, "Double"));
        var (card, form) = (table.Monsters[0], Table.Catalogues[second]);

        // The die on the attack comes first to lower it, so that an attack equal to form.Damage
        // proves it was set anew and not carried over.
        table.Drop(1, card.damageSlot, DieKind.Dismantle).Drop(2, card.Slots[0]).Drop(2, card.Slots[1]);

        Assert.Equal((second, form.Damage, true), (card.cardId, card.damage, card.IsActive));
        Assert.Equal(Table.Facing(form).ReadEnemies(), card.Slots.Read());
        // The change of form pays no loot and cannot be undone. Only the second death, below,
        // folds the card.
        Assert.Equal(((0, 0), false), (table.Dropped(), table.Board.Undo.CanUndo));
        Assert.True(table.Slay(card).Monsters[0].isFolded);
    }

    [Theory]
    [InlineData(MonsterId.TrueArcheologist, MonsterId.Mummy)]
    [InlineData(MonsterId.TrueFisherman, MonsterId.PincerCrab, MonsterId.Pufferfish, MonsterId.Siren, MonsterId.Anglerfish)]
    public void A_summoner_fills_the_row_but_for_its_last_place(MonsterId id, params MonsterId[] minions)
    {
        var table = Table.Facing(Table.Monster(id, "Total9"), Bystander, Bystander).Rolling(0);
        // Gives the hero enough hit points to last through three turns of attacks.
        table.Hero.hpSlot.Value = 99;

        table.Slay(table.Monsters[1]).EndTurn().EndTurn().EndTurn();

        // Three cards were dealt, so three turns could bring a sixth, but summoning stops at five.
        // The slain card still counts as one of them.
        Assert.Equal(5, table.Monsters.Count);
        Assert.All(table.Monsters.Skip(3), minion => Assert.Contains(minion.cardId, minions));
    }

    [Fact]
    public void The_Princess_summons_from_the_second_tier_and_the_newcomer_attacks_at_once()
    {
        var table = Table.Facing(Table.Monster(MonsterId.TruePrincess, "Total9")).EndTurn();

        Assert.Equal(2, table.Monsters[1].monster.Tier);
        // Two hits in a single turn: one from the Princess and one from the monster she has just
        // summoned.
        Assert.Equal(2, table.Board.Log.Lines.Count(line => line.StartsWith("> You have taken")));
    }

    [Theory]
    [InlineData(MonsterId.TruePeasant, MonsterId.AngryGoose, MonsterId.BatteringRam, MonsterId.RabidTurnip)]
    [InlineData(MonsterId.TrueArtist, MonsterId.TrueWanderer)]
    public void An_heir_keeps_the_fight_going_though_the_turn_ends_as_the_last_die_lands(MonsterId id, params MonsterId[] heirs)
    {
        var table = Table.With().Join(CompanionId.Wanderer).Deal(Table.Monster(id, "Any")).Roll();

        // There is no pause between the drag and the end of the turn, so the last monster falls
        // while the turn is ending. The stage must not count as won, because an heir takes its
        // place.
        table.Drag(table.GiveDie(1), table.Monsters[0].Slots[0]).EndTurn();

        Assert.Equal(1, table.Board.Parser.currentStage);
        Assert.Contains(Assert.Single(table.Board.Tabletop.activeMonsters).cardId, heirs);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(CompanionId.Monk, MonsterId.TrueMonk)]
    public void With_no_companion_the_Artist_paints_the_last_who_fell(CompanionId? fallen, MonsterId? twin)
    {
        var table = Table.Facing(Table.Monster(MonsterId.TrueArtist, "Any"));
        table.Board.Counters.lastCompanionId = fallen;

        // With nobody to paint, no second monster appears and the lookup gives null, which matches
        // the first row.
        Assert.Equal(twin, table.Slay(table.Monsters[0]).Monsters.ElementAtOrDefault(1)?.cardId);
    }

    /// <summary>
    /// The Goblin's row is the plain roll: 24 coloured dice with a highest face of 6. The Moth
    /// gains 1 attack per coloured die, 3 + 24 = 27, and the Advisor takes one die's colour or the
    /// die itself.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, 24, 6, 3)]
    [InlineData(MonsterId.GrayMime, 0, 6, 3)]
    [InlineData(MonsterId.TrueGuard, 0, 6, 3)]
    [InlineData(MonsterId.TrueSeer, 24, 4, 3)]
    [InlineData(MonsterId.PrismMoth, 24, 6, 27)]
    [InlineData(MonsterId.TrueAdvisor, 23, 6, 3)]
    public void Some_monsters_meddle_with_a_roll_until_they_are_slain(MonsterId id, int blueDice, int highestFace, int attack)
    {
        var table = Table.Facing(Table.Monster(id, "Total9"), Bystander).Rolling(24, DieKind.Ability);
        table.Board.diceHolder.OpenCount = 0;
        (int, int) Rolled() => (table.Roll().LooseDice().Count(die => die.IsColored), table.LooseDice().Max(die => die.Face));

        // Rolled makes one roll and reads both values from it, since the left half of its tuple is
        // evaluated first.
        Assert.Equal((blueDice, highestFace), Rolled());
        Assert.Equal(attack, table.Monsters[0].damage);

        table.Slay(table.Monsters[0]).EndTurn();
        Assert.Equal((24, 6), Rolled());
    }

    [Fact]
    public void The_Gambler_takes_a_gold_for_each_one_rolled()
    {
        var table = Table.Facing(Table.Monster(MonsterId.TrueGambler, "Total9")).Rolling(24);
        // More gold than dice, so the purse cannot run out even if all 24 show a one.
        table.Board.Purse.goldAmount = 30;

        var ones = table.Roll().LooseDice().Count(die => die.Face == 1);

        // Without a one in the roll the next check would pass without testing anything.
        Assert.NotEqual(0, ones);
        Assert.Equal(30 - ones, table.Board.Purse.goldAmount);
    }

    [Fact]
    public void The_Spy_locks_the_party_until_slain_and_leaves_what_was_paid()
    {
        var table = Table.With(cost: "Odd").Join(cost: "Even");
        // Paid before the Spy arrives, to show that he blocks a ready ability without wiping out
        // its payment.
        table.Companion.Slots.CompleteAll();
        table.Deal(Table.Monster(MonsterId.TrueSpy, "Any"), Bystander).Drop(1, table.Hero.Slots[0]);
        Assert.Equal(("locked", false), (table.Hero.Slots.Read(), table.Companion.Ability.IsReady));

        table.Slay(table.Monsters[0]);
        Assert.Equal(("Odd", true), (table.Hero.Slots.Read(), table.Companion.Ability.IsReady));
    }

    /// <summary>
    /// Two abilities at 2 damage each take 50 to 46. From the second place the miniboss has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(true, 46)]
    [InlineData(false, 50)]
    public void The_Bard_stings_for_each_ability_but_a_miniboss_rules_only_from_the_left(bool isLeftmost, int hp)
    {
        var bard = Table.Monster(MonsterId.TrueBard, "Any") with { Tier = MonsterCard.MinibossTier };
        var table = Table.With(HeroId.Knight).Join().Deal(isLeftmost ? [bard, Bystander] : [Bystander, bard]);

        Assert.Equal(hp, table.UseAbility(table.Hero).UseAbility(table.Companion).Hero.hp);
    }

    /// <summary>
    /// The Beggar leaves in his third turn with loot of 2 gold, so 5 becomes 7. The Scribe does
    /// nothing for four turns and empties the purse in the fifth.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.TrueBeggar, 2, false, 5)]
    [InlineData(MonsterId.TrueBeggar, 3, true, 7)]
    [InlineData(MonsterId.TrueScribe, 4, false, 5)]
    [InlineData(MonsterId.TrueScribe, 5, false, 0)]
    public void Two_minibosses_count_the_turns(MonsterId id, int turns, bool isFolded, int goldWithLoot)
    {
        var table = Table.Facing(Table.Monster(id, "Total9") with { Tier = MonsterCard.MinibossTier }).Rolling(0);
        table.Board.Purse.goldAmount = 5;

        for (var turn = 0; turn < turns; turn++) table.EndTurn();

        // The monster attacks in its last turn too: three turns cost the hero 9.
        Assert.Equal((isFolded, 50 - 3 * turns), (table.Monsters[0].isFolded, table.Hero.hp));
        // Adding the loot still lying on the table to the purse makes the total independent of
        // whether it was picked up.
        Assert.Equal(goldWithLoot, table.Board.Purse.goldAmount + table.Dropped().Gold);
    }
}
