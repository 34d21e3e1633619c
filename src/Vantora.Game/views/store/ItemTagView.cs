namespace Vantora.Game.Views;

/// <summary>The tag on an item's card.</summary>
internal sealed class ItemTagView(ItemTag tag) : PriceTagView(tag, "store-tag", pin: new(-53, 0), priceAt: new(10, 0))
{
    protected override float Tilt => -2;
}
