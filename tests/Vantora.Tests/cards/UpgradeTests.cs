/*
 * Checks what an upgrade card pays once its slots are met. Each test starts from Completing, which
 * seats a card with the wanted effect, meets both of its slots in one go and lets the table
 * settle, so the payout is done before the first assertion. Later calls such as Roll and EndTurn
 * play on with that table, so their order matters.
 */
namespace Vantora.Tests.Cards;

public class UpgradeTests
{
    [Theory]
    [InlineData(UpgradeEffect.Health5, 55, 4, 1, "Double Double")]
    [InlineData(UpgradeEffect.Roll1, 50, 5, 1, "Double Double")]
    [InlineData(UpgradeEffect.ExtraHolder, 50, 4, 2, "Double Double")]
    [InlineData(UpgradeEffect.InstaSkill, 50, 4, 1, "met met")]
    public void An_upgrade_pays_once_even_if_its_slots_are_met_together(
        UpgradeEffect effect, int hp, int dice, int places, string cost)
    {
        // The rows show the unpaid state as 50 health, 4 dice and 1 place. Paying Health5 once per
        // slot would give 60 instead of 55.
        var table = Completing(effect);

        Assert.Equal((hp, cost), (table.Hero.hp, table.Hero.Slots.Read()));
        Assert.Equal((dice, places), (table.Board.Roller.DiceInNextRoll, table.Board.diceHolder.OpenCount));
        Assert.Null(table.WinFight().Board.Tabletop.Upgrade);
    }

    [Theory]
    [InlineData(UpgradeEffect.HealthChance, DieKind.Plain, DieKind.Healer)]
    [InlineData(UpgradeEffect.SkillChance, DieKind.Plain, DieKind.Ability)]
    [InlineData(UpgradeEffect.DismantleChance, DieKind.Plain, DieKind.Dismantle)]
    [InlineData(UpgradeEffect.ShieldChance, DieKind.Soul, DieKind.Shield, DieKind.Soul)]
    public void A_dye_takes_over_a_plain_share_or_adds_its_own(UpgradeEffect effect, DieKind onlyShare, params DieKind[] rolled)
    {
        var table = Completing(effect, onlyShare);
        table.Board.Counters.rollAmount = 20;

        // Order sorts by enum value, so the expected kinds must be listed in that order.
        Assert.Equal(rolled, table.Roll().LooseDice().Select(die => die.Kind).Distinct().Order());
    }

    [Fact]
    public void A_block_stops_one_hit()
    {
        var table = Completing(UpgradeEffect.Block5).EndTurn().EndTurn();

        // Two turns end but health drops just once, from 50 to 47.
        Assert.Equal(47, table.Hero.hp);
        Assert.Single(table.Board.Log.Lines, "> You have been protected from the incoming attack.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_double_roll_is_spent_by_the_next_roll_Dice_Charm_or_not(int earlierRolls)
    {
        var table = Completing(UpgradeEffect.DoubleRoll).Own(ItemId.DiceCharm);
        table.Board.Counters.totalRollCount = earlierRolls;

        // Each assertion rolls again: the first roll leaves one more, the second uses it up, and
        // the next turn is back to a single roll.
        Assert.True(table.Roll().Board.Roller.CanRoll);
        Assert.False(table.Roll().Board.Roller.CanRoll);
        Assert.False(table.EndTurn().Roll().Board.Roller.CanRoll);
    }

    private static Table Completing(UpgradeEffect effect, DieKind pool = DieKind.Plain)
    {
        var row = Table.Catalogues[UpgradeId.HeartyStew].WithSlots("Any", "Any") with { Special = effect };
        var table = Table.With(cost: "Double");
        table.Deal(Table.Monster("Total9")).Rolling(4, pool).Board.diceHolder.OpenCount = 1;
        table.Board.Tabletop.Seat(new UpgradeCardInfo(row));
        // Both slots are met before Settle runs, which is what makes them count as met together.
        table.Board.Tabletop.Upgrade!.Slots.CompleteAll();
        return table.Settle();
    }
}
