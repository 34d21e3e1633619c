namespace Vantora.Game.Items;

/// <summary>An item that has just been granted, and whether a badge should keep it in view for a while.</summary>
public readonly record struct GrantedItem(Item Item, bool ShowsBadge);

/// <summary>Gives the player a random item, and knows the pools from which it can be drawn.</summary>
public sealed class ItemGrants : BoardPiece
{
    private const int TopTier = 4;

    public Signal<GrantedItem> Granted { get; } = new();

    /// <summary>The main pool.</summary>
    public IEnumerable<Item> Grantable => Board.Catalogues.Items.Where(item => item.IncludedInBeta && item.CanAcquireRandomly);

    /// <summary>The items of a tier that are of use to any hero and not already owned if unique.</summary>
    public IEnumerable<Item> Useful(int tier) => Grantable.GetByTier(tier).Where(IsUseful);

    /// <summary>The useful items of a tier that is itself drawn.</summary>
    public IEnumerable<Item> OfAnyTier() => Useful(DrawTier(lowest: 1));

    /// <summary>The useful items of a tier in the small pool.</summary>
    public IEnumerable<Item> BeetlePool(int tier) =>
        Board.Catalogues.Items.GetByTier(tier).Where(item => item.IncludedInDemo && item.CanAcquireRandomly && IsUseful(item));

    public int DrawTier(int lowest) => Board.Random.Range(lowest, TopTier + 1);

    /// <summary>
    /// Draws one item of the pool and uses it. The log names the grantor, and is silent if there is none; the trace names
    /// an item that adds to a stack, and tells of an empty pool.
    /// </summary>
    public void Grant(IEnumerable<Item> pool, string? grantor = null, bool showsBadge = true)
    {
        if (Board.Random.PickOrDefault(pool) is not { } item)
        {
            App.Log.Info($"{grantor ?? "A trinket"} grants nothing: no item is left to draw.");
            return;
        }

        if (grantor is not null) Board.Log.Write($"{grantor} has granted you the {item.Name.English}.");
        var isOwned = Board.Inventory.Owned(item.ItemId) > 0;
        if (isOwned) App.Log.Info(item.Name.English);
        Granted.Raise(new(item, showsBadge && !isOwned));
        Board.Acquire(item);
    }

    private bool IsUseful(Item item) =>
        item.ItemId is not (ItemId.Shield or ItemId.ObsidianPlate or ItemId.SilverEngravedPauldron)
        && !Board.Inventory.HasHadUnique(item);
}
