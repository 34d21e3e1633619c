namespace Vantora.Game.Progression;

/// <summary>A bar that shows with what share of the heroes the game has been won.</summary>
public sealed class GameProgressCalculator : Node
{
    private readonly Gauge _gauge =
        new(new Vector2(404, 28)) { Bar = { Fill = Palette.Leaf, FillBottom = Palette.Moss, Radius = 7 } };

    public GameProgressCalculator()
    {
        (Size, CatchesPointer) = (_gauge.Size, true);
        progressText = new Share(this) { Size = _gauge.Room, Position = new Vector2(0, -1) };
        Children.Add([_gauge, progressText]);
    }

    public float progress { get; private set; }

    public Label progressText { get; }

    protected override void Awake()
    {
        progress = Scene.Get<UnlockManager>().Progress;
        _gauge.Show(progress);
    }

    /// <summary>The translations are made for a share of 30, in whose place the true one is put; each places its own sign.</summary>
    private sealed class Share(GameProgressCalculator bar) : TranslatedLabel(TextStyles.Outlined(21, Palette.Cream))
    {
        protected override string TextIn(LocalizationManager localization) =>
            localization.Translate("30% Completed")
                .Replace("30", localization.Language.Decimal(bar.progress * 100, decimals: 2));
    }
}
