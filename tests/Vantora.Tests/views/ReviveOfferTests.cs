/*
 * Follows the offer that appears when the hero falls: giving up, closing the video early, and
 * watching it to the end. The constructor brings the hero down, so each test begins with the offer
 * open and no roll made.
 */
namespace Vantora.Tests.Views;

public sealed class ReviveOfferTests
{
    private readonly Table _table = Table.Facing(Table.Monster("Total9"));

    public ReviveOfferTests() => Fall();

    private ReviveOffer Offer => _table.Driver.Scene.Get<ReviveOffer>();
    private GameState State => _table.Board.Game.State;

    [Fact]
    public void Nothing_acts_under_the_offer_and_giving_up_loses_the_run()
    {
        _table.Driver.Press(Key.Space).Press(Key.P, Key.Shift).Press(Key.Escape).Click(BoardLayout.MainButton).Step(1);
        // The offer is still on top and no roll was counted, so neither the keys nor the click
        // reached the board.
        Assert.Equal((Offer, 0), (_table.Driver.Scene.Get<Modals>().Top, _table.Board.Counters.totalRollCount));
        Assert.True(_table.Monsters[0].IsActive);

        _table.Click(Offer.GiveUpButton);

        Assert.Equal((false, GameState.Defeat), (Offer.Active, State));
    }

    [Fact]
    public void A_video_closed_early_brings_the_offer_back_and_one_watched_revives_the_hero_once()
    {
        _table.Driver.Click(Offer.WatchButton).Step(1);
        Assert.False(Offer.Active);
        _table.Click(_table.Driver.Scene.All<Interlude>().Single().CloseButton);
        Assert.Equal((true, 0), (Offer.Active, _table.Hero.hp));

        _table.Click(Offer.WatchButton).Click(_table.Driver.Scene.Get<BoardHud>().MainButton);
        // The count of 1 comes from the click on the main button, which shows that the revived
        // hero can play on.
        Assert.Equal((false, 50, 1), (Offer.Active, _table.Hero.hp, _table.Board.Counters.totalRollCount));

        Fall();
        Assert.Equal((false, GameState.Defeat), (Offer.Active, State));
    }

    /// <summary>
    /// Settling afterwards lets the board react to the blow, with either the offer or the defeat,
    /// before a test looks.
    /// </summary>
    private void Fall()
    {
        _table.Hero.Hurt(99);
        _table.Settle();
    }
}
