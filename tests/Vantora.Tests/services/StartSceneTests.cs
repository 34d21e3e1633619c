/*
 * Plays the start scene through its captions and keys: two consent texts, the age check, the
 * sign-in and the language list, and then the main menu's share button. A test builds a MenuGame,
 * clicks or presses, and reads the preferences, the scene index or the LocalStorePlatform. What
 * one launch stores reaches the next only through a shared MemoryFiles. Consenting puts the
 * store's answers in place before the scene loads.
 */
using Vantora.Tests.Shell;

namespace Vantora.Tests.Services;

public class StartSceneTests
{
    [Fact]
    public void Each_text_is_asked_for_until_it_is_accepted_and_refusing_either_quits()
    {
        // The launches below share these files, so their order matters: the first accepts nothing,
        // the second one text, the third the other.
        var files = new MemoryFiles();
        Assert.True(Launch().Click("Decline and Quit").App.HasQuit);

        // Accepting the first text alone neither sets AgreementKey nor starts the check of a user.
        var second = Launch().Click("Accept", "Decline and Quit");
        Assert.Equal((true, false), (second.App.HasQuit, second.App.Preferences.HasKey(ConsentPanel.AgreementKey)));
        Assert.Null(second.App.Get<LocalStorePlatform>().CheckedUser);

        // One Accept is enough because the second launch stored the first text's; the launch after
        // this needs none.
        Assert.Equal(SceneIndex.MainMenu, Launch().Click("Accept", "Start").Scene.Index);
        Assert.Equal(SceneIndex.MainMenu, Launch().Click("Start").Scene.Index);

        MenuGame Launch() => new(SceneIndex.Start, files);
    }

    [Theory]
    [InlineData(Key.Down, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadSouth)]
    public void Keys_alone_accept_one_text_a_press_and_W_is_no_way_round_them(Key down, Key submit)
    {
        var game = new MenuGame(SceneIndex.Start);
        // Only the last press accepts a text. Had the earlier Enter accepted one too, both would
        // be done and AgreementKey set.
        game.Driver.Press(Key.W).Press(Key.Escape).Press(Key.Enter).Press(down).Press(submit).Step(0.2f);
        Assert.False(game.App.Preferences.HasKey(ConsentPanel.AgreementKey));

        game.Driver.Press(submit).Step(0.2f).Press(Key.W).Step(0.2f);
        Assert.Equal(SceneIndex.Start, game.Scene.Index);
        // No direction key is pressed again, so the selection must have moved on to the start
        // button by itself.
        Assert.Equal(SceneIndex.MainMenu, game.Driver.Press(submit).Frame().Scene.Index);
    }

    [Fact]
    public void Accepted_texts_can_be_read_again()
    {
        var game = new MenuGame(SceneIndex.Start).Click("Accept", "Accept", "Privacy Policy");
        game.Driver.Press(Key.Escape).Step(0.2f);

        // Click throws when a caption can't be reached, so the second "Privacy Policy" also proves
        // that Escape closed the text.
        Assert.Null(game.Click("Privacy Policy", "Accept").Find("Decline and Quit"));
        Assert.True(game.Click("Accept", "Privacy Policy", "Decline and Quit").App.HasQuit);
    }

    [Fact]
    public void The_language_can_be_chosen_before_anything_is_accepted()
    {
        var game = new MenuGame(SceneIndex.Start);
        game.Choose(game.Scene.All<LanguageChoice>().Single(), "日本語");
        Assert.Equal((int)Language.Japanese, game.Prefs.GetInt(PrefKeys.Language));
        // Find compares the English phrase, so the caption matches although Japanese is shown.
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
        // Signing out and quitting are separate effects: 1000 drops the account and plays on, 1100
        // quits with the account still there.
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
            // A failure rules out the login: with "offline" the answer "new" is ready, yet no user
            // is checked.
            store.Current = new AccountAnswer(Failure: failure);
            store.LoginAnswer = new AccountAnswer(login is null ? null : new StoreAccount(login, "union"));
        });
        // Tuple parts are evaluated left to right, so the checked user is read before Start is
        // clicked.
        Assert.Equal((checkedUser, SceneIndex.MainMenu), (store.CheckedUser, game.Click("Start").Scene.Index));
    }

    [Theory]
    [InlineData("en", "123", "Vantora\nThe dungeon deals. You roll.")]
    [InlineData("zh-CN", "123", "Vantora不删档测试!\n加入官方q群：123 ")]
    [InlineData("zh-CN", "", "Vantora\n")]
    public void Sharing_copies_an_invitation_that_the_player_can_read_is_recorded_and_says_so(string language, string group, string text)
    {
        var game = new MenuGame(SceneIndex.MainMenu, systemLanguage: language);
        // The group is set after the scene has loaded, so the invitation has to read it later than
        // that.
        game.App.Get<Deployment>().Store.CommunityGroup = group;
        var share = game.Scene.All<IconButton>().Single(button => button.Icon.Art == "icon-share");
        game.Driver.Present().Click(share);
        game.Click("Copy");
        Assert.StartsWith(text, game.Host.Clipboard);
        Assert.True(game.App.Preferences.HasKey("caishen"));

        var notice = game.Driver.Present().Scene.All<Notice>().Single();
        // The phrase holds the English source in both languages; the next line checks that the
        // shown text isn't empty.
        Assert.Equal("Invitation copied to the clipboard.", notice.Label.Phrase.Text);
        Assert.NotEqual("", notice.Label.Text);
        Assert.True(notice.WorldBounds.Left > share.WorldBounds.Right);
        game.Driver.Step(Notice.ShownSeconds + 1);
        Assert.Empty(game.Scene.All<Notice>());
    }

    private static (MenuGame, LocalStorePlatform) Consenting(Action<LocalStorePlatform> script)
    {
        // The script runs before the scene loads, so its answers are there when the second Accept
        // leads to the checks.
        var game = new MenuGame(SceneIndex.Start, prepare: app => script(app.Get<LocalStorePlatform>()));
        return (game.Click("Accept", "Accept"), game.App.Get<LocalStorePlatform>());
    }
}
