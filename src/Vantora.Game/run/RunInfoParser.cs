namespace Vantora.Game.RunFlow;

/// <summary>Knows the run and how far it has come, and turns each stage's tokens into a deal.</summary>
public sealed class RunInfoParser(Run firstChoice) : BoardPiece
{
    private const int EndlessAchievementStage = 50;

    public Run run { get; set; } = firstChoice;

    public RunId runId => run.RunID;

    /// <summary>The index of the stage; the hero selection is 0.</summary>
    public int currentStage { get; set; }

    public StageType CurrentKind => KindOf(currentStage);

    /// <summary>Raised by the stage that asks for a hero.</summary>
    public Signal HeroWanted { get; } = new();

    /// <summary>Cards that the next deal lays in place of its own draw, as a continued run needs.</summary>
    public IReadOnlyList<TieredRow>? SavedDraw { get; set; }

    /// <summary>The rows of the stage now being played, in the order in which they were drawn.</summary>
    public IReadOnlyList<TieredRow> Drawn { get; private set; } = [];

    public StageType KindOf(int stage) => stage >= 0 && stage < run.StageList.Count ? run.StageList[stage].Type : StageType.None;

    public void ChangeRunId(RunId id) => run = Board.Catalogues[id];

    /// <summary>Fits the pool of die kinds to the seated hero and deals the first stage.</summary>
    public void StartRun()
    {
        Board.Counters.FitDicePoolTo(Board.Hero);
        IncreaseCurrentStage();
    }

    /// <summary>Moves on to the next stage, or to victory after the last.</summary>
    public void IncreaseCurrentStage()
    {
        if (Board.IsRunOver) return;

        GoToStage(currentStage + 1);
        Board.Game.UpdateGameState(currentStage < run.StageList.Count ? GameState.DealingCards : GameState.Victory);
    }

    /// <summary>Makes a stage the current one, without dealing it.</summary>
    public void GoToStage(int stage)
    {
        currentStage = stage;
        Scene.Get<Music>().ChangeMusicIntensity(currentStage switch { >= 10 and < 20 => 1, >= 20 and < 35 => 2, _ => 0 });
    }

    /// <summary>Draws and deals the current stage. A redeal leaves out what the stage's start has already given.</summary>
    public void ParseCurrentStageInfo(bool isRedeal = false)
    {
        if (currentStage >= run.StageList.Count) return;

        var stage = run.StageList[currentStage];
        foreach (var token in $"{stage}".Split(';')) App.Log.Info(token);
        var tokens = stage.Tokens;
        var wantsHero = tokens.Any(token => token is StageToken.HeroSelection);
        if (wantsHero) HeroWanted.Raise();
        if (runId == RunId.Endless && currentStage == EndlessAchievementStage)
        {
            Scene.Get<SteamAchievementManager>().Achieve($"Endless{Board.Hero.cardId}");
        }

        (Drawn, SavedDraw) = (SavedDraw ?? new StageDraw(Board).Draw(tokens), null);
        Board.Dealer.PlaceCards(Drawn, isRedeal);

        // Nothing on an empty table could ever end the stage.
        if (Drawn.Count == 0 && !wantsHero) Later(0, IncreaseCurrentStage);
    }
}
