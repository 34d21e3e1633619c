/*
 * Walks through the start scene, the main menu with its panels, the pause menu and the camera,
 * taking pictures on the way. Each script launches one scene and finds its controls by type in the
 * live scene. Open is the shared path for menu panels: it opens one and snaps its tabs in turn.
 * Watch passes time with frames drawn, which camera movement depends on, while Step and Settle
 * serve elsewhere.
 */
using Vantora.Tools.Staging;

namespace Vantora.Tools.Shots;

/// <summary>The start scene, and every screen of the main and pause menus.</summary>
internal static class MenuShots
{
    public static void Start(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.Start);
        stage.Snap("privacy");
        game.Click(stage.Scene.All<ConsentPanel>()[0].BtnAgree).Settle();
        stage.Snap("agreement");
        game.Click(stage.Scene.All<LanguageChoice>()[0]).Settle();
        stage.Snap("languages");
        game.Click(Vector2.Zero).Click(stage.Scene.All<ConsentPanel>()[0].BtnAgree).Settle();
    }

    public static void MainMenu(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.MainMenu);
        Watch(game, 2);
        stage.Snap("first");

        // The first picture shows a fresh player's menu. A completed run and a saved one are then
        // written, and the scene is loaded again so that the menu is built from them.
        stage.Scene.Get<JsonPlayerPrefs>().SetInt("didCompleteWithJack", 1);
        var save = stage.Scene.Get<Save>();
        save.CollectRun = Table.NewRunRecord;
        save.SaveRun();
        game.App.LoadScene(SceneIndex.MainMenu);
        Watch(game, 2);
    }

    public static void Panels(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.MainMenu);
        var menu = stage.Scene.Get<Menu>();
        Open(stage, MenuPanel.HowToPlay, "how-to-play");
        Open(stage, MenuPanel.Credits, "credits");
        Open(stage, MenuPanel.Codex, "codex");
        // Three names make Open go through three tabs; the calls above give one name and so take
        // one picture each.
        Open(stage, MenuPanel.Glossary, "glossary-dice", "glossary-slots", "glossary-controls");
        menu.Back();
        menu.OnClickShowPanel();
        game.Settle();
        stage.Snap("share");
        game.Press(Key.Escape);
        menu.Continue();
        game.Step(2.1f);
    }

    public static void Settings(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.MainMenu);
        Open(stage, MenuPanel.Settings, "gameplay", "audio", "graphics");
        game.Click(stage.Scene.All<TextButton>()[0]).Settle();
    }

    public static void Pause(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.Game);
        var board = stage.Scene.Get<BoardManager>();
        // The hero is seated before the run starts, so that the run begins with someone to play.
        board.Tabletop.Seat(new HeroCardInfo(board.Catalogues[HeroId.Warrior]));
        board.Parser.StartRun();
        Watch(game.Settle().Press(Key.Escape), 1);
        // The button is never released, so the closing picture shows it held for 0.6 seconds.
        game.MovePointer(stage.Scene.All<HoldButton>()[0]).Hold(Key.MouseLeft).Step(0.6f);
    }

    public static void Camera(ShotStage stage)
    {
        // Both keys stay down through all three suffixed pictures and are released only before
        // Escape.
        var game = stage.Launch(SceneIndex.MainMenu).Hold(Key.E).Hold(Key.A);
        Watch(game, 1.5f);
        stage.Snap("turned");
        Watch(game.MovePointer(new Vector2(1100, 420)).Hold(Key.MouseRight), 0.1f);
        stage.Snap("turning");
        Watch(game.Release(Key.MouseRight).Hold(Key.MouseMiddle).MovePointer(new Vector2(1220, 360)), 0.3f);
        stage.Snap("dragged");
        game.Release(Key.MouseMiddle);
        Watch(game.Release(Key.E).Release(Key.A).Press(Key.Escape), 2);
        Watch(game.Click(stage.Scene.All<Guest>()[3]), 3);
    }

    /// <summary>Opens a screen and saves each of its tabs.</summary>
    private static void Open(ShotStage stage, MenuPanel panel, params string[] names)
    {
        var menu = stage.Scene.Get<Menu>();
        menu.OpenPanel(panel);
        foreach (var name in names)
        {
            Watch(stage.Driver, 0.5f);
            stage.Snap(name);
            // Tab moves on after each picture, the last included, so the panel isn't left on the
            // tab last saved. Sending the pointer away keeps hover looks out of the next picture.
            if (names.Length > 1) stage.Driver.Press(Key.Tab).MovePointer(Scene.Center).Send(InputEvent.PointerLeft());
        }
    }

    // The camera eases only in frames that are drawn.
    private static void Watch(HeadlessDriver game, float seconds)
    {
        // Ends at the first frame that reaches the time, so it overshoots by less than one frame.
        for (var time = 0f; time < seconds; time += game.FrameSeconds) game.Frame().Present();
    }
}
