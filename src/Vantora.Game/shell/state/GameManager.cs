namespace Vantora.Game.Shell;

/// <summary>The board scene's state machine and game speed.</summary>
public sealed class GameManager : Node
{
    private const float SlowestSpeed = 0.25f;
    private const float FastestSpeed = 16;

    private readonly Signal<GameState> _entered = new();

    public GameState State { get; private set; }
    public bool IsRunOver => State is GameState.Victory or GameState.Defeat;

    /// <summary>Raised after the entry actions with the state that was set, even if one of them has set another.</summary>
    public Signal<GameState> OnGameStateChanged { get; } = new();

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float Speed { get => App.TimeScale; set => App.TimeScale = value; }
    public bool IsPaused => Speed == 0;

    /// <summary>Adds an entry action, which runs each time the state is set for as long as its owner lives.</summary>
    public void OnEnter(Node owner, GameState state, Action action) => _entered.Subscribe(owner, entered =>
    {
        if (entered == state) action();
    });

    /// <summary>Enters a state, also the current one again; nothing leads out of victory or defeat.</summary>
    public void UpdateGameState(GameState newState)
    {
        if (IsRunOver) return;

        State = newState;
        if (newState != GameState.PlayerTurn) App.Log.Info(newState.ToString());
        _entered.Raise(newState);
        OnGameStateChanged.Raise(newState);
    }

    public void ContinueGame() => Speed = 1;
    public void SpeedUp() => ScaleSpeed(2);
    public void SpeedDown() => ScaleSpeed(0.5f);

    protected override void Start() => UpdateGameState(GameState.DealingCards);

    private void ScaleSpeed(float factor)
    {
        if (!IsPaused) Speed = Math.Clamp(Speed * factor, SlowestSpeed, FastestSpeed);
    }
}
