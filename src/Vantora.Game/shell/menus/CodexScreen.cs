namespace Vantora.Game.Shell;

/// <summary>The codex as a screen of the menu.</summary>
public sealed class CodexScreen : MenuScreen
{
    public CodexScreen(Menu menu) : base(menu, new CodexPanel()) => Tabs = ((CodexPanel)Panel).Tabs;
}
