/*
 * Plays small fights on a Table and checks the numbers that come out: hits against shield and hp,
 * bounds on values, and what a die takes off a Total slot or an attack. A test sets up the
 * monsters, changes slots or counters directly where it needs a certain state, then drops dice or
 * ends the turn and reads the values or the log. The end of a turn is when the monsters strike, so
 * the shield and the trinket have to be in place before EndTurn.
 */
namespace Vantora.Tests.DiceAndSlots;

public class DamageTests
{
    /// <summary>
    /// The hero starts at 50 hp. A goblin's 12 against a shield of 5 loses 5 to the shield, and the
    /// other 7 leave 43 hp. A breaker's 2 against the same shield costs all 5 points but no hp, and
    /// its 8 still passes on only 8 - 5 = 3.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, 4, 0, 46, 0, "You have taken 4 damage.")]
    [InlineData(MonsterId.Goblin, 4, 5, 50, 1, "Your shield has protected you from 4 damage.")]
    [InlineData(MonsterId.Goblin, 5, 5, 50, 0, "Your shield has protected you from 5 damage.")]
    [InlineData(MonsterId.Goblin, 12, 5, 43, 0, "Your shield has protected you from 5 damage.", "You have taken 7 damage.")]
    [InlineData(MonsterId.BatteringRam, 2, 5, 50, 0, "Your shield has protected you from 5 damage.")]
    [InlineData(MonsterId.RustMuncher, 2, 5, 50, 0, "Your shield has protected you from 5 damage.")]
    [InlineData(MonsterId.SiegeRhino, 2, 5, 50, 0, "Your shield has protected you from 5 damage.")]
    [InlineData(MonsterId.SiegeRhino, 8, 5, 47, 0, "Your shield has protected you from 5 damage.", "You have taken 3 damage.")]
    public void The_shield_takes_a_hit_first(
        MonsterId id, int attack, int shield, int hpLeft, int shieldLeft, params string[] log)
    {
        var table = Table.Facing(Table.Monster(id, "Total9") with { Damage = attack }).Rolling(0);
        table.Hero.shieldSlot.Value = shield;

        // Only a blow that was meant for the hero breaks a shield, and this trinket draws them all.
        table.Board.Inventory.trinketsInInventory.Add(TrinketId.BraveHerosSoul);

        table.EndTurn();

        Assert.Equal((hpLeft, shieldLeft), (table.Hero.hp, table.Hero.shield));
        // Each log line begins with a prompt of two characters, which is cut off here. The whole
        // list is compared, so the order counts and an extra line fails.
        Assert.Equal(log, table.Board.Log.Lines.Select(line => line[2..]));
    }

    [Fact]
    public void A_shield_breaker_waits_for_the_next_hit_that_the_shield_holds_from_anyone()
    {
        var table = Table.Facing(
                Table.Monster(MonsterId.BatteringRam, "Total9") with { Damage = 2 },
                Table.Monster(MonsterId.Goblin, "Total9") with { Damage = 1 })
            .Rolling(0);
        var ram = table.Monsters[0];
        table.Board.Inventory.trinketsInInventory.Add(TrinketId.BraveHerosSoul);
        table.Hero.shieldSlot.Value = 5;
        // The protection covers one blow only, and the ram strikes first because it is first in
        // the row.
        table.Board.Counters.isProtectedFromAttacks = true;

        // The ram's own blow is warded off, so the goblin's is the one that breaks the shield.
        table.EndTurn();
        // The goblin's attack of 1 costs all 5 points of shield, and the flag is cleared by that
        // hit.
        Assert.Equal((50, 0, false), (table.Hero.hp, table.Hero.shield, table.Board.Counters.canBreakShield));
        Assert.Contains("> Your shield has protected you from 5 damage.", table.Board.Log.Lines);

        // Spent: with the ram silenced, the goblin's next blow takes only its own share.
        table.Hero.shieldSlot.Value = 5;
        ram.SilenceEnemy();
        table.EndTurn();
        Assert.Equal((50, 4), (table.Hero.hp, table.Hero.shield));
    }

    [Fact]
    public void Values_stay_within_their_bounds()
    {
        var table = Table.Facing(Table.Monster(MonsterId.Snowball, "Total9") with { Damage = 60 });
        var snowball = table.Monsters[0];
        table.Hero.hpSlot.Value = 97;

        // 97 + 6 would be 103, but hp stops at 99.
        table.Drop(6, table.Hero.hpSlot, DieKind.Healer);
        Assert.Equal(99, table.Hero.hp);

        snowball.SilenceEnemy();
        table.EndTurn();
        // The attack started at 60 and has grown during the turn, up to the same bound of 99.
        Assert.Equal(99, snowball.damage);
    }

    [Fact]
    public void An_attack_of_one_takes_no_orange_die_until_it_is_raised_again()
    {
        var table = Table.Facing(Table.Monster(MonsterId.BerserkerBoar, "Total9")).Rolling(0);
        var attack = table.Monsters[0].damageSlot;

        // The six brings the attack down to its floor of 1 and is used up. The second die then
        // finds nothing to take and stays loose, which is the one die counted below.
        table.Drop(6, attack, DieKind.Dismantle).Drop(1, attack, DieKind.Dismantle);
        Assert.Equal((1, 1), (attack.Value, table.LooseDice().Count));

        // Ending at 2 after losing 1 shows that the turn had raised the attack, and that the badge
        // accepts orange dice again.
        table.EndTurn().Drop(1, attack, DieKind.Dismantle);
        Assert.Equal(2, attack.Value);
    }

    /// <summary>
    /// The 3 is doubled to 6 and the two hammers add 8, so 14 come off and 40 becomes 26. The
    /// TrueSeducer halves the 14 to 7, which leaves 33. Hammering before doubling would give (3 +
    /// 8) * 2 = 22 instead.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Goblin, "Total26")]
    [InlineData(MonsterId.TrueSeducer, "Total33")]
    public void A_die_is_doubled_then_hammered_and_halved_last(MonsterId id, string left)
    {
        var table = Table.With().Own(ItemId.Hammer, copies: 2).Deal(Table.Monster(id, "Total40"));
        table.Board.ThisStage.knightDoubleDamageMultiplier = 2;

        table.Drop(3, table.Monsters[0].Slots[0]);

        Assert.Equal(left, table.ReadEnemies());
    }

    [Fact]
    public void Two_quick_dice_both_count_against_a_Total_of_any_size()
    {
        var table = Table.Facing(Table.Monster("Total120"));
        var (first, second, total) = (table.GiveDie(6), table.GiveDie(5), table.Monsters[0].Slots[0]);

        // The second die is dragged before Settle is called, so a total worked out from a stale
        // value would lose one of them; 120 - 6 - 5 leaves 109.
        table.Drag(first, total).Drag(second, total).Settle();

        Assert.Equal("Total109", table.ReadEnemies());
    }
}
