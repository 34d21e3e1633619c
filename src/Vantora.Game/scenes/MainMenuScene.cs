namespace Vantora.Game.Scenes;

/// <summary>The main menu, from which runs are begun and continued.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        // A run can be left at any speed, and the menu has no speed buttons.
        scene.App.TimeScale = 1;
        scene.AddShell();
        RunKeeper.SetMisfitAside(scene);

        var menu = new Menu(isPauseMenu: false);
        var rig = scene.AddService(new RTSCameraTargetController { GameCanvasGroup = menu });
        scene.Provide(new ObjectSelector(rig, scene.AddService(new CameraView(rig, new Hall()))));
        scene.AddService(new CameraMarkers(rig));
        scene.AddService(menu);
    }
}
