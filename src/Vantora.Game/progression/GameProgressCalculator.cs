using System.Globalization;

namespace Vantora.Game.Progression;

/// <summary>A bar that shows with what share of the heroes the game has been won.</summary>
public sealed class GameProgressCalculator : Node
{
    private const float Rim = 8;

    private readonly Box _fill = new() { Fill = Palette.Leaf, FillBottom = Palette.Moss, Radius = 7 };

    public GameProgressCalculator()
    {
        Size = new Vector2(420, 44);
        progressText = new Share(this) { Size = Size - new Vector2(2 * Rim), Position = new Vector2(0, -1) };
        Children.Add([new Well(Size), _fill, progressText]);
    }

    public float progress { get; private set; }

    public Label progressText { get; }

    protected override void Awake()
    {
        progress = Scene.Get<UnlockManager>().Progress;
        var room = Size - new Vector2(2 * Rim);
        _fill.Visible = progress > 0;
        _fill.Size = room with { X = room.X * progress };
        _fill.Position = new Vector2((_fill.Size.X - room.X) / 2, 0);
    }

    /// <summary>The translations are made for a share of 30, in whose place the true one is put.</summary>
    private sealed class Share(GameProgressCalculator bar) : TranslatedLabel(TextStyles.Outlined(21, Palette.Cream))
    {
        protected override string TextIn(LocalizationManager localization) =>
            localization.Translate("30% Completed")
                .Replace("30", (bar.progress * 100).ToString("0.00", CultureInfo.InvariantCulture));
    }
}
