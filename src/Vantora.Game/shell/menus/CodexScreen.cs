namespace Vantora.Game.Shell;

/// <summary>The menu's frame around the codex.</summary>
public sealed class CodexScreen(Menu menu) : MenuScreen(menu, Phrase.Of("Codex"), new Vector2(1400, 800));
