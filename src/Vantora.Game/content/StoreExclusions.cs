namespace Vantora.Game.Content;

/// <summary>The items that a store holds back in certain runs and situations.</summary>
public static class StoreExclusions
{
    /// <summary>Over hundreds of stages these would make a run unlosable, or would serve no purpose.</summary>
    public static readonly IReadOnlyList<ItemId> Endless =
    [
        ItemId.Strawberry, ItemId.ShinyStrawberry, ItemId.GriffonsClaw, ItemId.ShinyGriffonsClaw,
        ItemId.DiceOfNeed, ItemId.ShinyDiceOfNeed, ItemId.AceyDeuceyRelic, ItemId.CrawlersWatch, ItemId.TradersManual,
        ItemId.TornContract, ItemId.GoblinsPurse, ItemId.WealthTalisman, ItemId.SuspiciousPotion, ItemId.BalanceCharm,
        ItemId.GoldChest, ItemId.EverlastingFire, ItemId.MagiciansLicense, ItemId.GamblersPurse, ItemId.PaladinsPrayerbook,
        ItemId.DrakeEmblem, ItemId.EarringsOfFate, ItemId.HungryPouch, ItemId.SilverEye, ItemId.PickpocketsFakeStone,
        ItemId.Bloodbloom, ItemId.FryingPan, ItemId.SleepingBag,
    ];

    /// <summary>These kill the hero, so they are sold only to one who holds a contract.</summary>
    public static readonly IReadOnlyList<ItemId> NeedContract =
        [ItemId.ForlornsCrown, ItemId.ForlornsCrossbow, ItemId.ForlornsMask, ItemId.ForlornsCuirass];

    public static readonly IReadOnlyList<ItemId> NeedCompanion = [ItemId.DivorceRing, ItemId.MissionarysSparrow];

    public static readonly IReadOnlyList<ItemId> NeedInventory = [ItemId.GatekeepersObol, ItemId.AlchemyStarterKit];

    public static readonly IReadOnlyList<ItemId> NeedClosedHolderSlot = [ItemId.TinyBag, ItemId.ForlornsCuirass];

    /// <summary>Every item that some rule can hold back in a run, those with a rule of their own included.</summary>
    public static IEnumerable<ItemId> AtWorst(RunId run) =>
    [
        .. NeedContract, .. NeedCompanion, .. NeedInventory, .. NeedClosedHolderSlot, .. run == RunId.Endless ? Endless : [],
        ItemId.ReapersContract, ItemId.CelestialContract, ItemId.WeepingStone, ItemId.HandbellOfDistraction, ItemId.Anvil,
        ItemId.WiseVoyagersHat,
    ];
}
