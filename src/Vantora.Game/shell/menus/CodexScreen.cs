namespace Vantora.Game.Shell;

/// <summary>The codex, with the share of the game that is completed on its lower edge.</summary>
public sealed class CodexScreen : MenuScreen
{
    public CodexScreen(Menu menu) : base(menu, new CodexPanel())
    {
        Tabs = ((CodexPanel)Panel).Tabs;
        Add(new GameProgressCalculator { Position = Panel.Position + new Vector2(0, Panel.Size.Y / 2 - 4) });
    }
}
