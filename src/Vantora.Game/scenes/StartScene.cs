namespace Vantora.Game.Scenes;

/// <summary>The first screen, which asks for consent and leads to the main menu.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.AddShell();
        scene.Root.Add(new Hall());
        scene.AddService(new GameLogin());
    }
}
