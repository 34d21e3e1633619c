namespace Vantora.Game.Views;

/// <summary>Six further stages, which slide out from behind the strip while the pointer is on it and a little longer.</summary>
public sealed class RevealUpcomingStages : FixtureView
{
    private const int Stages = 6;
    private const float Pitch = 44;
    private const float LingerSeconds = 2;

    private readonly Node _slide = new();
    private readonly Box _plate = new() { Radius = 14, Fill = Palette.Night, Outline = Palette.Oak, OutlineWidth = 4 };
    private double _openUntil = double.NegativeInfinity;

    public RevealUpcomingStages()
    {
        stagesToReveal = [.. Enumerable.Range(0, Stages).Select(i => new StageIcon(44) { Position = new(32 + Pitch * i, 0) })];
        _plate.CatchesPointer = true;
        Add(_slide).Children.Add([_plate, .. stagesToReveal]);
    }

    public IReadOnlyList<StageIcon> stagesToReveal { get; }

    public void Open() => _openUntil = double.PositiveInfinity;

    public void CloseSoon() => _openUntil = Scene.Clock.RealNow + LingerSeconds;

    /// <summary>Shows the stages from this one on, as far as the run goes.</summary>
    public void StartAt(int stage)
    {
        var left = Math.Clamp(Board.Parser.run.StageList.Count - stage, 0, Stages);
        foreach (var (index, icon) in stagesToReveal.Index())
        {
            (icon.Active, icon.Kind) = (index < left, Board.Parser.KindOf(stage + index));
        }
        _plate.Active = left > 0;
        _plate.Size = new(Pitch * left + 45, 66);
        _plate.Position = new(_plate.Size.X / 2 - 26, 0);
    }

    protected override void Show()
    {
        Reveal(this, Scene.Clock.RealNow < _openUntil);
        _slide.Position = new(-80 * (1 - Ease.OutCubic.At(Alpha)), 0);
    }
}
