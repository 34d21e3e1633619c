/*
 * Shows one hero at a time. Show clears _page and builds the card, the ability and the note anew,
 * while the panel and the sunburst around them are built once. The roster reads Hero to light the
 * matching tile, and HeroSelectionPanel takes Card away for its flight to the table.
 */
namespace Vantora.Game.Progression;

/// <summary>One hero's card, with the ability spelt out and either the hero's story or how to earn them.</summary>
public sealed class HeroShowcase : Node
{
    private const float TextWidth = 376;

    private readonly Node _page = new();
    private bool _isLocked;

    public HeroShowcase() => Add(new Panel(new Vector2(440, 716), look: PanelLook.Felt)).Children.Add(
        [new Sunburst(400, Palette.Gold.WithAlpha(0.3f)) { Position = new Vector2(0, -134) }, _page]);

    public HeroCard? Hero { get; private set; }

    public Node? Card { get; private set; }

    public void Show(HeroCard hero, bool isLocked)
    {
        // Repeated hovers over one hero stop here, so the card is not rebuilt and punched again.
        // The lock state counts too: a hero just opened by a video must swap the unlock hint for
        // the lore.
        if (ReferenceEquals(Hero, hero) && _isLocked == isLocked) return;

        (Hero, _isLocked) = (hero, isLocked);
        _page.DestroyChildren();
        Card = _page.Add(CardFace.Of(hero));
        (Card.Position, Card.Scale) = (new Vector2(0, -122), new Vector2(1.2f));
        // Moved to the first place among the children so that the card's own parts are drawn over
        // the shadow.
        Card.Add(new DropShadow(10) { Size = Card.Size, Radius = 16, Position = new Vector2(4, 8) }).SetSiblingIndex(0);
        Card.Punch(0.04f, 0.25f).InBackground();

        _page.Add(new CatalogueLabel(hero.SpecialName, TextStyles.Heading) { Position = new(0, 114), Size = new(TextWidth, 36) });
        var rules = TextStyles.Body with { Color = Palette.Cream, VerticalAlign = VerticalAlign.Top };
        _page.Add(new CatalogueLabel(hero.Special, rules) { Position = new Vector2(0, 182), Size = new Vector2(TextWidth, 88) });

        var note = _page.Add(new Well(new Vector2(TextWidth + 8, 92)) { Position = new Vector2(0, 282) });
        var small = TextStyles.Body with { Size = 20 };
        Label text = isLocked
            ? new Label(Scene.Get<LocalizationManager>().UnlockHintOf(hero), small with { Color = Palette.Gold })
            : new CatalogueLabel(hero.LoreDescription, small with { Color = Palette.Sand, Italic = true });
        note.Add(text).Size = note.Size - new Vector2(32, 16);
    }
}
