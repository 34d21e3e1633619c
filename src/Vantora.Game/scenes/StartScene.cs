namespace Vantora.Game.Scenes;

/// <summary>The first screen, which leads to the main menu.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.AddShell();
        scene.Root.Add(new Hall());
        scene.Root.Add(new TitleSign());
        scene.Root.Add(new TextButton(Phrase.Of("Start"), ButtonLook.Red)
        {
            Position = new Vector2(800, 560),
            Clicked = () => scene.App.LoadScene(SceneIndex.MainMenu),
        });
    }
}
