/*
 * Checks the ways out of a stage that offers companions or upgrades: picking a card, keeping the
 * present one, or passing. Tests build a Table by chained calls, act by clicks or through
 * Board.Offer, and then read the stage, cards and dice. Most start from Rolling(4), so that an
 * added die shows up as 5.
 */
namespace Vantora.Tests.TurnLoop;

public class OfferTests
{
    private static readonly TieredRow[] Companions = [Table.Catalogues[CompanionId.Monk], Table.Catalogues[CompanionId.Spy]];
    private static readonly TieredRow[] Upgrades = [Table.Catalogues[UpgradeId.Pavise]];

    [Fact]
    public void The_first_companion_clicked_replaces_the_present_one_and_adds_a_die()
    {
        var table = Table.With().Join().Rolling(4).Deal(Companions);
        // The former companion is held here because table.Companion gives the new one after the
        // pick.
        var (former, offered) = (table.Companion, table.Board.Tabletop.Offered);

        table.Driver.Click(offered[1]).Click(offered[0]);
        // The second click and the keep come after a choice was made and must change nothing: a
        // further bonus would show as more than 5 dice.
        table.Board.Offer.KeepCardOnClick();
        table.Settle();

        Assert.Equal((CompanionId.Spy, true), (table.Companion.cardId, former.IsDestroyed && offered[0].IsDestroyed));
        Assert.Equal((2, 5), (table.Board.Parser.currentStage, table.Board.Roller.DiceInNextRoll));
        Assert.Equal([$"> {table.Companion.Name} have joined your party."], table.Board.Log.Lines);
    }

    [Fact]
    public void A_picked_upgrade_replaces_the_one_on_the_board_even_from_an_offer_of_one_and_waits_through_fights()
    {
        var table = Holding(Table.With().Rolling(4)).Deal(Upgrades);

        table.Click(table.Board.Tabletop.Offered[0]).WinFight();

        Assert.Equal(Upgrades[0], Assert.Single(table.Board.Tabletop.Cards.OfType<UpgradeCardInfo>()).Row);
        // The count is still 4 here, unlike the 5 that follow a companion pick.
        Assert.Equal((3, 4), (table.Board.Parser.currentStage, table.Board.Roller.DiceInNextRoll));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keeping_heals_the_companion_and_adds_a_die_once(bool isCompanionStage)
    {
        var table = Holding(Table.With().Join().Rolling(4)).Deal(isCompanionStage ? Companions : Upgrades);

        // Keeping is called twice on purpose; were both to count, the dice would number 6.
        table.Board.Offer.KeepCardOnClick();
        table.Board.Offer.KeepCardOnClick();
        table.Settle();

        Assert.Equal((25, 5, 2), (table.Companion.hp, table.Board.Roller.DiceInNextRoll, table.Board.Parser.currentStage));
        Assert.Empty(table.Board.Tabletop.Offered);
    }

    /// <summary>
    /// Keeping needs a present companion, and passing needs both no companion and the headband that
    /// refuses new ones.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, false, true)]
    public void A_companion_stage_is_passed_only_when_none_will_join_or_stay(bool has, bool refuse, bool canKeep, bool canPass)
    {
        var table = Table.With();
        if (has) table.Join();
        if (refuse) table.Own(ItemId.RoninsHeadband);

        var offer = table.Deal(Companions).Board.Offer;
        Assert.Equal((canKeep, canPass), (offer.CanKeep, offer.CanPass));

        // With the headband the click on an offered card is ignored and the stage stays 1; without
        // it the pick leads on to stage 2.
        Assert.Equal(refuse ? 1 : 2, table.Click(table.Board.Tabletop.Offered[0]).Board.Parser.currentStage);
    }

    [Theory]
    [InlineData("pick", 5)]
    [InlineData("keep", 5)]
    [InlineData("pass", 4)]
    public void Any_way_out_of_the_last_stage_is_victory(string way, int dice)
    {
        // Passing is open only to a hero with the headband and no companion, so that case gets its
        // own table.
        var table = way == "pass" ? Table.With().Own(ItemId.RoninsHeadband) : Table.With().Join();
        // An empty list of further stages makes this offer the last one.
        table.Rolling(4).Deal(Companions, thenStages: "");

        if (way == "pick") table.Click(table.Board.Tabletop.Offered[0]);
        if (way == "keep") table.Board.Offer.KeepCardOnClick();
        if (way == "pass") table.Board.Offer.PassOnClick();

        // The tuple is evaluated from left to right, so the game has settled before rollAmount is
        // read.
        Assert.Equal((GameState.Victory, dice), (table.Settle().Board.Game.State, table.Board.Counters.rollAmount));
    }

    /// <summary>
    /// Seats an upgrade before the deal, so that there is one to replace or keep.
    /// </summary>
    private static Table Holding(Table table)
    {
        table.Board.Tabletop.Seat(new UpgradeCardInfo(Table.Catalogues[UpgradeId.Eureka]));
        return table;
    }
}
