namespace Vantora.Game.Scenes;

/// <summary>The board, on which a run is played.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddShell();
        scene.AddService(new GameManager());
        scene.AddService(new TutorialManager());

        scene.Root.Add(new Backdrop("backdrop-table"));
        scene.AddService(new BoardManager(scene.Get<Catalogues>()));
        scene.Root.Add(new GameSpeedManager { Position = new Vector2(1464, 40), Layer = Layers.Hud });
        scene.Root.Add(new IconButton("icon-pause") { Position = new Vector2(48, 40), Layer = Layers.Hud, Clicked = Leave })
            .AddTooltip(Phrase.Of("Main Menu"));

        void Leave()
        {
            scene.Get<Save>().SaveRun();
            scene.App.LoadScene(SceneIndex.MainMenu);
        }
    }
}
