/*
 * Keeps a store card's face and its sold stamp in step with the card. Build puts the stamp on the
 * body's back, out of reach of the DestroyChildren in Show. Show toggles the stamp and rebuilds
 * the face when the hero gains or loses a shield, since that changes the rules text.
 */
namespace Vantora.Game.Views;

/// <summary>The face of a card in the store, and the stamp on its back once it has been sold.</summary>
internal sealed class ItemCardView(ItemInfo card, CardBody body) : PieceView
{
    private readonly Box _stamp = new()
    {
        Size = new(164, 60),
        Rotation = -12,
        Radius = 10,
        Fill = Palette.Parchment,
        Outline = Palette.Ink,
        OutlineWidth = 4,
    };

    private bool _hasShield;

    protected override void Build()
    {
        var letters = TextStyles.Name with { Size = 38, Color = Palette.Wine };
        _stamp.Add(new LocalizedLabel(Phrase.Of("Sold"), letters) { Size = new(140, 50) });
        body.Back.Add(_stamp);
    }

    protected override void Show()
    {
        _stamp.Visible = card.isBought;
        // Without the count check, a hero with no shield would match the field's initial false,
        // and the face would not be built.
        if (Children.Count > 0 && _hasShield == card.Board.Hero.includesShield) return;

        _hasShield = card.Board.Hero.includesShield;
        DestroyChildren();
        Add(new ItemFace(card.item, _hasShield)).Portrait.AddTooltip(Explain);
    }

    private string Explain()
    {
        if (!card.IsFaceUp) return "";

        var (texts, owned) = (Scene.Get<LocalizationManager>(), card.Board.Inventory.Owned(card.item.ItemId));
        var stack = owned == 0 ? "" : $"<br><color={Palette.Gold}>{texts.Translate("You own {0}.", owned)}</color>";
        return Tooltips.Titled(texts.TextOf(card.item.Name), ItemDescription.Of(card.item, _hasShield, texts) + stack);
    }
}
