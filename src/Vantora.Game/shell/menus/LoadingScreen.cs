/*
 * Covers the scene while Menu waits to load the next one. Awake notes the time and builds the
 * picture, and Present derives the dice and the gauge from the seconds since then, so no animation
 * state is kept between frames. The gauge measures that wait and not any real loading; Menu runs
 * its own timer of the same length. The banner is asked for in Start and removed in OnDestroy.
 */
namespace Vantora.Game.Shell;

/// <summary>Hopping dice, a bar and a word of advice, between two scenes.</summary>
public sealed class LoadingScreen : Modal
{
    private static readonly string[] DiceArt = ["die-red", "die-white", "die-blue"];

    private static readonly Phrase[] Advice =
    [
        Phrase.Of("A die in the dice holder is a die you can count on next turn."),
        Phrase.Of("Slain monsters do not strike back. Finish one before you start on another."),
        Phrase.Of("Low rolls are not wasted: the D6 set pays for one die of each number."),
        Phrase.Of("Do not dawdle. The Dungeon Master is not a patient host."),
    ];

    private readonly Picture[] _dice = [.. DiceArt.Select(art => new Picture(art) { Size = new Vector2(130) })];
    private readonly Gauge _gauge = new(new Vector2(520, 12)) { Position = new Vector2(0, 140) };
    private double _shownAt;

    /// <summary>
    /// Replaces the layer that the Modal constructor has just set.
    /// </summary>
    public LoadingScreen() => Layer = Layers.Video;

    protected override void Awake()
    {
        _shownAt = Scene.Clock.Now;
        // The backdrop fills the screen itself, so the inherited dimming is not needed.
        Dimmer.Active = false;
        var advice = Advice[App.EffectsRandom.Range(0, Advice.Length)];
        Children.Add(
        [
            new Backdrop("backdrop-hall") { Tint = Color.Hex(0x585068) },
            new LogoLocalizer { Size = new Vector2(640, 157), Position = new Vector2(0, -210) },
            .. _dice,
            _gauge,
            new Ribbon(advice, width: 1000) { Position = new Vector2(0, 236) },
        ]);
    }

    // There is a banner only in a release that has a placement for one.
    protected override void Start() => Scene.Get<AdManager>().ShowBanner();

    protected override void OnDestroy() => Scene.Get<AdManager>().removeBannerAd();

    protected override void Present()
    {
        var seconds = (float)(Scene.Clock.Now - _shownAt);
        for (var i = 0; i < _dice.Length; i++)
        {
            // Each die rests for a beat, then hops a quarter turn.
            var beats = Math.Max(0, seconds * 1.1f - i * 0.18f);
            // The hop takes the first 0.56 of a beat and then stays at 1, so the die lies still
            // until the next.
            var hop = Math.Min(1, beats % 1 * 1.8f);
            _dice[i].Position = new Vector2((i - 1) * 120, 50 - 70 * Motion.Arc(hop));
            // Finished beats and the current hop add up without a jump: a hop ending at 1 in beat
            // 0 gives 90 degrees, just as beat 1 starts.
            _dice[i].Rotation = 90 * (MathF.Floor(beats) + hop);
        }

        // With a wait of 3 seconds, 1.5 seconds fill half of the bar; the cap holds it full if
        // loading comes late.
        _gauge.Show(Math.Min(1, seconds / Menu.LoadingSeconds));
    }
}
