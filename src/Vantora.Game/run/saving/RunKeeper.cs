namespace Vantora.Game.RunFlow;

/// <summary>Takes the saved run up when the board loads, saves it as each stage begins, and gives its record when the player leaves.</summary>
public sealed class RunKeeper : BoardPiece
{
    /// <summary>Long enough for the curtain to lift before the hero comes up.</summary>
    private const float RiseDelaySeconds = 0.4f;
    private const float LongestWindDownSeconds = 120;
    private const int MostCollections = 10;

    private GameData? _saved;
    private bool _isStageUnsaved;

    /// <summary>Nothing more happens unless the player acts. For a fallen hero, that is by answering the revive offer.</summary>
    public bool IsAtRest =>
        Board.IsRunOver
        || (Board.IsSettled && (Board.Tabletop.Hero is not { hp: > 0 } || Board.IsPlayersMove || Board.IsPlayersChoice));

    /// <summary>Keeps a saved run that does not fit the board under another name, so that it is never offered.</summary>
    public static void SetMisfitAside(Scene scene)
    {
        var save = scene.Get<Save>();
        if (!save.HasSavedRun || new RecordCheck(save.Game, scene.Get<Catalogues>()).FirstMisfit is not { } part) return;

        scene.App.Log.Warning($"The saved run does not fit the board: see its {part}.");
        save.SetRunAside();
    }

    protected override void Awake()
    {
        var save = Scene.Get<Save>();
        save.CollectRun = CollectRun;
        Board.Game.OnEnter(this, GameState.DealingCards, () => _isStageUnsaved = true);
        SetMisfitAside(Scene);
        if (!save.HasSavedRun) return;

        // With the hero seated before the game starts, the hero selection never opens.
        _saved = save.Game;
        new RunRestorer(Board, _saved).RestoreBelongings();
    }

    // The game has started on stage 0 by now, which deals nothing.
    protected override void Start()
    {
        if (_saved is not { } record) return;

        Board.Parser.GoToStage(record.CurrentStage);
        App.Log.Info("播放UIDissolve");
        Board.Log.Write("You have entered the dungeon.");

        // The hero comes up from below the window straight into its place, so that it passes over no other card.
        var hero = Board.Hero;
        hero.Position = BoardLayout.Hero + new Vector2(0, Scene.Bounds.Bottom - BoardLayout.Hero.Y + BoardLayout.CardSize.Y);
        hero.MoveTo(BoardLayout.Hero, CardDealer.CardSeconds, Ease.OutCubic).Delay(RiseDelaySeconds);
        Later(RiseDelaySeconds, () => Board.Play(Sound.CardMoved));
        Later(RiseDelaySeconds + CardDealer.CardSeconds, () =>
        {
            new RunRestorer(Board, record).RestoreStage();
            if (hero.hp == 0) hero.Fall();
        });
    }

    // So that a crash or a power cut costs no more than the stage in play. The hero selection and the end of a run
    // leave the file as it is.
    protected override void Update(float dt)
    {
        if (!_isStageUnsaved || !IsAtRest || Board.Loot.Coins.Any()) return;

        _isStageUnsaved = false;
        if (Board.IsRunOver || Board.Tabletop.Hero is null || Scene.Get<HeroSelectionPanel>().Active) return;

        Scene.Get<Save>().WriteRun(new RunCollector(Board).Collect());
    }

    private GameData? CollectRun()
    {
        WindDown();
        return Board.IsRunOver || Board.Tabletop.Hero is null ? null : new RunCollector(Board).Collect();
    }

    /// <summary>
    /// Plays out at once whatever is under way, be it a hit, a purchase or a whole enemy turn, and gathers the loot.
    /// So a record never has to describe half a rule, and leaving neither dodges nor forfeits anything.
    /// </summary>
    private void WindDown()
    {
        Scene.Clock.RunAhead(() => IsAtRest, LongestWindDownSeconds);

        // A card may still drop coins while the first ones fly, so the collecting starts again for those.
        for (var round = 0; Board.Loot.Coins.Any() && round < MostCollections; round++)
        {
            Board.Loot.CollectUncollectedCoins();
            Scene.Clock.RunAhead(
                () => (IsAtRest && !Board.Loot.Coins.Any()) || Board.Loot.HasCoinsLeftLying, LongestWindDownSeconds);
        }
    }
}
