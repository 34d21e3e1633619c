namespace Vantora.Game.Shell;

/// <summary>The game's three scenes.</summary>
public static class SceneIndex
{
    public const int Start = 0;
    public const int MainMenu = 1;
    public const int Game = 2;
}
