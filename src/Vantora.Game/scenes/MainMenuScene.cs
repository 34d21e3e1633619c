namespace Vantora.Game.Scenes;

/// <summary>The main menu, from which runs are begun and continued.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        var app = scene.App;

        // A run can be left while it is paused, and the menu has no speed buttons.
        if (app.TimeScale == 0) app.TimeScale = 1;

        scene.AddShell();
        scene.Root.Add(new Hall());
        scene.Root.Add(new TitleSign());

        var save = scene.Get<Save>();
        scene.Root.Add(new Column
        {
            Position = new Vector2(800, 560),
            Children =
            {
                new TextButton(Phrase.Of("Continue"), ButtonLook.Red) { Active = save.HasSavedRun, Clicked = LoadBoard },
                new TextButton(Phrase.Of("Play")) { Clicked = BeginRun },
                new TextButton(Phrase.Of("Quit")) { Clicked = app.Quit },
            },
        });

        void LoadBoard() => app.LoadScene(SceneIndex.Game);

        void BeginRun()
        {
            save.CurrentGameReset();
            LoadBoard();
        }
    }
}
