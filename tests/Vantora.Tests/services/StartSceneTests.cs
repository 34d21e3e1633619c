using Vantora.Tests.Shell;

namespace Vantora.Tests.Services;

public class StartSceneTests
{
    [Fact]
    public void Each_text_is_asked_for_until_it_is_accepted_and_refusing_either_quits()
    {
        var files = new MemoryFiles();
        Assert.True(Launch().Click("Decline and quit").App.HasQuit);

        var second = Launch().Click("Accept", "Decline and quit");
        Assert.Equal((true, false), (second.App.HasQuit, second.App.Preferences.HasKey(GameLogin.AgreementKey)));
        Assert.Null(second.App.Get<LocalStorePlatform>().CheckedUser);

        Assert.Equal(SceneIndex.MainMenu, Launch().Click("Accept", "Start").Scene.Index);
        Assert.Equal(SceneIndex.MainMenu, Launch().Click("Start").Scene.Index);

        MenuGame Launch() => new(SceneIndex.Start, files);
    }

    [Fact]
    public void The_language_can_be_chosen_before_anything_is_accepted()
    {
        var game = new MenuGame(SceneIndex.Start);
        game.Choose(game.Scene.All<LanguageChoice>().Single(), "日本語");
        Assert.Equal((int)Language.Japanese, game.Prefs.GetInt(PrefKeys.Language));
        Assert.NotNull(game.Find("Accept"));
    }

    [Theory]
    [InlineData(500, true, false)]
    [InlineData(1000, false, false)]
    [InlineData(1001, false, false)]
    [InlineData(9002, false, false)]
    [InlineData(1100, true, true)]
    [InlineData(1200, true, false)]
    [InlineData(1030, true, false)]
    public void The_age_check_signs_out_or_quits(int code, bool staysSignedIn, bool quits)
    {
        var (game, store) = Consenting(store => store.ComplianceAnswer = (Compliance)code);
        Assert.Equal((staysSignedIn, quits), (store.Current.Account is not null, game.App.HasQuit));
    }

    [Theory]
    [InlineData(null, "new", "new")]
    [InlineData(null, null, null)]
    [InlineData("offline", "new", null)]
    public void Without_an_account_a_login_is_tried_and_the_game_starts(string? failure, string? login, string? checkedUser)
    {
        var (game, store) = Consenting(store =>
        {
            store.Current = new AccountAnswer(Failure: failure);
            store.LoginAnswer = new AccountAnswer(login is null ? null : new StoreAccount(login, "union"));
        });
        Assert.Equal((checkedUser, SceneIndex.MainMenu), (store.CheckedUser, game.Click("Start").Scene.Index));
    }

    [Fact]
    public void Sharing_copies_an_invitation_and_is_recorded()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Driver.Present().Click(game.Scene.All<IconButton>().Single(button => button.Icon.Art == "icon-share"));
        game.Click("Copy");
        Assert.StartsWith("Vantora", game.Host.Clipboard);
        Assert.True(game.App.Preferences.HasKey("caishen"));
    }

    private static (MenuGame, LocalStorePlatform) Consenting(Action<LocalStorePlatform> script)
    {
        var game = new MenuGame(SceneIndex.Start, prepare: app => script(app.Get<LocalStorePlatform>()));
        return (game.Click("Accept", "Accept"), game.App.Get<LocalStorePlatform>());
    }
}
