namespace Vantora.Game.Shell;

/// <summary>The start scene's flow: each text that has not been accepted yet, and then the start button.</summary>
public sealed class GameLogin : Node
{
    public const string PrivacyKey = "IsYingSi";
    public const string AgreementKey = "IsYongHu";

    private readonly TextButton _start = new(Phrase.Of("Start"), ButtonLook.Red)
    {
        Size = new Vector2(336, 92),
        Position = new Vector2(Scene.Center.X, 520),
        Active = false,
    };

    public void ShowBtn() => _start.Active = true;

    protected override void Awake()
    {
        Layer = Layers.Hud;
        Children.Add([_start, new VersionLabel()]);
        _start.Clicked = () => App.LoadScene(SceneIndex.MainMenu);
        Add(new PlayerControls()).UI.Submit.Started.Subscribe(this, () =>
        {
            if (Scene.Pointer.Hovered is not Button) _start.Click();
        });
        ShowNext();
    }

    private void ShowNext()
    {
        if (!App.Preferences.HasKey(PrivacyKey)) Ask(PrivacyKey, ConsentPanel.PrivacyPolicy);
        else if (!App.Preferences.HasKey(AgreementKey)) Ask(AgreementKey, ConsentPanel.UserAgreement);
        else ShowLogin();
    }

    private void Ask(string key, Func<Action, ConsentPanel> create) => Add(create(() =>
    {
        App.Preferences.SetInt(key, 1);

        // A frame later, so that the key which accepts this text does not also press what comes next.
        AfterReal(0, ShowNext);
    }));

    // The store platform hears nothing of the player before both texts are accepted.
    private void ShowLogin()
    {
        ShowBtn();
        Add(new TitleSign());
        Add(new LanguageChoice(width: 260) { Position = _start.Position + new Vector2(0, 90) });
        Scene.Get<TapTapManager>().Init();
    }
}
