namespace Vantora.Game.Progression;

/// <summary>An item's or a trinket's bare picture.</summary>
internal sealed class PlainIcon : Picture
{
    public PlainIcon(TieredRow row, float side = 160) : base(row is Item item ? item.CardImage : ((Trinket)row).InventoryImage) =>
        Size = new Vector2(side);
}
