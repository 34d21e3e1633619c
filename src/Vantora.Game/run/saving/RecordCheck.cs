/*
 * Checks a saved record against the catalogues and the board's limits before any of it is
 * restored. FirstMisfit runs the checks one after another and stops at the first that fails,
 * giving its name for the log. RunKeeper sets a record with a misfit aside, so RunRestorer can
 * index the catalogues and pair up lists without checking again. A new field in the record that
 * the restorer relies on needs its check here.
 */
namespace Vantora.Game.RunFlow;

/// <summary>Tells whether a run record fits the board: every id known, every list of its length, every value in range.</summary>
internal sealed class RecordCheck(GameData record, Catalogues catalogues)
{
    /// <summary>More than any run gathers of anything that the rules count out one by one.</summary>
    private const int MostAmount = 9_999;

    /// <summary>Far enough from overflow for a tally to go on counting.</summary>
    private const int MostTally = 100_000_000;

    /// <summary>
    /// The states of the d6 set, and its conditions if they were saved, must come to exactly this
    /// number.
    /// </summary>
    private const int D6Slots = 6;

    /// <summary>The first part of the record that does not fit, if there is one.</summary>
    public string? FirstMisfit =>
        !StageFits() ? "stage"
        : !HeroFits() ? "hero"
        : !CompanionFits() ? "companion"
        : !UpgradeFits() ? "upgrade card"
        : !InventoryFits() ? "inventory"
        : !DiceFit() ? "dice"
        : !OffersFit() ? "offer"
        : !CountersFit() ? "counters"
        : null;

    /// <summary>
    /// Both ends are included, so 0 and most itself pass, and a negative value fails. With no
    /// values at all it is true.
    /// </summary>
    private static bool AreUpTo(int most, params IEnumerable<int> values) => values.All(value => value >= 0 && value <= most);

    private static bool AreDistinct(List<int> ids) => ids.Distinct().Count() == ids.Count;

    /// <summary>
    /// Null and empty text are turned away before parsing, and a condition that parses still fails
    /// if its number is above 9,999.
    /// </summary>
    private static bool IsSlot(string? text) =>
        text is not (null or "") && SlotCondition.TryParse(text, out var condition) && condition.Number <= MostAmount;

    /// <summary>
    /// A printed slot can take several dice and has one condition for each. A row with slots for 2
    /// dice and 1 die needs 3 conditions, and 3 entries in each list of flags.
    /// </summary>
    private static bool SlotsFit(CardRow row, List<string> conditions, params List<bool>[] flags) =>
        conditions.Count == row.Slots.Sum(slot => slot.DiceCount)
        && conditions.All(IsSlot)
        && flags.All(list => list.Count == conditions.Count);

    /// <summary>
    /// An unknown run or a stage outside its list gives null and fails. Stage 0 is refused as well,
    /// since it deals nothing. A won fight can only belong to an enemy or boss stage.
    /// </summary>
    private bool StageFits() =>
        catalogues.Runs.GetById((RunId)record.RunId)?.StageList.ElementAtOrDefault(record.CurrentStage) is { } stage
        && record.CurrentStage > 0
        && (record.WonFight is null || stage.Type is StageType.Enemy or StageType.Boss);

    private bool HeroFits() =>
        catalogues.Heroes.GetById((HeroId)record.HeroId) is { } hero
        && AreUpTo(ValueSlot.Most, record.HeroHP, record.SoulAmount)
        && SlotsFit(hero, record.HeroDiceSlots, record.HeroDiceSlotStates, record.HeroDiceSlotTexts)
        && AbilityFits(record.HeroAbility);

    // With no companion the lists are not read, and may be those of one who has been lost.
    private bool CompanionFits() =>
        record.CompanionId == 0
        || (catalogues.Companions.GetById((CompanionId)record.CompanionId) is { } companion
            && AreUpTo(ValueSlot.Most, record.CompanionHP)
            && SlotsFit(companion, record.CompanionDiceSlots, record.CompanionDiceSlotStates, record.CompanionDiceSlotTexts)
            && AbilityFits(record.CompanionAbility));

    /// <summary>
    /// Only the Spent and Asleep locks may be in a record; any other bit fails. A missing ability
    /// passes, as it stands for one in its blank state.
    /// </summary>
    private bool AbilityFits(AbilityRecord? ability) =>
        ability is null
        || ((ability.Locks & ~(SlotLock.Spent | SlotLock.Asleep)) == 0
            && (ability.BorrowedFrom is not { } lender || catalogues.Heroes.GetById(lender) is not null)
            && (ability.ChoosingFor is not { } owner || (ability.IsChoosing && catalogues.Heroes.GetById(owner) is not null)));

