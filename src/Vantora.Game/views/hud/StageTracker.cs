namespace Vantora.Game.Views;

/// <summary>The strip that shows the last stage, this one and the next four, over a ribbon that counts them.</summary>
public sealed class StageTracker : FixtureView, ITooltipRegion
{
    private const int StagesAhead = 4;

    private readonly Picture _sun = new("stage-sun") { Size = new(84), Position = new(-120, 0) };
    private readonly Ribbon _ribbon = new(Phrase.Verbatim(""), 250) { Position = new(0, 57), Scale = new(0.8f) };
    private (int Stage, Run Run)? _shown;

    public StageTracker()
    {
        Size = new(538, 96);
        stageImages =
        [
            new(58) { Position = new(-209, 0), Tint = Color.Hex(0x8C8890) },
            new(70, Palette.Red) { Position = _sun.Position },
            .. Enumerable.Range(0, StagesAhead).Select(index => new StageIcon(58) { Position = new(-30 + 80 * index, 0) }),
        ];
        Children.Add(
        [
            Upcoming,
            new Picture("stage-board") { Size = new(560, 110), Position = new(0, 11) },
            new Glow { Size = new(130), Position = _sun.Position, Tint = Palette.Gold, Alpha = 0.5f },
            _ribbon,
            _sun,
            .. stageImages,
            new Picture("icon-check") { Size = new(28), Position = new(-190, 16) },
        ]);
        _ribbon.Label.Style = _ribbon.Label.Style with { Size = 28 };
    }

    /// <summary>The previous stage, the current one, and those to come.</summary>
    public IReadOnlyList<StageIcon> stageImages { get; }

    public RevealUpcomingStages Upcoming { get; } = new() { Position = new(262, -3) };

    public Label currentStageText => _ribbon.Label;

    /// <summary>A stage's tooltip hangs below the bar and the ribbon both, so that it hides neither the count nor a stage.</summary>
    Rect ITooltipRegion.TooltipClearOf => Scene.Get<TopBar>().Across(_ribbon.WorldBounds.Bottom);

    protected override void OnPointerEnter() => Upcoming.Open();

    protected override void OnPointerExit() => Upcoming.CloseSoon();

    protected override void Show()
    {
        _sun.Rotation = this.Spin(6);

        // A won run has moved past its last stage, on which the strip stays.
        var run = Board.Parser.run;
        var stage = Math.Min(Board.Parser.currentStage, run.StageList.Count - 1);
        if (_shown?.Stage == stage && ReferenceEquals(_shown.Value.Run, run)) return;

        _shown = (stage, run);
        UpdateStageTracker(stage, run);
    }

    private void UpdateStageTracker(int stage, Run run)
    {
        foreach (var (index, icon) in stageImages.Index()) icon.Kind = Board.Parser.KindOf(stage - 1 + index);
        Upcoming.StartAt(stage + StagesAhead + 1);
        stageImages[1].Punch(0.3f, 0.5f).InBackground();
        _ribbon.Label.Phrase = run.RunID == RunId.Endless
            ? Phrase.Of("Stage {0}", stage + 1)
            : Phrase.Of("Stage {0}/{1}", stage + 1, run.StageList.Count);
    }
}
