/*
 * Checks that a request for a reward video is answered once, later and with the right outcome, and
 * that the banner shows only while loading. Request sends each callback's answer to _results, so
 * comparing that whole list also catches doubled, missing or misplaced answers.
 */
using Vantora.Tests.Shell;

namespace Vantora.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the game and the results start afresh.
    /// </summary>
    private readonly ShellGame _game = new();
    private readonly List<(int AdId, bool IsRewarded)> _results = [];

    private HeadlessDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AdScript.Rewarded, true)]
    [InlineData(AdScript.ClosedEarly, false)]
    [InlineData(AdScript.NotReady, false)]
    [InlineData(AdScript.FailsToPlay, false)]
    public void Every_request_gets_one_answer_later_that_owes_nothing_to_the_video_before(AdScript script, bool isRewarded)
    {
        _game.Get<LocalAds>().Script = AdScript.Rewarded;
        Request(AdId.StoreReroll);
        Driver.Settle();

        _game.Get<LocalAds>().Script = script;
        Request(AdId.Revive);
        // Still only the first video's answer: the second must not arrive inside the call that
        // asks for it.
        Assert.Single(_results);
        Driver.Settle().Step(1);

        Assert.Equal([(AdId.StoreReroll, true), (AdId.Revive, isRewarded)], _results);
    }

    [Fact]
    public void The_interlude_covers_the_board_for_five_real_seconds_and_a_second_request_meanwhile_is_refused()
    {
        Driver.App.TimeScale = 8;
        Request(AdId.Revive);
        Request(AdId.StoreReroll);

        // Steps of 4.9 and 0.2 seconds fall on either side of five. At a time scale of 8, an
        // interlude on game time would have closed long before the first check.
        Driver.Step(4.9f);
        Assert.True(_game.Get<Modals>().AnyOpen);
        Driver.Step(0.2f);

        Assert.False(_game.Get<Modals>().AnyOpen);
        // The refusal comes first, though it was asked for second, because it does not wait for
        // the video.
        Assert.Equal([(AdId.StoreReroll, false), (AdId.Revive, true)], _results);
    }

    [Fact]
    public void A_video_that_ends_with_its_scene_answers_nobody_and_one_closed_early_gives_nothing()
    {
        Request(AdId.Revive);
        _game.Reload();
        Driver.Frame();

        Request(AdId.StoreReroll);
        // Four seconds is short of the full five, so the click closes it early; the two further
        // seconds would reveal a late second answer.
        Driver.Step(4).Click(_game.Scene.All<Interlude>().Single().CloseButton).Step(2);

        Assert.Equal([(AdId.StoreReroll, false)], _results);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("b1", 1)]
    public void The_banner_shows_on_the_loading_screen_of_a_release_that_has_one(string placement, int banners)
    {
        var game = new MenuGame(SceneIndex.Start, prepare: app => app.Get<Deployment>().Adverts.BannerPlacement = placement);
        Assert.Equal(banners, game.Click("Accept", "Accept", "Start", "Play").Scene.All<Banner>().Count);
        game.WaitForLoading();
        Assert.Empty(game.Scene.All<Banner>());
    }

    private void Request(int adId) =>
        _game.Get<AdManager>().ShowRewardVideo(_game.Scene.Root, adId, isRewarded => _results.Add((adId, isRewarded)));
}
