namespace Vantora.Tests.Desktop;

/// <summary>The real program, from its launch to its exit code.</summary>
public class WindowTests
{
    [WindowFact]
    public void A_first_launch_is_clicked_through_to_the_main_menu_and_closed()
    {
        using var game = new RealGame();
        var twin = new HeadlessDriver(VantoraApp.Create(new HeadlessHost(), seed: 1));
        game.WaitFor($"Showing the scene Start at {RealGame.ScreenSize}");

        for (var clicks = 0; twin.Settle().Present().Scene.Index == SceneIndex.Start; clicks++)
        {
            Assert.True(clicks < 10, "The start scene's main buttons lead nowhere.");
            var main = twin.Scene.All<TextButton>()
                .Last(button => button.Look == ButtonLook.Red && twin.Scene.HitTest(button.WorldPosition) == button);
            game.Click(main);
            twin.Click(main);
        }
        game.WaitFor("Showing the scene MainMenu");
        game.CloseWindow();

        AssertQuitsCleanly(game);
    }

    [WindowFact]
    public void Being_terminated_runs_the_quit_callbacks()
    {
        using var game = new RealGame();
        game.WaitFor("Showing the scene Start");
        var preferences = Path.Combine(game.UserFolder, "Preferences.json");
        File.Delete(preferences);

        game.Signal("TERM");

        AssertQuitsCleanly(game);
        Assert.True(File.Exists(preferences));
    }

    [WindowFact]
    public void With_no_display_it_says_so_in_one_line_and_fails()
    {
        using var game = new RealGame(hasDisplay: false);

        Assert.Equal((1, "Vantora cannot run: no display was found to open a window on.\n"), game.WaitForExit());
    }

    private static void AssertQuitsCleanly(RealGame game)
    {
        game.WaitFor("Vantora has quit");
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(game.Log, line => line.Contains(" ERR "));
    }
}
