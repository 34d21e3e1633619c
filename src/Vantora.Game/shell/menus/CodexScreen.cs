namespace Vantora.Game.Shell;

/// <summary>The codex as a screen of the menu.</summary>
public sealed class CodexScreen : MenuScreen
{
    /// <summary>Over the hall the codex stands taller than the board leaves it room for.</summary>
    private const float HallHeight = 820;

    public CodexScreen(Menu menu) : base(menu, new CodexPanel(menu.IsPauseMenu ? BoardHeight : HallHeight)) =>
        Tabs = ((CodexPanel)Panel).Tabs;
}
