/*
 * Shows a panel with the fallen hero's picture and two buttons, and leaves the decision to
 * Board.Rescue. Awake wires the clicks to Rescue and follows its OfferChanged event, which sets
 * Active from IsOffering; the clicks themselves do not hide the panel here.
 */
namespace Vantora.Game.Views;

/// <summary>Asks whether a fallen hero is to be revived by a video, or the run given up.</summary>
public sealed class ReviveOffer : Modal
{
    private readonly Glow _halo = new() { Size = new(300), Position = new(0, -92), Tint = Palette.Mint };
    private readonly Picture _hero = new() { Size = new(190), Additive = true, Tint = Palette.Mint };

    public ReviveOffer()
    {
        Active = false;
        var panel = Add(new Panel(new(700, 480), Phrase.Of("Your hero has fallen")));
        var words = Phrase.Of("Watch a video to rise again with full health. You can do this once per run.");
        panel.Children.Add([_halo, _hero]);
        panel.Add(new LocalizedLabel(words, TextStyles.Body with { Size = 26 }) { Size = new(560, 90), Position = new(0, 62) });
        panel.Children.Add([GiveUpButton, WatchButton]);
    }

    public TextButton GiveUpButton { get; } = new(Phrase.Of("Give Up")) { Position = new(-170, 162), Size = new(240, 72) };

    public TextButton WatchButton { get; } =
        new(Phrase.Of("Revive"), ButtonLook.Teal, "icon-video") { Position = new(140, 162), Size = new(300, 88) };

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected override void Awake()
    {
        (WatchButton.Clicked, GiveUpButton.Clicked) = (Board.Rescue.OnClickAd, Board.Rescue.OnClickCancel);
        Board.Rescue.OfferChanged.Subscribe(this, () => Active = Board.Rescue.IsOffering);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read at each enabling, so the picture is that of the hero on the board at that moment.
        _hero.Art = Board.Hero.hero.Image;
    }

    protected override void Present()
    {
        var drift = this.Wave(3);
        // At a drift of 1 the hero sits 1 unit above the halo's center and the halo's alpha is
        // 0.22; at -1 it is 11 above and 0.34, so the glow strengthens as the hero rises.
        _hero.Position = _halo.Position + new Vector2(0, 5 * drift - 6);
        _halo.Alpha = 0.28f - 0.06f * drift;
    }
}
