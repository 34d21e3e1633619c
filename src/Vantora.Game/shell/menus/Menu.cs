namespace Vantora.Game.Shell;

/// <summary>The screens of a menu, of which one shows at a time.</summary>
public enum MenuPanel { Main, HowToPlay, Credits, Settings, Pause, Loading, Codex, Glossary }

/// <summary>The main menu, or on the board the pause menu: its screens, its keys and the ways out of the scene.</summary>
public sealed class Menu(bool isPauseMenu) : Node
{
    /// <summary>The game seconds for which the loading screen shows.</summary>
    public const float LoadingSeconds = 3;

    private const string ReviewPromptKey = "didShowQuitReviewEndless";

    private readonly Dictionary<MenuPanel, Node> _screens = [];
    private MenuPanel? _home;
    private double _openedAt;

    /// <summary>The screen that shows; none while the pause menu is shut.</summary>
    public MenuPanel? ActivePanel { get; private set; }

    public Node? ActiveScreen => ActivePanel is { } panel ? _screens[panel] : null;

    public bool IsPauseMenu => isPauseMenu;

    private Save Save => Scene.Get<Save>();

    private UnlockManager Unlocks => Scene.Get<UnlockManager>();

    /// <summary>Whether the screen's keys listen: not under a dialog, and not to the press that opened the screen.</summary>
    private bool TakesKeys => Scene.Get<Modals>().Top == ActiveScreen && Scene.Clock.RealNow > _openedAt;

    /// <summary>Shows a screen, which is built when it is first asked for. Nothing leads back from the loading screen.</summary>
    public void OpenPanel(MenuPanel panel)
    {
        if (ActivePanel == MenuPanel.Loading) return;

        Scene.Pointer.EndDrag();
        if (panel is MenuPanel.Main or MenuPanel.Pause) _home = panel;
        var wasDimmed = ActiveScreen is Modal;
        ActiveScreen?.Active = false;
        (ActivePanel, _openedAt) = (panel, Scene.Clock.RealNow);
        if (!_screens.TryGetValue(panel, out var screen))
        {
            screen = _screens[panel] = Build(panel);
            Add(screen);
        }
        screen.Active = true;
        if (wasDimmed && panel != MenuPanel.Loading) (screen as Modal)?.SkipFade();
        Scene.Get<UIAudioManager>().Play(UISound.ScreenChange);
        screen.SelectFirstControl();
        if (panel == MenuPanel.Main) App.Log.Info("这里逻辑暂时不清楚");
    }

    /// <summary>Goes back to the screen from which this one was opened, or to the board.</summary>
    public void Back()
    {
        if (_home is { } home && home != ActivePanel) OpenPanel(home);
        else Close();
    }

    /// <summary>Shuts the pause menu and resumes at normal speed; the main menu goes back to its first screen.</summary>
    public void Close()
    {
        if (ActivePanel == MenuPanel.Loading) return;
        if (!isPauseMenu)
        {
            OpenPanel(MenuPanel.Main);
            return;
        }

        ActiveScreen?.Active = false;
        (ActivePanel, _home) = (null, null);
        Scene.Get<GameManager>().ContinueGame();
    }

    /// <summary>Loads the board, which goes on with whatever run is saved.</summary>
    public void Continue() => Leave(SceneIndex.Game);

    /// <summary>Begins a new run, after asking if that would cost a saved one.</summary>
    public void Restart()
    {
        var question = Phrase.Of("You have a run in progress. A new run will replace it.");
        if (Save.HasSavedRun) Add(new ConfirmDialog(Phrase.Of("New Run"), question, Phrase.Of("Play"), Replace));
        else Continue();

        void Replace() => Leave(SceneIndex.Game, ResetSave);
    }

    /// <summary>Leaves the board with its run saved.</summary>
    public void MainMenu() => Leave(SceneIndex.MainMenu, Save.SaveRun);

    /// <summary>Leaves the board and forgets its run: one that is given up, or over.</summary>
    public void GiveUp() => Leave(SceneIndex.MainMenu, ResetSave);

    /// <summary>Quits; a player who has won with Jack is once asked for a review first.</summary>
    public void QuitGame()
    {
        var prefs = Save.PlayerPrefs;
        if (!Unlocks.HasCompleted(HeroId.Jack) || prefs.GetInt(ReviewPromptKey) != 0)
        {
            App.Quit();
            return;
        }

        prefs.SetInt(ReviewPromptKey, 1);
        var plea = Phrase.Of("You have come a long way. If you enjoyed Vantora, a review helps others find it.");
        Add(new ConfirmDialog(Phrase.Of("Thank You!"), plea, Phrase.Of("Quit"), App.Quit));
    }

