/*
 * Init registers the age-check callback, then asks for the current account. An account goes
 * straight to the age check, while an answer with neither account nor failure leads to a login,
 * whose account is checked in turn. The check's code then decides whether the login button shows,
 * the player is signed out or the game quits. Platform and share answers go through the
 * dispatcher, because they may come on any thread and the handlers touch the scene.
 */
namespace Vantora.Game.Services;

/// <summary>Signs the player in at the store platform, acts on its age check, and shares the game.</summary>
public sealed class TapTapManager(Application app, IStorePlatform platform, ISharePlugin sharing, StoreSettings settings)
{
    private static readonly StoreOptions Options =
        new(Logs: true, Region: "CN", Language.SimplifiedChinese, ShowsSwitchAccount: true, UsesAgeRange: true);

    public void Init()
    {
        app.Log.Info("startTapLogin");
        // Must come before the account query: an account that is already there starts the age
        // check, which answers through this callback.
        platform.Initialize(settings, Options, OnMainThread<Compliance>(ComplianceCallback));
        GetUserinfo();
    }

    /// <summary>Shares the game; once the share has gone through, calls <paramref name="shared"/>.</summary>
    public void TapTapShare(Action? shared = null)
    {
        // The group speaks Chinese. Other players, and all while there is no group, share the motto and a link.
        var texts = app.Scene.Get<LocalizationManager>();
        var link = app.Get<Deployment>().Links.CommunityFor(texts.Language);
        // With an empty link the second text would end in a space, which TrimEnd removes.
        var (title, content) = texts.Language.IsChinese() && settings.CommunityGroup != ""
            ? ("Vantora不删档测试!", $"加入官方q群：{settings.CommunityGroup} 进行问题反馈和游戏相关交流。")
            : ("Vantora", $"{texts.Translate("The dungeon deals. You roll.")} {link}".TrimEnd());
        sharing.Share(title, content, settings.AppId, settings.GroupLabelId, OnMainThread<int>(code =>
        {
            OnShared(code);
            if (code == 0) shared?.Invoke();
        }));
    }

    private Action<T> OnMainThread<T>(Action<T> handler)
    {
        // Looked up while wrapping, on the caller's thread, so the answering thread only has to
        // hand its answer over.
        var dispatcher = app.Get<Dispatcher>();
        return answer => dispatcher.Run(() => handler(answer));
    }

    private void GetUserinfo() => platform.GetCurrentAccount(OnMainThread<AccountAnswer>(OnUserinfo));

    private void Login() => platform.Login(["public_profile"], OnMainThread<AccountAnswer>(OnLogin));

    private void StartCheckCompliance(string userIdentifier) => platform.StartCompliance(userIdentifier);

    private void OnUserinfo(AccountAnswer answer)
    {
        app.Log.Info(answer switch
        {
            { Failure: { } failure } => $"获取用户信息失败 {failure}",
            { Account: null } => "user not Login",
            _ => "user is Login",
        });
        // A failure without an account stops here, with no login attempt.
        if (answer.Account is { } account) StartCheckCompliance(account.OpenId);
        else if (answer.Failure is null) Login();
    }

    private void OnLogin(AccountAnswer answer)
    {
        if (answer.Account is not null) StartCheckCompliance(answer.Account.OpenId);
        app.Log.Info(answer switch
        {
            { Account: { } account } => $"登录成功，当前用户 ID：{account.UnionId}",
            { Failure: { } failure } => $"登录失败，出现异常：{failure}",
            _ => "用户取消登录",
        });
    }

    private void ComplianceCallback(Compliance code)
    {
        // Unreachable matches no case and passes without a log line, whereas a code outside the
        // enum, say 7, reaches the last case and is logged.
        switch (code)
        {
            case Compliance.Passed: app.Scene.Find<GameLogin>()?.ShowBtn(); break;
            case Compliance.Exited or Compliance.SwitchAccount or Compliance.Stopped: platform.Logout(); break;
            case Compliance.AgeLimit: app.Quit(); break;
            case not Compliance.Unreachable: app.Log.Info("其他可选回调"); break;
        }
    }

    private void OnShared(int code)
    {
        app.Log.Info($"分享回调:{code}");
        app.Preferences.SetInt("caishen", 1);
        app.Scene.Get<UnlockManager>().Unlock(HeroId.Trader);
    }
}
