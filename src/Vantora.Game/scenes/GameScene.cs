namespace Vantora.Game.Scenes;

/// <summary>The board, on which a run is played.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddShell();
        // The board names the folder once more, as the place where its unlocks and the run are kept.
        scene.App.Log.Info($"地址:{scene.App.Host.Files.Folder}");
        scene.AddService(new GameManager());
        scene.AddService(new TutorialManager());

        scene.Root.Add(new TableView());
        scene.AddService(new BoardManager(scene.Get<Catalogues>()));
        scene.AddService(new CompanionRefresh());
        scene.AddService(new RunEnd());
        scene.AddService(new BoardHud());
        scene.AddService(new HeroSelectionPanel());
        var topBar = scene.AddService(new TopBar());
        scene.Root.Children.Add([new TrinketShelf(), new ItemArrivals(topBar.InventoryButton)]);
        topBar.InventoryButton.Clicked = scene.AddService(new InventoryDrawer()).Toggle;
        scene.AddService(new DungeonLogDrawer());
        scene.AddService(new ReviveOffer());
        scene.AddService(new RunKeeper());

        var menu = scene.AddService(new Menu(isPauseMenu: true));
        var canvas = scene.AddService(new GameCanvas("backdrop-table"));
        topBar.PauseButton.Clicked = () => menu.OpenPanel(MenuPanel.Pause);
        topBar.CodexButton.Clicked = canvas.OpenCodex;
    }
}