    public void OnClickShowPanel()
    {
        var offer = Phrase.Of("Copy an invitation to the clipboard, to paste to your friends?");
        Add(new ConfirmDialog(Phrase.Of("Share"), offer, Phrase.Of("Copy"), OnClickShare));
    }

    protected override void Awake()
    {
        if (!Unlocks.IsUnlocked(HeroId.Trader)) Unlocks.Unlock(HeroId.Trader);

        var keys = Add(new PlayerControls { Player = { Active = false } }).UI;
        keys.Cancel.Started.Subscribe(this, OnCancelKey);
        keys.Submit.Started.Subscribe(this, OnSubmitKey);
        keys.Start.Started.Subscribe(this, OnStartKey);
        keys.Test.Started.Subscribe(this, OnTestKey);
        keys.TabLeft.Started.Subscribe(this, () => OnTabChange(-1));
        keys.TabRight.Started.Subscribe(this, () => OnTabChange(1));
        if (isPauseMenu) return;

        // On the board the game canvas answers the hide key; here the rig hides the menu over the hall.
        if (Scene.Find<RTSCameraTargetController>() is { } rig)
        {
            keys.HideUI.Started.Subscribe(this, rig.HideUI);
            keys.HideUI.Canceled.Subscribe(this, rig.ShowUI);
        }
        OpenPanel(MenuPanel.Main);
    }

    private Node Build(MenuPanel panel) => panel switch
    {
        MenuPanel.Main => new MainScreen(this, Save.HasSavedRun),
        MenuPanel.HowToPlay => new HowToPlayScreen(this),
        MenuPanel.Credits => new CreditsScreen(this),
        MenuPanel.Settings => new Settings(this, Save.PlayerPrefs),
        MenuPanel.Pause => new PauseScreen(this),
        MenuPanel.Codex => new CodexScreen(this),
        MenuPanel.Glossary => new GlossaryScreen(this),
        _ => new LoadingScreen(),
    };

    private void OnClickShare() => Scene.Get<TapTapManager>().TapTapShare(() =>
    {
        // Beside the button that offered it, where the player is looking.
        var beside = (ActiveScreen as MainScreen)?.ShareButton.WorldBounds is { } button
            ? new Vector2(button.Right + 14, button.Center.Y)
            : Scene.Center;
        Add(new Notice(Phrase.Of("Invitation copied to the clipboard."), beside));
    });

    private void OnCancelKey()
    {
        if (Scene.CancelTopmost()) return;

        if (isPauseMenu) Scene.Get<GameCanvas>().OnCancelKey();
        else Scene.Find<RTSCameraTargetController>()?.ResetView();
    }

    private void OnSubmitKey()
    {
        if (ActivePanel == MenuPanel.HowToPlay && TakesKeys && Scene.Pointer.Hovered is not Button) OpenPanel(MenuPanel.Codex);
    }

    private void OnStartKey()
    {
        if (ActivePanel == MenuPanel.Codex && TakesKeys && !isPauseMenu) Continue();
    }

    // For developers.
    private void OnTestKey()
    {
        if (ActivePanel is null) return;

        var levels = Scene.Get<LevelManager>();
        levels.AddExp(5000);
        Scene.Get<SteamLeaderboards>().UpdateScore(levels.playerExp);
    }

    private void OnTabChange(int direction)
    {
        if (TakesKeys) (ActiveScreen as MenuScreen)?.Tabs?.Step(direction);
    }

    private void ResetSave()
    {
        Save.CollectRun = null;
        Save.CurrentGameReset();
    }

    // The record is settled at once, in case the window is closed, and again at the end, since the board plays on meanwhile.
    private void Leave(int sceneIndex, Action? settleRecord = null)
    {
        if (ActivePanel == MenuPanel.Loading) return;

        settleRecord?.Invoke();
        Scene.Find<GameManager>()?.ContinueGame();
        OpenPanel(MenuPanel.Loading);
        App.Log.Info("Waiting Load scene");
        After(LoadingSeconds, () =>
        {
            settleRecord?.Invoke();
            App.Log.Info("Load scene");
            App.LoadScene(sceneIndex);
        });
    }
}
