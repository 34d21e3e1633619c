namespace Vantora.Game.Views;

/// <summary>An item's icon, which twinkles if the item is an upgraded one.</summary>
public sealed class ItemIcon : RarityIcon
{
    private readonly Item _item;
    private readonly bool _forShieldHero;

    public ItemIcon(Item item, float side, bool forShieldHero = false) : base(item, item.CardImage, side)
    {
        (_item, _forShieldHero) = (item, forShieldHero);
        if (item.ItemId.IsShiny()) Add(new Shine(side));
    }

    protected override string Describe(LocalizationManager texts) => ItemDescription.Of(_item, _forShieldHero, texts);
}
