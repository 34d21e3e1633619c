/*
 * Picks the items for a store's draw tokens and prices them by what the player owns. Draw rolls a
 * tier, lets Shift change it, and picks near it among the candidates left by HeldBack, the unique
 * rule and the shield rule. Each draw must be given the items already offered, since they narrow
 * the next one.
 */
namespace Vantora.Game.Items;

/// <summary>Decides what a store offers, and at what price.</summary>
public static class StoreOffer
{
    private const int Common = 1, Rare = 2, Epic = 3, Legendary = 4;
    private const int MostEndlessHandbells = 3;

    /// <summary>An item for one token that is not yet among those offered, from the nearest tier that has one.</summary>
    public static Item? Draw(BoardManager board, StageToken.Draw token, IReadOnlyList<Item> offered) =>
        board.Random.PickNearTier(GetStoreCandidates(board, offered), Shift(token.DrawTier(board.Random), board.Inventory));

    public static int PriceOf(Item item, Inventory owned)
    {
        var isFavoured = item.ItemType switch
        {
            ItemType.WhenPurchased => owned.Has(TrinketId.ExtremelyCuteCat),
            ItemType.StageEnd => owned.Has(TrinketId.AristocraticHat),
            ItemType.StageStart => owned.Has(TrinketId.PaleWand),
            _ => false,
        };
        // Discounts add up: with 2 from Lost Coupon and 1 from Puppet, a price of 5 becomes 2, and
        // a price of 3 stops at 1.
        var discount = owned.Active(ItemId.LostCoupon) + (owned.Has(TrinketId.Puppet) ? 1 : 0) + (isFavoured ? 1 : 0);
        return discount == 0 ? item.Price : Math.Max(1, item.Price - discount);
    }

    /// <summary>
    /// The order matters, as each step sees the tier left by the last. A roll of 1 with Moonstone,
    /// Necronomicon and Luckstone goes 2, 3, 4. Holy Grail or Cloud Amethyst sets 3 whatever was
    /// rolled, even 4, and Tainted Ruby overrides them all.
    /// </summary>
    private static int Shift(int tier, Inventory owned)
    {
        if (owned.Has(TrinketId.Moonstone) && tier == Common) tier = Rare;
        if (owned.Has(TrinketId.Necronomicon) && tier == Rare) tier = Epic;
        if (owned.Has(TrinketId.HolyGrail) || owned.IsActive(ItemId.CloudAmethyst)) tier = Epic;
        if (owned.IsActive(ItemId.TaintedRuby)) tier = Legendary;
        return owned.IsActive(ItemId.Luckstone) && tier != Legendary ? tier + 1 : tier;
    }

    private static IEnumerable<Item> GetStoreCandidates(BoardManager board, IReadOnlyList<Item> offered)
    {
        var heldBack = HeldBack(board, [.. offered.Select(item => item.ItemId)]);
        return board.Catalogues.Items.Where(item =>
            !heldBack.Contains(item.ItemId)
            && !board.Inventory.HasHadUnique(item)
            && (!item.Shield || board.Hero.includesShield));
    }

    private static HashSet<ItemId> HeldBack(BoardManager board, List<ItemId> offered)
    {
        var (hero, owned, run) = (board.Hero, board.Inventory, board.Parser.runId);
        // Starting from the offer keeps the same item from being dealt twice.
        HashSet<ItemId> held = [.. offered];
        // A contract that is active or already on offer holds back its counterpart, so the two are
        // not offered side by side.
        bool IsAround(ItemId contract) => owned.IsActive(contract) || offered.Contains(contract);

        if (board.diceHolder.IsFull) held.UnionWith(StoreExclusions.NeedClosedHolderSlot);
        if (board.Companion is null) held.UnionWith(StoreExclusions.NeedCompanion);
        if (!hero.HasContract) held.UnionWith(StoreExclusions.NeedContract);
        if (owned.itemsInInventory.Count == 0) held.UnionWith(StoreExclusions.NeedInventory);
        if (IsAround(ItemId.ReapersContract)) held.Add(ItemId.CelestialContract);
        if (IsAround(ItemId.CelestialContract)) held.Add(ItemId.ReapersContract);
        if (run is RunId.Extreme or RunId.Endless) held.Add(ItemId.WeepingStone);
        if (run is RunId.Endless) held.UnionWith(StoreExclusions.Endless);
        if (run is RunId.Endless && owned.Owned(ItemId.HandbellOfDistraction) >= MostEndlessHandbells)
        {
            held.Add(ItemId.HandbellOfDistraction);
        }

        if (hero.includesShield || hero.cardId == HeroId.Warlock) held.Add(ItemId.Anvil);
        if (hero.hero.Tier == 1) held.Add(ItemId.WiseVoyagersHat);
        // With one or two items on offer, only the twin of the latest is held back.
        if (offered.Count is 1 or 2) held.Add(offered[^1].Twin());
        return held;
    }
}
