namespace Vantora.Game.Shell;

/// <summary>The board's ways into the pause menu, and its keys for the speed and for hiding the interface.</summary>
public sealed class GameCanvas(string backdrop) : Node
{
    // The interface is spread over many layers, so it is hidden by drawing the bare backdrop over them all.
    private readonly Backdrop _bare = new(backdrop) { Layer = Layers.Pointer - 1, FollowsPointer = true, Active = false };

    public bool IsUIHidden => _bare.Active;

    private Menu Menu => Scene.Get<Menu>();

    /// <summary>Shuts an open drawer, or else opens the pause menu.</summary>
    public void OnCancelKey()
    {
        if (Scene.All<PanelDrawer>().Find(drawer => drawer.IsOpen) is { } open) open.Close();
        else Menu.OpenPanel(MenuPanel.Pause);
    }

    public void OpenCodex() => Menu.OpenPanel(MenuPanel.Codex);

    protected override void Awake()
    {
        Add(_bare);
        var game = Scene.Get<GameManager>();
        var keys = Add(new PlayerControls()).UI;
        keys.HideUI.Started.Subscribe(this, () => OnHideUI(true));
        keys.HideUI.Canceled.Subscribe(this, () => OnHideUI(false));
        keys.SpeedUp.Started.Subscribe(this, game.SpeedUp);
        keys.SpeedDown.Started.Subscribe(this, game.SpeedDown);
        keys.SpeedZero.Started.Subscribe(this, game.ContinueGame);
    }

    private void OnHideUI(bool status) => _bare.Active = status && Menu.ActivePanel is null;
}
