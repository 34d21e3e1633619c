/*
 * Plays a timed scene in a modal panel and reports through one callback whether it ran to its end.
 * Waking starts an animation that calls Show with its progress, which redraws the countdown,
 * gauge, bard and juggled pieces. Finishing sets the reward flag and destroys the node, while the
 * close button and cancelling destroy it with the flag still false. Both paths meet in OnDestroy,
 * which hands over the flag.
 */
namespace Vantora.Game.Services;

/// <summary>Five seconds with the bard, which earn a reward unless the player walks out.</summary>
public sealed class Interlude : Modal
{
    public const float Seconds = 5;

    private const float BarWidth = 560;

    private readonly Action<bool> _ended;
    private readonly Picture _bard = new("companion-bard") { Size = new Vector2(280) };
    private readonly Picture[] _juggled = [Coin(), Die("die-red"), Coin(), Die("die-blue"), Coin()];
    private readonly Gauge _gauge = new(new Vector2(BarWidth, 14)) { Position = new Vector2(0, 202), Bar = { Radius = 7 } };
    private readonly LocalizedLabel _countdown = new(default, TextStyles.Heading) { Size = new Vector2(BarWidth, 40) };
    private bool _isRewarded;

    public Interlude(Action<bool> ended)
    {
        (_ended, Layer, Canceled) = (ended, Layers.Video, Destroy);

        var panel = Add(new Panel(new Vector2(760, 580), Phrase.Of("A Short Interlude")));
        panel.Add(new Glow { Size = new(560, 420), Position = new(0, -50), Tint = Palette.Clay, Alpha = 0.4f });
        panel.Add(new Node { Position = new Vector2(0, -20), Children = { _juggled, _bard } });
        panel.Add(new Box { Size = new(BarWidth, 16), Position = new(0, 118), Fill = Palette.Oak, Outline = Palette.Ink });
        panel.Add(_countdown).Position = new Vector2(0, 160);
        panel.Add(_gauge);
        panel.Add(new LocalizedLabel(Phrase.Of("Leave early and there is no reward."), TextStyles.Body with { Size = 18 })
        {
            Size = new Vector2(BarWidth, 30),
            Position = new Vector2(0, 242),
        });
        CloseButton = panel.AddCloseButton(Destroy);
    }

    public IconButton CloseButton { get; }

    protected override void Awake() => Animate(Seconds, Show).Unscaled().Then(() =>
    {
        // Set before Destroy, since OnDestroy passes on whatever the flag holds by then.
        _isRewarded = true;
        Destroy();
    });

    // However it ends, also with its scene, whoever asked for it hears of it.
    protected override void OnDestroy() => _ended(_isRewarded);

    private static Picture Coin() => new("coin") { Size = new Vector2(52) };

    private static Picture Die(string art) => new(art) { Size = new Vector2(92) };

    private void Show(float progress)
    {
        var seconds = progress * Seconds;
        // Rounded up, so 2.5 seconds left reads 3, and 0 appears only at the very end.
        _countdown.Phrase = Phrase.Of("Your reward in {0}", (int)MathF.Ceiling(Seconds - seconds));
        _gauge.Show(progress);
        _bard.Rotation = 2.5f * MathF.Sin(seconds * 5);

        foreach (var (index, piece) in _juggled.Index())
        {
            // Each piece repeats its arc every 2.5 seconds, and the index spreads the five evenly:
            // at the start they stand at 0, 0.2, 0.4, 0.6 and 0.8.
            var flight = (seconds * 0.4f + (float)index / _juggled.Length) % 1;
            piece.Position = new Vector2(-250 * MathF.Cos(flight * MathF.PI), 100 - 290 * MathF.Sin(flight * MathF.PI));
            piece.Rotation = flight * 540;
            // Fades over the first and last tenth of the arc, which hides the jump from x 250 back
            // to -250.
            piece.Alpha = Math.Min(1, 10 * Math.Min(flight, 1 - flight));
        }
    }
}
