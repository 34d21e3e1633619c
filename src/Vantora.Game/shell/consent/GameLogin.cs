namespace Vantora.Game.Shell;

/// <summary>The start scene's flow: each text that has not been accepted yet, and then the start button.</summary>
public sealed class GameLogin : Node
{
    private readonly Node _welcome = new() { Active = false };
    private readonly TextButton _btnShow = new(Phrase.Of("Start"), ButtonLook.Red) { Size = new Vector2(336, 92) };

    public void ShowBtn() => _welcome.Active = !Scene.Get<Modals>().AnyOpen;

    protected override void Awake()
    {
        Layer = Layers.Hud;
        _btnShow.Clicked = OnclickStart;
        var policy = new TextButton(Phrase.Of("Privacy Policy")) { Size = new Vector2(336, 64), Clicked = Reread };
        var buttons = new Column { Position = new Vector2(Scene.Center.X, 586), Spacing = 12 };
        buttons.Children.Add([_btnShow, new LanguageChoice(width: 324), policy]);
        _welcome.Children.Add([new TitleSign(), buttons]);
        Children.Add([_welcome, new VersionLabel()]);

        var keys = Add(new PlayerControls()).UI;
        keys.Cancel.Started.Subscribe(this, () => Scene.CancelTopmost());
        keys.Submit.Started.Subscribe(this, () =>
        {
            if (Scene.Pointer.Hovered is not Button) _btnShow.Click();
        });
        _welcome.Add(new ActionMap()).AddAction("ShowLogin", Key.W).Started.Subscribe(this, showLogin);
        ShowNext();
    }

    private void OnclickStart() => App.LoadScene(SceneIndex.MainMenu);

    private void ShowNext()
    {
        if (!App.Preferences.HasKey(ConsentPanel.PrivacyKey)) ShowYingSi();
        else if (!App.Preferences.HasKey(ConsentPanel.AgreementKey)) ShowYongHu();
        else
        {
            // The store platform hears nothing of the player before both texts are accepted.
            showLogin();
            Scene.Get<TapTapManager>().Init();
        }
    }

    private void ShowYingSi() => Add(new YongHu(isYongHuXieYi: false, GoOn));

    private void ShowYongHu() => Add(new YongHu(isYongHuXieYi: true, GoOn));

    private void Reread()
    {
        _welcome.Active = false;
        var panel = Add(new YingSiXieYi(ShowYongHu, GoOn));
        panel.Canceled = panel.Destroy;
        panel.Canceled += GoOn;
    }

    // A frame later, so that the key which accepts a text does not also press what comes next.
    private void GoOn() => AfterReal(0, ShowNext);

    private void showLogin()
    {
        Scene.Get<AdManager>().LoadRewardVideo();
        ShowBtn();
        _welcome.SelectFirstControl();
    }
}
