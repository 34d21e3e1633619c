namespace Vantora.Game.Scenes;

/// <summary>The board, on which a run is played.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddShell();
        scene.AddService(new GameManager());
        scene.AddService(new TutorialManager());

        scene.Root.Add(new TableView());
        scene.AddService(new BoardManager(scene.Get<Catalogues>()));
        scene.AddService(new RunEnd());
        scene.AddService(new BoardHud());
        scene.AddService(new HeroSelectionPanel());
        var topBar = scene.AddService(new TopBar());
        scene.AddService(new DungeonLogDrawer());
        scene.AddService(new ReviveOffer());
        topBar.PauseButton.Clicked = Leave;

        void Leave()
        {
            scene.Get<Save>().SaveRun();
            scene.App.LoadScene(SceneIndex.MainMenu);
        }
    }
}
