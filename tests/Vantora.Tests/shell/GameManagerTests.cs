/*
 * Checks the run's state machine and the game speed on a bare ShellGame. The constructor adds a
 * GameManager and subscribes before the first frame, so _heard holds each announced state in
 * order, from the opening deal on.
 */
namespace Vantora.Tests.Shell;

public sealed class GameManagerTests : IDisposable
{
    private readonly ShellGame _game = new();
    private readonly List<string> _heard = [];
    private readonly GameManager _manager;

    public GameManagerTests()
    {
        _manager = _game.Add(new GameManager());
        _manager.OnGameStateChanged.Subscribe(_manager, state => _heard.Add($"{state}"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_scene_starts_by_dealing_and_an_entry_action_s_own_change_completes_first()
    {
        // The action changes the state while DealingCards is still being entered. That inner
        // change is announced first, hence PlayerTurn ahead of DealingCards in the list.
        _manager.OnEnter(_manager, GameState.DealingCards, () => _manager.UpdateGameState(GameState.PlayerTurn));

        _game.Driver.Frame();
        _manager.UpdateGameState(GameState.PlayerTurn);

        Assert.Equal(["PlayerTurn", "DealingCards", "PlayerTurn"], _heard);
    }

    [Theory]
    [InlineData(GameState.Victory)]
    [InlineData(GameState.Defeat)]
    public void Nothing_leads_out_of_a_run_s_end(GameState end)
    {
        _manager.UpdateGameState(end);
        // The loop includes the end state itself, and even that isn't announced again.
        foreach (var state in Enum.GetValues<GameState>()) _manager.UpdateGameState(state);

        Assert.Equal(end, _manager.State);
        Assert.Single(_heard);
    }

    [Fact]
    public void The_buttons_set_and_show_the_speed_and_the_keys_keep_it_in_bounds()
    {
        var buttons = _game.Add(new GameSpeedManager { Position = Scene.Center }).Descendants<TabButton>();
        foreach (var (button, speed) in buttons.Zip([0, 1, 4, 8]))
        {
            _game.Driver.Click(button).Present();
            Assert.Equal((speed, button), (_manager.Speed, buttons.Single(each => each.IsCurrent)));
        }

        // Three steps up from 8 stop at 16, and nine down stop at 0.25, so they don't reach the 0
        // that the first button sets.
        for (var i = 0; i < 3; i++) _manager.SpeedUp();
        Assert.Equal(16, _manager.Speed);
        for (var i = 0; i < 9; i++) _manager.SpeedDown();
        Assert.Equal(0.25f, _manager.Speed);
    }
}
