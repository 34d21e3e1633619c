/*
 * Works the settings menu as a player would and checks the effect in the running game, in the
 * preferences and after a relaunch. MenuGame clicks through panels by their labels and finds a
 * control by its caption. A relaunch is a second MenuGame built on the first one's Files, so what
 * it shows must have come from storage. Changes that the game notices by polling, such as the
 * window's size or a gamepad, need a frame or some seconds of stepping before the next action.
 */
namespace Vantora.Tests.Shell;

public class SettingsTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_again_at_the_next_launch()
    {
        var game = new MenuGame(SceneIndex.MainMenu).Click("Settings", "Audio");
        // Dragging toward the scene's origin pulls the slider to its low end, hence the volume of
        // 0 below.
        game.Driver.Drag(game.Setting("Music"), Vector2.Zero);
        game.Click("Graphics").Driver.Click(game.Setting("Vertical sync"));
        game.Choose(game.Setting("Picture quality"), "Low");
        game.Choose(game.Setting("Post-processing"), "Subtle");

        // The same four values are asked of the running game and of a new one that starts in the
        // game scene, so they must apply without the settings menu being opened.
        Assert.All([game, new MenuGame(SceneIndex.Game, game.Files)], each => Assert.Equal(
            (0f, false, 0.5f, 0.7f),
            (each.Scene.Get<Music>().Source.Volume, each.Host.Display.VSync, each.Host.Display.PictureSharpness,
                each.Scene.Get<Initilize>().Vignette.Alpha)));
    }

    [Fact]
    public void The_window_s_size_is_remembered_but_not_the_full_screen_s()
    {
        var game = new MenuGame(SceneIndex.MainMenu).Click("Settings", "Graphics");
        var (display, toggle) = (game.Host.Display, game.Setting("Full screen"));
        Assert.True(display.FullScreen);

        // The first click leaves full screen, and the size set next is the window's. The frame
        // after it lets the game note that size before the second click goes back to full screen.
        // The 3840 by 2160 set there must not replace 1280 by 720 when the third click returns to
        // the window.
        game.Driver.Click(toggle);
        display.Size = new Resolution(1280, 720);
        game.Driver.Frame().Click(toggle);
        display.Size = new Resolution(3840, 2160);
        game.Driver.Frame().Click(toggle);

        Assert.All([display, new MenuGame(SceneIndex.Start, game.Files).Host.Display], each =>
            Assert.Equal((false, new Resolution(1280, 720)), (each.FullScreen, each.Size)));
    }

    [Fact]
    public void A_change_of_language_saves_the_live_run_and_a_full_reset_erases_it_and_goes_back_to_the_system_s()
    {
        var game = new MenuGame(SceneIndex.Game, systemLanguage: "de").WithLiveRun();
        game.Driver.Press(Key.Escape);
        // Choosing a language in the middle of a run leads to the main menu, so the run has to be
        // on disk by then.
        game.Choose(game.Click("Settings").Setting("Language"), "한국어");
        Assert.Equal((SceneIndex.MainMenu, true, Language.Korean), (game.Scene.Index, game.HasRunOnDisk, Spoken()));

        // The first Reset opens a question. Cancel must leave the run alone, and the second Reset
        // of the next pair is the answer that erases it.
        game.Click("Settings", "Reset", "Cancel");
        Assert.True(game.HasRunOnDisk);
        game.Click("Reset", "Reset");
        Assert.Equal((MenuPanel.Main, false, Language.German), (game.Menu.ActivePanel, game.HasRunOnDisk, Spoken()));

        // The manager is looked up anew at each call because the scene changes between calls.
        Language Spoken() => game.Scene.Get<LocalizationManager>().Language;
    }

    [Fact]
    public void The_control_hint_shows_the_device_in_use()
    {
        var game = new MenuGame(SceneIndex.MainMenu).Click("Settings");
        var hint = game.Driver.Present().Scene.All<ControlButton>().Single();
        Assert.Equal("input-keyboard", hint.Art);

        game.Host.GamepadName = "Pad";
        // Five seconds cover the interval at which gamepads are polled; the hint and the dropdown
        // must then both follow.
        game.Driver.Step(5).Present();
        Assert.Equal(("input-letter-pad", 1), (hint.Art, ((Dropdown)game.Setting("Input device")).SelectedIndex));
    }

    [Fact]
    public void A_chosen_hint_outlasts_scene_loads_until_a_gamepad_comes_or_goes()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Host.GamepadName = "Pad";
        game.Driver.Step(5);
        game.Choose(game.Click("Settings").Setting("Input device"), "Gamepad (symbols)");

        var modes = new List<int>();
        foreach (var scene in (int[])[SceneIndex.Game, SceneIndex.MainMenu]) Note(() => game.App.LoadScene(scene));
        Note(() => game.Host.GamepadName = null);
        Note(() => game.Host.GamepadName = "Pad");
        // The chosen 2 lasts through both scene loads. Unplugging stores 0, and plugging in again
        // stores 1, the letter pad, so the earlier choice does not come back.
        Assert.Equal([2, 2, 0, 1], modes);

        void Note(Action change)
        {
            change();
            // The frame lets a requested scene load happen, and the five seconds then give the
            // gamepad poll time to run in the new scene.
            game.Driver.Frame().Step(5);
            modes.Add(game.Prefs.GetInt(PrefKeys.InputMode));
        }
    }
}
