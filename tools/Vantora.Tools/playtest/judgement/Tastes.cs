namespace Vantora.Tools.Playtest;

/// <summary>What an attentive player makes of the cards on offer, in hit points saved over the rest of the run.</summary>
internal static class Tastes
{
    /// <summary>One more die in every roll.</summary>
    private const float DieWorth = 30;

    public static float Of(UpgradeCard upgrade, BoardManager board) => upgrade.Special switch
    {
        UpgradeEffect.Roll1 => DieWorth,
        UpgradeEffect.HealthChance => 16,
        UpgradeEffect.ShieldChance => board.Hero.includesShield ? 14 : 0,
        UpgradeEffect.DismantleChance => 12,
        UpgradeEffect.SkillChance or UpgradeEffect.DoubleRoll => 8,
        UpgradeEffect.ExtraHolder => board.diceHolder.IsFull ? 0 : 6,
        _ => 5,
    };

    /// <summary>A companion draws blows away from the hero for as long as it lasts, and has its ability besides.</summary>
    public static float Of(CompanionCardInfo companion) => companion.isFolded ? 0 : companion.hp + companion.cardId switch
    {
        CompanionId.Healer or CompanionId.Guard or CompanionId.Seducer or CompanionId.Spy or CompanionId.Bard => 14,
        CompanionId.Princess or CompanionId.Artist or CompanionId.Seer or CompanionId.Shopkeeper => 10,
        CompanionId.Wanderer or CompanionId.Archeologist or CompanionId.Advisor => 0,
        _ => 6,
    };

    /// <summary>Nothing for an item that is better left in the store. The price stands in for an item's strength.</summary>
    public static float Of(Item item, BoardManager board)
    {
        var usual = item.Price * Outlook.GoldWorth;
        var isHurt = board.Hero.hp < board.Hero.Row.HealthAmount / 2;
        var isLate = board.Parser.run.StageList.Count - board.Parser.currentStage < 8;
        return item.ItemId switch
        {
            ItemId.ForlornsCrown or ItemId.ForlornsCrossbow or ItemId.ForlornsMask or ItemId.ForlornsCuirass
                or ItemId.BloodyCoin or ItemId.Cauldron or ItemId.DamoclesSword or ItemId.SuspiciousPotion
                or ItemId.ConjurersContract or ItemId.WeepingStone or ItemId.GoldenBlessing or ItemId.RoninsHeadband
                or ItemId.DivorceRing or ItemId.BeggarsSecretPlan or ItemId.SlumberTreeTwig or ItemId.AlchemyStarterKit
                or ItemId.EarringsOfFate => 0,
            ItemId.CelestialContract => board.Hero.hp > 20 ? usual : 0,
            ItemId.HealthInsurance => isHurt && board.Purse.goldAmount < 5 ? 15 : 0,
            ItemId.MissionarysSparrow => isHurt && board.Companion is not { hp: > 5 } ? 10 : 0,
            ItemId.PromotionMeal or ItemId.ShinyPromotionMeal => board.Companion is { isFolded: false } ? 2 * usual : 0,
            ItemId.Apple or ItemId.ShinyApple or ItemId.HealthberryTart or ItemId.ShinyHealthberryTart =>
                usual * (isHurt || isLate ? 3 : 1.3f),
            ItemId.TrickstersNote or ItemId.CrystalTooth => DieWorth,
            _ when PaysInCoin(item) => isLate ? 0 : 0.7f * usual,
            _ => usual,
        };
    }

    private static bool PaysInCoin(Item item) =>
        item.ItemType != ItemType.WhenPurchased
        && (item.Description.English.Contains("silver") || item.Description.English.Contains("gold"));
}
