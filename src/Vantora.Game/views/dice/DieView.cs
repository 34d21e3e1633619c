/*
 * Animates a Draggable from its position, state and pointer flags without changing the die. Show
 * runs in steps: it notes a change of state, works out the tumble since the throw, then combines
 * lift, hover, lean and the motion of the current state into one pose for face and shadow. The
 * lift, hover and lean run on real time, the motions of a state on game time.
 */
namespace Vantora.Game.Views;

/// <summary>A die on the board: it tumbles in, rises in the hand, sinks into its slot or crumbles away.</summary>
internal sealed class DieView(Draggable die) : PieceView
{
    private const float TumbleSeconds = 0.5f;
    private const float SpendSeconds = 0.4f;
    private const float DissolveSeconds = 0.6f;

    /// <summary>Dice lie askew in the tray, where at full size their corners would overlap.</summary>
    private const float TrayScale = 0.93f;

    private DropShadow _shadow = null!;
    private DieFace _face = null!;
    private Picture _blaze = null!;
    private double _thrownAt;
    private DieState _state;
    /// <summary>
    /// _inState is the time spent in _state, and _lastX the die's x at the previous Show, from
    /// which its speed is taken.
    /// </summary>
    private float _inState, _lift, _hover, _lean, _lastX;

    /// <summary>
    /// Taken here and not in Build, so a die first drawn more than half a second after it awoke
    /// already lies still.
    /// </summary>
    protected override void Awake() => _thrownAt = Scene.Clock.Now;

    protected override void Build()
    {
        (Size, _lastX) = (die.Size, die.Position.X);
        _shadow = Add(new DropShadow(softness: 4) { Size = Size, Radius = 12 });
        Add(new ChoiceFrame(die, Size));
        _face = Add(die is Dice numbered ? new DieFace(numbered.Value) : new DieFace(((SpecialDice)die).Suit));
        _blaze = _face.Add(new Picture { Silhouette = true });
        die.AddTooltip(Tooltip).HoverDelay = TargetView.TooltipDelay;
    }

    protected override void Show()
    {
        if (_state != die.State) Enter(die.State);
        _inState += Elapsed;

        // Picking a die up cuts the tumble short, so a held die shows its true face.
        var tumble = die.IsHeld ? 1 : Math.Min(1, (float)(Scene.Clock.Now - _thrownAt) / TumbleSeconds);
        ShowFace(tumble);

        // The factor (1 - tumble) brings the hop of the throw down to nothing as the die lands.
        var height = _lift.Follow(die.IsHeld, RealElapsed / 0.08f) + 2 * Motion.Arc(tumble) * (1 - tumble);
        var hover = _hover.Follow(die.IsHovered && die.CanBeDragged && !die.IsHeld, RealElapsed / 0.08f);
        var (scale, spin, blaze, alpha) = Fate();
        scale *= (die.TrayPlace is null ? 1 : TrayScale) + 0.17f * height + 0.1f * hover;
        spin += Lean() - 540 * (1 - Ease.OutCubic.At(tumble));

        _face.Pose = _shadow.Pose = Matrix3x2.CreateScale(scale) * Motion.Turned(spin);
        // Turning the offset back by the die's rotation makes the shadow fall the same way however
        // askew the die lies.
        _shadow.Position = Vector2.TransformNormal(new Vector2(2, 4) * (1 + 2 * height), Motion.Turned(-die.Rotation));
        (_blaze.Art, _blaze.Alpha, Alpha) = (_face.Body, blaze, alpha);
    }

    private string Tooltip() => die switch
    {
        Dice { Value: { IsColored: true, Kind: var kind } } => this.Explain(Explanations.NameOf(kind), Explanations.Of(kind)),
        SpecialDice { Suit: var suit } => this.Explain(Explanations.NameOf(suit), Explanations.Of(suit)),
        _ => "",
    };

    private void Enter(DieState state)
    {
        // The enchant effect plays both on entering and on leaving that state, unless the die goes
        // on to dissolve.
        if (state == DieState.Dissolving) die.Board.Effects.Play(Effect.Dissolve, die);
        else if (state == DieState.Enchanting || _state == DieState.Enchanting) die.Board.Effects.Play(Effect.Enchant, die);

        (_state, _inState) = (state, 0);
        _blaze.Tint = state switch
        {
            DieState.Dissolving => Palette.Ember,
            DieState.Enchanting => CardLook.Dusk,
            _ => Color.White,
        };
    }

    /// <summary>Other faces flash by in the first half of the tumble.</summary>
    private void ShowFace(float tumble)
    {
        // Falls from 4 at the start to 0 at half the tumble; at 0.3 it is 2.
        var toGo = Math.Max(0, 4 - (int)(tumble * 8));
        // Adding 5 modulo 6 steps one face back, so the faces count up to the real one: a 2 shows
        // 4, 5, 6, 1, 2. Special dice keep their suit throughout.
        if (die is Dice { Value: var value }) _face.Show(value with { Face = (value.Face - 1 + toGo * 5) % 6 + 1 });
    }

    /// <summary>A carried die leans into its motion.</summary>
    private float Lean()
    {
        // The floor of 0.001 avoids dividing by zero when no real time has passed. A lean of 16 is
        // reached at a speed of 1120.
        var speed = die.IsHeld ? (die.Position.X - _lastX) / Math.Max(RealElapsed, 0.001f) : 0;
        // Updated even while the die is not held, so picking it up does not register as a jump.
        _lastX = die.Position.X;
        _lean = Motion.Approach(_lean, Math.Clamp(speed / 70, -16, 16), rate: 14, RealElapsed);
        return _lean;
    }

    private (float Scale, float Spin, float Blaze, float Alpha) Fate()
    {
        var spent = Ease.InCubic.At(_inState / SpendSeconds);
        var burnt = Ease.InQuad.At(_inState / DissolveSeconds);
        var charmed = Ease.InQuad.At(_inState / Dice.EnchantSeconds);
        // The blaze outruns the fade: a dissolving die is fully ember-coloured at burnt = 0.25,
        // while its alpha is still 0.75. An enchanted die stays opaque and ends its two turns at
        // half size, wholly covered by the blaze.
        return _state switch
        {
            DieState.Spent => (1 - 0.4f * spent, 0, Math.Min(1, 3 * spent), 1 - spent),
            DieState.Dissolving => (1 - 0.7f * burnt, 50 * burnt, Math.Min(1, 4 * burnt), 1 - burnt),
            DieState.Enchanting => (1 - 0.5f * charmed, 720 * charmed, charmed, 1),
            _ => (1, 0, 0, 1),
        };
    }
}
