/*
 * Pays for a folded monster in one of three ways, tried in order: a miniboss's gold, a single gold
 * coin, or silver by tier. A summoned monster that owes no gold leaves nothing. MonsterCardInfo
 * calls Drop only once the card neither stands up again nor changes form.
 */
namespace Vantora.Game.Cards;

/// <summary>The coins that a folded monster leaves.</summary>
internal static class MonsterLoot
{
    private const int MinibossGold = 2;
    private const float MidasChance = 0.05f;

    public static void Drop(MonsterCardInfo card)
    {
        var (board, items) = (card.Board, card.Board.Inventory);
        var tier = card.Rule.LootTier ?? card.monster.Tier;
        var dropsGold = card.Rule.DropsGold || (card.IsDungeonMaster && items.IsActive(ItemId.GoldenWhip));

        if (card.monster.IsMiniboss) board.Loot.Drop(card, gold: MinibossGold);
        else if (dropsGold) board.Loot.Drop(card, gold: 1);
        else if (tier != MonsterCard.SummonedTier) DropSilver(card, SilverFor(tier, items));
    }

    /// <summary>The silver that an enemy of a tier is worth.</summary>
    public static int SilverFor(int tier, Inventory items) =>
        items.IsActive(ItemId.CrystalTooth) ? 0 : (tier + 1) * (items.Has(TrinketId.ReallyBigSword) ? 2 : 1);

    private static void DropSilver(MonsterCardInfo card, int coins)
    {
        var board = card.Board;
        // The Torn Contract adds to silver that is there, so a Crystal Tooth's 0 stays 0. Tier 1
        // with the Really Big Sword gives 4, and two contracts make it 6.
        if (coins > 0) coins += board.Inventory.Active(ItemId.TornContract);

        var gold = board.Inventory.IsActive(ItemId.MidasGloves) ? board.Random.Successes(coins, MidasChance) : 0;
        // Gold replaces silver coin for coin: of 6 coins with 1 success, 5 stay silver, and only
        // those 5 enter the stage's count.
        board.Loot.Drop(card, gold, coins - gold);
        board.ThisStage.amountOfSilverCoinsDroppedThisStage += coins - gold;
    }
}
