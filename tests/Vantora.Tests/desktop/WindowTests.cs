/*
 * Runs the program as a RealGame process and judges it by its log, the files it leaves and its
 * exit code. Where a test has to play, a Twin makes each move in a game without a window and
 * repeats it in the real one, so the test can read the twin's state to choose the next move. Most
 * tests then end the game in some way and let AssertQuitsCleanly wait for the exit before they
 * look at files. The full-disk test starts no process and uses only a FileLog.
 */
using Vantora.Desktop;
using Vantora.Tools.Playtest;

namespace Vantora.Tests.Desktop;

/// <summary>The real program, from its launch to its exit code.</summary>
public class WindowTests
{
    [WindowFact]
    public void A_first_launch_is_played_with_the_pointer_through_its_first_fight_and_saved_on_closing()
    {
        using var game = new RealGame();
        var twin = ClickThrough(new Twin(game), SceneIndex.Game);

        // Seed 1 goes to the simulated player alone; the twin took the game's own seed from the
        // log when it was built.
        var (seat, plan) = (new Seat(twin.Driver), new RunPlan(Seed: 1, PlayerKind.Greedy, Difficulty.Easy, HeroId.Jack));
        var player = Player.For(plan, seat, new RandomSource(plan.Seed));
        for (var moves = 0; seat.Board.Parser.currentStage < 2; moves++)
        {
            Assert.True(moves < 200, "The first fight does not end.");
            twin.Move(player.Act);
        }
        // Both games are ended at the same point of play, so their save files can be compared as
        // text.
        game.CloseWindow();
        twin.Driver.App.Quit();

        AssertQuitsCleanly(game);
        // At least one move has to be a drag, or the run would have tried the window with clicks
        // only.
        Assert.NotEqual(0, twin.Drags);
        Assert.Equal(
            twin.Driver.Host.Files.Read(Save.GameFileName), File.ReadAllText(Path.Combine(game.UserFolder, Save.GameFileName)));
    }

    [WindowFact]
    public void Being_terminated_runs_the_quit_callbacks()
    {
        using var game = new RealGame();
        var preferences = ForgetPreferences(game);

        game.Signal("TERM");

        // This waits for the process to end, so it has to come before the check for the file,
        // which might not be written yet.
        AssertQuitsCleanly(game);
        Assert.True(File.Exists(preferences));
    }

    [WindowFact]
    public void Without_a_sound_device_it_plays_in_silence_and_an_interrupt_quits_it()
    {
        using var game = new RealGame(hasSoundDevice: false);
        ClickThrough(new Twin(game), SceneIndex.MainMenu);

        game.Signal("INT");

        AssertQuitsCleanly(game);
        Assert.Contains(game.Log, line => line.EndsWith("There is no sound device, so the game is silent"));
    }

    [WindowFact]
    public void A_window_destroyed_from_outside_ends_the_game_as_a_close_does()
    {
        using var game = new RealGame();
        var preferences = ForgetPreferences(game);

        game.DestroyWindow();

        game.WaitFor("The window was destroyed from outside");
        AssertQuitsCleanly(game);
        Assert.True(File.Exists(preferences));
    }

    [WindowFact]
    public void With_no_display_it_says_so_in_one_line_and_fails()
    {
        using var game = new RealGame(hasDisplay: false);

        // The exit code and the whole text are compared, so a stack trace or a second line would
        // fail the test.
        Assert.Equal((1, "Vantora cannot run: no display was found to open a window on.\n"), game.WaitForExit());
    }

    [WindowFact]
    public void A_full_disk_costs_the_log_its_lines_and_nothing_more()
    {
        using var folder = new TempFolder();
        // On Linux every write to /dev/full fails for lack of space, and the link puts it where
        // the log expects its own file.
        File.CreateSymbolicLink(folder[FileLog.FileName], "/dev/full");
        var log = new FileLog(folder.Path);

        log.Info("Lost");

        // Info is called outside Record.Exception and would fail the test by throwing; Dispose is
        // checked too, since closing a file can write what is still buffered.
        Assert.Null(Record.Exception(log.Dispose));
    }

    /// <summary>Presses the main button of each screen, as a first-time player would, until a scene is reached.</summary>
    private static Twin ClickThrough(Twin twin, int sceneIndex)
    {
        for (var clicks = 0; twin.Scene.Index != sceneIndex; clicks++)
        {
            Assert.True(clicks < 10, "The main buttons lead nowhere.");
            // A button counts only if a hit test at its own position finds it, which passes over
            // those covered by something else. Last throws if no red button qualifies.
            twin.Move(() => twin.Driver.Click(twin.Scene.All<TextButton>()
                .Last(button => button.Look == ButtonLook.Red && twin.Scene.HitTest(button.WorldPosition) == button)));
        }
        return twin;
    }

    /// <summary>Waits for the start scene and deletes the preferences, which quitting writes again.</summary>
    private static string ForgetPreferences(RealGame game)
    {
        game.WaitFor("Showing the scene Start");
        var preferences = Path.Combine(game.UserFolder, "Preferences.json");
        File.Delete(preferences);
        return preferences;
    }

    private static void AssertQuitsCleanly(RealGame game)
    {
        // The log is searched for errors only after the exit, so that those logged while quitting
        // are found as well.
        game.WaitFor("Vantora has quit");
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(game.Log, line => line.Contains(" ERR "));
    }
}
