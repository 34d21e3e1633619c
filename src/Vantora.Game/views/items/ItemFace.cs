/*
 * Adds to CardBlank what is particular to an item: the rarity gem, the kind line, the rules text
 * and, for a shiny item, the sparkles. LookOf picks the colours by tier; it is static because it
 * runs for the base call, before the instance can be used.
 */
namespace Vantora.Game.Views;

/// <summary>An item's card, framed by its rarity.</summary>
public sealed class ItemFace : CardBlank
{
    private const float Divide = 16;
    private const float PortraitSize = 142;
    private const float KindY = 41;
    private const float TextTop = 52;

    public ItemFace(Item item, bool forShieldHero = false) : base(LookOf(item), item.Name, item.CardImage, Divide, PortraitSize)
    {
        var rarity = Rarity.Of(item.Tier);
        // A Rare item of type WhenPurchased reads "Rare · Instant"; other types show the rarity
        // alone.
        var kind = item.ItemType == ItemType.WhenPurchased ? Phrase.Of("{0} · Instant", rarity.Name) : rarity.Name;
        var heading = TextStyles.Name with { Size = 17, Color = rarity.Shade };
        var rules = TextStyles.Rules with { LineHeight = 1.08f, MinSize = 12 };

        Portrait.Position -= new Vector2(0, 6);
        // The portrait has to be moved first, since the sparkles are placed by its position here.
        if (item.ItemId.IsShiny()) Add(new Shine(180) { Position = Portrait.Position });
        Add(new Picture("rarity-gem") { Position = new(0, Divide + 1), Tint = Color.Lerp(rarity.Color, Color.White, 0.2f) });
        // At 22 high around 41, the line ends at 52, just where the rules text begins.
        Add(new LocalizedLabel(kind, heading) { Position = new(0, KindY), Size = new(168, 22) });

        // In the store a tag hangs over the card's foot, and the text stays above the highest point of its swing.
        var bottom = ItemTagView.Top - 1;
        Add(new ItemDescription(item, forShieldHero, rules) { Position = new(0, (TextTop + bottom) / 2), Size = new(168, bottom - TextTop) });
    }

    private static CardLook LookOf(Item item)
    {
        var color = Rarity.Of(item.Tier).Color;
        var look = new CardLook(color, Palette.Parchment, "scenery-rays", Color.Lerp(color, Color.White, 0.12f));
        return item.ItemId.IsShiny()
            ? look with { Ribbon = Color.Lerp(Shine.Magenta, Palette.Plum, 0.3f), Trim = "card-trim-elite" }
            : look;
    }
}
