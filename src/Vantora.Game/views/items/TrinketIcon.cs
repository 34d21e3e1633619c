namespace Vantora.Game.Views;

/// <summary>A trinket's icon.</summary>
public sealed class TrinketIcon(Trinket trinket, float side) : RarityIcon(trinket, trinket.InventoryImage, side);
