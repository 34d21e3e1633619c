namespace Vantora.Game.Items;

/// <summary>Gives the player a random item.</summary>
public sealed class ItemGrants : BoardPiece
{
    private const int TopTier = 4;

    /// <summary>The items that chance may bring at all.</summary>
    public IEnumerable<Item> Grantable => Board.Catalogues.Items.Where(item => item.IncludedInBeta && item.CanAcquireRandomly);

    /// <summary>The items of a tier that are of use to any hero and not already owned if unique.</summary>
    public IEnumerable<Item> Useful(int tier) => Grantable.GetByTier(tier).Where(item =>
        item.ItemId is not (ItemId.Shield or ItemId.ObsidianPlate or ItemId.SilverEngravedPauldron)
        && !(item.Unique && Board.Inventory.Owned(item.ItemId) > 0));

    /// <summary>The useful items of a tier that is itself drawn.</summary>
    public IEnumerable<Item> OfAnyTier() => Useful(Board.Random.Range(1, TopTier + 1));

    public void Grant(IEnumerable<Item> pool, string grantor)
    {
        if (Board.Random.PickOrDefault(pool) is not { } item) return;

        Board.Inventory.Add(item.ItemId);
        Board.Log.Write($"{grantor} has granted you the {item.Name.English}.");
        Board.Inventory.Arm(item.ItemId);
    }
}
