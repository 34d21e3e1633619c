namespace Vantora.Game.Scenes;

/// <summary>Puts the game together.</summary>
public static class VantoraApp
{
    /// <summary>The game, about to load its start scene; applications in one process may share their catalogues.</summary>
    public static Application Create(IHost host, int seed, Catalogues? catalogues = null) =>
        Create(host, seed, Task.FromResult(catalogues ?? Catalogues.Load(host.DataFolder)));

    /// <param name="catalogues">Perhaps still being read; whatever first needs them waits for them.</param>
    public static Application Create(IHost host, int seed, Task<Catalogues> catalogues)
    {
        var app = new Application(host, seed);
        host.Display.TargetFrameRate = 60;

        app.ProvideLater(catalogues);
        var deployment = app.Provide(Deployment.Load(host.DataFolder));
        var dispatcher = app.Provide(new Dispatcher(app));
        app.Provide(new ControllerPresence());
        app.Provide(new AdManager(app.Provide(new LocalAds(app)), deployment.Adverts, dispatcher, host.Log));
        var store = app.Provide(new LocalStorePlatform(host));
        app.Provide(new TapTapManager(app, store, store, deployment.Store));
        app.Provide(new SteamAchievementManager());
        app.Provide(new SteamLeaderboards(host.Log));
        app.Provide(new DiscordWebhook(host.Log));

        app.AddScene(SceneIndex.Start, "Start", StartScene.Build);
        app.AddScene(SceneIndex.MainMenu, "MainMenu", MainMenuScene.Build);
        app.AddScene(SceneIndex.Game, "Game", GameScene.Build);
        app.LoadScene(SceneIndex.Start);
        return app;
    }
}
