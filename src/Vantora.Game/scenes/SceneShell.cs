namespace Vantora.Game.Scenes;

/// <summary>What every scene stands on.</summary>
public static class SceneShell
{
    /// <summary>Adds a node to the scene and makes it the scene's service of its type.</summary>
    public static T AddService<T>(this Scene scene, T service) where T : Node => scene.Root.Add(scene.Provide(service));

    /// <summary>Adds the stores, language, sound and pointer, each after what it reads when it wakes.</summary>
    public static void AddShell(this Scene scene)
    {
        var save = scene.AddService(new Save(scene.App.Host));
        scene.AddService(new LocalizationManager(scene.Provide(save.PlayerPrefs)));
        scene.Provide(new UnlockManager(save.PlayerPrefs));
        scene.Provide(new TrinketUnlockManager(save.PlayerPrefs));
        scene.Provide(new LevelManager(save.PlayerPrefs));
        scene.AddService(new Initilize(save.PlayerPrefs));
        scene.AddService(new GameAudioManager());
        scene.AddService(new UIAudioManager());
        scene.AddService(new Music(isMainMenu: scene.Index != SceneIndex.Game));
        scene.Provide(new Modals());
        scene.AddService(new ControlSystem());
        scene.AddService(new TooltipView());
        scene.AddService(new PointerViewController());
        scene.Root.Add(new FocusRing());
        scene.Root.Add(new GameControllers());
        scene.AddService(new SaveWatch());
        if (scene.Get<Deployment>().ShowFps) scene.Root.Add(new FpsCounter { Layer = Layers.Tooltip });

        var curtain = scene.Root.Add(new Box { CoversScreen = true, Fill = Palette.Ink, Layer = Layers.Video });
        curtain.FadeTo(0, 0.35f).Unscaled().InBackground().Then(curtain.Destroy);
    }
}