    private bool UpgradeFits() =>
        record.KeptUpgrade is not { } kept
        || (catalogues.UpgradeCards.GetById(kept.CardId) is { } row && SlotsFit(row, kept.DiceSlots, kept.DiceSlotStates));

    /// <summary>
    /// Items and amounts are paired by position, so the two lists must be of equal length. Ids may
    /// not repeat: several copies of an item are one id with a higher amount.
    /// </summary>
    private bool InventoryFits() =>
        record.ItemsInInventory.All(IsItem) && AreDistinct(record.ItemsInInventory)
        && record.ItemAmounts.Count == record.ItemsInInventory.Count
        && record.ItemAmounts.All(copies => copies is >= 1 and <= MostAmount)
        && record.TrinketsInInventory.All(id => catalogues.Trinkets.GetById((TrinketId)id) is not null)
        && AreDistinct(record.TrinketsInInventory);

    /// <summary>
    /// The limit for held dice uses the board's open count as its fallback, as RestoreDice does
    /// with the holder's. A missing dice pool is fine, but an empty one fails. A null among the
    /// loose dice fails, while an unknown name passes, because DieNames.Make skips it.
    /// </summary>
    private bool DiceFit() =>
        AreUpTo(catalogues.Board.HolderSlots, record.DiceBagSlotCount)
        && record.DiceOnHold.Count <= record.DiceBagSlotCount.Or(catalogues.Board.OpenHolderSlots)
        && record.D6SetSlotStates.Count == D6Slots
        && (record.D6SetSlots is not { } slots || (slots.Count == D6Slots && slots.All(IsSlot)))
        && (record.DicePool is not { } pool || (pool.Count is > 0 and <= MostAmount && pool.All(Enum.IsDefined)))
        && record.WonFight?.LooseDice.Contains(null!) != true;

    /// <summary>
    /// Prices and bought marks follow the offered items by position, so all three lists must be
    /// equally long. The size of an offer is not compared with the stage here: RunRestorer draws
    /// anew when they differ.
    /// </summary>
    private bool OffersFit() =>
        record.ItemsOfferedInShop.All(IsItem)
        && record.OfferedCompanions.All(IsCompanion)
        && (record.OfferedUpgrades ?? []).All(id => catalogues.UpgradeCards.GetById(id) is not null)
        && (record.EncounteredBoss == 0 || catalogues.Bosses.GetById((BossId)record.EncounteredBoss) is not null)
        && (record.Store is not { } store
            || (store.Prices.Count == record.ItemsOfferedInShop.Count
                && store.Bought.Count == store.Prices.Count
                && AreUpTo(MostAmount, [.. store.Prices, store.RerollCount, store.RerollCountAd, store.PaidTowardsReroll])));

    private bool CountersFit()
    {
        // Missing parts are replaced by blank ones, whose zeros pass every range below. Extra dice
        // are the one amount that may be negative.
        var (promises, fight) = (record.Promises ?? new(), record.Fight ?? new());
        return (record.LastCompanionId == 0 || IsCompanion(record.LastCompanionId))
            && AreUpTo(Purse.MostGold, record.GoldAmount)
            && promises.ExtraDice is >= -MostAmount and <= MostAmount
            && AreUpTo(
                MostAmount,
                record.SilverAmount, record.SilverConversionRate, record.DungeonMasterSpawnRoll, record.D6SetBonusCoinAmount,
                record.AmountOfTrinketsToUnlock, record.RollAmount, record.RerollCost,
                promises.SeerSlots, promises.PeasantSilver ?? 0, fight.SeerSlots, fight.KnightDoublings)
            && AreUpTo(
                MostTally,
                record.TotalRollCount, record.TotalTurnCount, record.NumOfDungeonMastersSpawned, record.NumOfD6SlotCompleted,
                record.HeroSkillReady, record.NumOfRedDiceRolled, record.NumOfBlueDiceRolled, record.NumOfOrangeDiceRolled,
                record.NumOfGrayDiceRolled, record.NumOfPurpleDiceRolled, record.NumOfItemsPurchased,
                record.NumOfMonstersFoldedByGhostOfALovedOne, promises.SilverOfLastFight, fight.GoldPaid, fight.SilverPaid,
                fight.KillsPaid, record.WonFight?.Turn ?? 0, record.WonFight?.SilverDropped ?? 0);
    }

    private bool IsItem(int id) => catalogues.Items.GetById((ItemId)id) is not null;

    private bool IsCompanion(int id) => catalogues.Companions.GetById((CompanionId)id) is not null;
}
