namespace Vantora.Game.Views;

/// <summary>Shows what the rules do. Nothing here changes the game, and every effect removes itself.</summary>
public sealed class BoardEffects : BoardPiece
{
    private const float Seconds = 0.75f;
    private const int TrailLength = 9;

    /// <summary>After this many real seconds without a drawn frame, nobody is taken to be looking.</summary>
    private const double Patience = 0.5;

    private static readonly Vector2 PortraitCenter = new(0, -52);

    private double _drawnAt = double.NegativeInfinity;

    private bool IsWatched => Scene.Clock.RealNow - _drawnAt < Patience;

    public void Play(Effect effect, Node on) => Begin(on)?.Show(effect);

    /// <summary>Shakes a card and shows one of the hit effects on it.</summary>
    public void Hit(Card card, int slashVFX)
    {
        if (Begin(card, 0.6f) is not { } flourish) return;

        card.Shake(card is PartyCard ? 12 : 7, 0.4f).InBackground();
        if (card is PartyCard)
        {
            var wound = new Box { Position = -PortraitCenter, Size = card.Size, Radius = 14, Fill = Palette.Red };
            flourish.Part(wound, 0, 0.6f, (box, t) => box.Alpha = 0.5f * (1 - t));
        }
        flourish.Position += PortraitCenter;
        if (Enum.IsDefined((Blow)slashVFX)) flourish.Show((Blow)slashVFX);
    }

    /// <summary>Floats a gain or a loss up from a number that has changed.</summary>
    public void ShowNumber(Node on, int change)
    {
        if (change == 0 || Begin(on, 1.1f) is not { } flourish) return;

        var isGoodNews = on is DiceSlot or DamageSlot ? change < 0 : change > 0;
        var color = !isGoodNews ? Color.Hex(0xFF6A50) : change > 0 ? Color.Hex(0xA8F070) : Palette.Gold;
        var drift = App.EffectsRandom.Range(4f, 24f) * (on.Position.X > 0 ? -1 : 1);
        flourish.Layer = Layers.Effects + 1;
        flourish.Part(new Label($"{change:+0;-0}", TextStyles.Outlined(46, color)), 0, 1, (number, t) =>
        {
            number.Position = new Vector2(0, -26) + new Vector2(drift, -52) * Ease.OutCubic.At(t);
            (number.Scale, number.Alpha) = (new(0.4f + 0.6f * Ease.OutBack.At(5 * t)), Flourish.Fading(t));
        });
    }

    public void Lunge(EnemyCard attacker, PartyCard victim)
    {
        if (IsWatched) attacker.Children.OfType<CardBody>().Single().LungeAt(victim);
    }

    /// <summary>Lights up an ability's button in the look of the row whose ability has acted.</summary>
    public void Flash(SpecialAbility ability, PartyRow source)
    {
        if (Begin(ability) is not { } flourish) return;

        var (color, mote) = AbilityLook.Of(source);
        flourish.Glow(color, 260).Pop("fx-rays", 240, color, spin: 70).Ring(color, 200).Spray(mote, 10, color, 115, 28)
            .Pop(source.SpecialAbilityIcon, 88, to: 0.8f);
    }

    /// <summary>Flies to the target in <see cref="SpecialAbility.ProjectileSeconds"/> and bursts there.</summary>
    public void Projectile(SpecialAbility from, Node target)
    {
        if (Begin(from, SpecialAbility.ProjectileSeconds) is not { } flight) return;

        var (color, mote) = AbilityLook.Of(from.Source);
        var reach = target.WorldPosition - from.WorldPosition;
        Vector2 PathAt(float t) => reach * Ease.InQuad.At(t) - new Vector2(0, 110 * Motion.Arc(Ease.InQuad.At(t)));

        for (var i = TrailLength; i > 0; i--)
        {
            var (lag, size) = (0.028f * i, 1 - 0.08f * i);
            var stray = new Vector2(App.EffectsRandom.Range(-10f, 10f), App.EffectsRandom.Range(-10f, 10f));
            flight.Part(Flourish.Sprite(mote, 34, color), 0, 1, (bit, t) =>
                (bit.Position, bit.Rotation, bit.Scale) = (PathAt(t - lag) + stray, 900 * (t - 3 * lag), new(size)));
        }

        var head = new Node();
        head.Add(new Glow { Size = new(150), Tint = color, Additive = true });
        head.Add(Flourish.Sprite("fx-burst", 84, color));
        head.Add(Flourish.Sprite(from.Source.SpecialAbilityIcon, 44));
        flight.Part(head, 0, 1, (bolt, t) => (bolt.Position, bolt.Rotation) = (PathAt(t), 360 * t * t));
        target.After(SpecialAbility.ProjectileSeconds, () => Begin(target, 0.6f)?.Burst(color, mote)).InBackground();
    }

    protected override void Present() => _drawnAt = Scene.Clock.RealNow;

    /// <summary>An empty effect over a node, or none while nobody draws the scene.</summary>
    private Flourish? Begin(Node on, float seconds = Seconds) =>
        IsWatched ? Add(new Flourish(seconds) { Position = ToLocal(on.WorldPosition) }) : null;
}
