/*
 * Draws how many rolls of the stage are used up, out of the threshold in Board.Counters. Show
 * reads both numbers, decides on visibility and the red alarm, and calls Fill to rebuild the
 * embers and the count when either number has changed. The RanOver handler only sets a deadline
 * and shakes the node; until that deadline, Show keeps the meter visible and full, whatever the
 * stage counter says.
 */
namespace Vantora.Game.Views;

/// <summary>The turn meter: a row of embers, one for each roll until the Dungeon Master comes.</summary>
public sealed class TurnMeterView : FixtureView
{
    private const float Width = 216;
    private const float ShakeSeconds = 0.5f;

    private readonly Box _alarm =
        new() { Size = new(Width, 30), Position = new(0, 13), Radius = 10, Blur = 12, Fill = Palette.Red };
    private readonly Node _embers = new() { Position = new(0, 13) };
    private readonly LocalizedLabel _count = new(Phrase.Verbatim(""), TextStyles.Caption with { Align = TextAlign.Right });
    private (int Rolls, int Threshold) _shown;
    private double _shakesUntil = double.NegativeInfinity;

    public TurnMeterView()
    {
        (Size, Alpha) = (new(Width, 64), 0);
        var name = TextStyles.Caption with { Align = TextAlign.Left, Color = Palette.Sand };
        Add(_alarm);
        Add(new Box { Size = _alarm.Size, Position = _alarm.Position, Radius = 10, Fill = Palette.Ink, Outline = Palette.Oak });
        Add(new LocalizedLabel(Phrase.Of("Rolls"), name) { Size = new(112, 26), Position = new(-48, -17) });
        Children.Add([_embers, _count]);
        (_count.Size, _count.Position) = (new(92, 26), new(58, -17));
        this.AddTooltip(() => this.TextOf(Warning)).TooltipIcon = "monster-dungeon-master";
    }

    public Label Count => _count;

    private int Threshold => Board.Counters.dungeonMasterSpawnRoll;

    private Phrase Warning => Phrase.Of("After rolling {0} times in a Stage: Dungeon Master will unfold", Threshold);

    protected override void Awake() => Board.Meter.RanOver.Subscribe(this, () =>
    {
        // Show takes a running shake as reason enough to be visible, so a hidden meter must not
        // start one, or it would appear for half a second.
        if (Alpha == 0) return;

        _shakesUntil = Scene.Clock.Now + ShakeSeconds;
        Shake(9, ShakeSeconds).InBackground();
    });

    protected override void Show()
    {
        var isShaking = Scene.Clock.Now < _shakesUntil;
        var isShown = isShaking || Board.ThisStage.IsTurnMeterShown;
        Reveal(this, isShown);
        if (!isShown) return;

        var rolls = isShaking ? Threshold : Board.ThisStage.inStageCounter;
        // With a threshold of 10 the glow behind the row starts at 9 rolls, one before the last.
        _alarm.Alpha = rolls >= Threshold - 1 ? 0.6f + 0.3f * this.Wave(1) : 0;
        // Fill replaces the embers and punches the newest, so calling it without a change would
        // restart that animation.
        if (_shown != (rolls, Threshold)) Fill(rolls);
    }

    private void Fill(int rolls)
    {
        _shown = (rolls, Threshold);
        _count.Phrase = Phrase.Of("{0} of {1}", rolls, Threshold);
        _embers.DestroyChildren();
        var pitch = (Width - 10) / Threshold;
        for (var roll = 1; roll <= Threshold; roll++)
        {
            var color = roll < rolls ? Palette.Ember : roll == rolls ? Palette.Gold : Palette.Walnut;
            var ember = _embers.Add(new Box { Size = new(pitch * 0.86f, 18), Radius = 4, Fill = color });
            ember.FillBottom = color * Palette.Skin;
            // Centres the row on its node: with a threshold of 10 the pitch is 20.6, and the
            // embers run from -92.7 to 92.7.
            ember.Position = new(pitch * (roll - 0.5f - Threshold / 2f), 0);
            if (roll == rolls) ember.Punch(0.6f, 0.4f).InBackground();
        }
    }
}
