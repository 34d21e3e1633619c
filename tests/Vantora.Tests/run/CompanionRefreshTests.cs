/*
 * Checks the video that replaces the companions on offer. The first test asks for it once by
 * button and once by key and expects a different draw each time; the second expects the cards to
 * stay when the reward or the companion stage is missing.
 */
using static Vantora.Tests.RunFlow.Journey;

namespace Vantora.Tests.RunFlow;

public class CompanionRefreshTests
{
    [Fact]
    public void Each_video_deals_a_new_offer_on_the_same_stage_also_in_a_continued_run()
    {
        var run = new Journey(Companions).Acquire(ItemId.Strawberry).Begin().QuitAndContinue();
        // Read after continuing, so that the first refresh is compared with the restored offer.
        var (table, saved) = (run.Table, run.Board.Parser.Drawn);

        table.Click(table.Driver.Present().Scene.All<CompanionRefreshView>().Single().BtnFresh);
        var second = run.Board.Parser.Drawn;
        table.Driver.Press(Key.W).Settle();

        Assert.NotEqual(saved, second);
        Assert.NotEqual(second, run.Board.Parser.Drawn);
        Assert.Equal((1, 3, 52), (run.Board.Parser.currentStage, run.Board.Tabletop.Offered.Count, table.Hero.hp));
    }

    [Theory]
    [InlineData(Companions, AdScript.ClosedEarly)]
    [InlineData(Companions, AdScript.NotReady)]
    [InlineData(Upgrades, AdScript.Rewarded)]
    [InlineData(Shop, AdScript.Rewarded)]
    public void Without_a_reward_or_a_companion_offer_the_cards_stay(string stage, AdScript video)
    {
        var run = new Journey(stage).Begin();
        var offered = run.Board.Tabletop.Offered;
        run.Board.Scene.Get<LocalAds>().Script = video;

        run.Table.Driver.Press(Key.W).Settle();

        Assert.Equal(offered, run.Board.Tabletop.Offered);
    }
}
