/*
 * Turns the live board into a GameData record that RunRestorer can put back. Collect reads the
 * board once and changes nothing, with small helpers turning slots, ids and dice into plain lists.
 * Optional parts are left null when they hold nothing beyond the starting state, and the restorer
 * reads null as that state. Each default used here must therefore match the one used on restoring.
 * The board has to be at rest, because a half-finished action has no place in the record.
 */
namespace Vantora.Game.RunFlow;

/// <summary>Writes down a board that has come to rest.</summary>
internal sealed class RunCollector(BoardManager board)
{
    /// <summary>
    /// These references are taken when the collector is made. RunRestorer shows that board.Counters
    /// and board.ThisStage can be replaced by new objects, so a collector kept for later could
    /// write down old values; make a new one for each record.
    /// </summary>
    private readonly HeroCardInfo _hero = board.Hero;
    private readonly CompanionCardInfo? _companion = board.Companion;
    private readonly RunCounters _counters = board.Counters;
    private readonly StageCounters _stage = board.ThisStage;
    private readonly Inventory _inventory = board.Inventory;

    /// <summary>
    /// Lists that belong together, such as item ids and amounts or slot conditions and states, must
    /// keep the same order and length. RecordCheck compares their lengths and RunRestorer pairs
    /// them by position.
    /// </summary>
    public GameData Collect() => new()
    {
        RunId = (int)board.Parser.runId,
        HeroId = (int)_hero.cardId,
        HeroHP = _hero.hp,
        CompanionId = (int?)_companion?.cardId ?? 0,
        CompanionHP = _companion?.hp ?? 0,
        CurrentStage = board.Parser.currentStage,
        GoldAmount = board.Purse.goldAmount,
        SilverAmount = board.Purse.silverAmount,
        DiceBagSlotCount = board.diceHolder.OpenCount,
        DiceOnHold = DieNames.Of(board.diceHolder.OpenSlots.Select(slot => slot.Die).OfType<Draggable>()),
        HeroDiceSlots = Conditions(_hero.Slots),
        HeroDiceSlotStates = States(_hero.Slots),
        HeroDiceSlotTexts = Labels(_hero.Slots),
        CompanionDiceSlots = Conditions(_companion?.Slots ?? []),
        CompanionDiceSlotStates = States(_companion?.Slots ?? []),
        CompanionDiceSlotTexts = Labels(_companion?.Slots ?? []),
        ItemsInInventory = Numbers(_inventory.itemsInInventory.Keys),
        TrinketsInInventory = Numbers(_inventory.trinketsInInventory),
        ItemAmounts = [.. _inventory.itemsInInventory.Values],
        D6SetSlotStates = States(board.d6Set.setSlots),
        TotalRollCount = _counters.totalRollCount,
        TotalTurnCount = _counters.totalTurnCount,
        NumOfDungeonMastersSpawned = _counters.numOfDungeonMastersSpawned,
        NumOfD6SlotCompleted = _counters.numOfD6SlotCompleted,
        HeroSkillReady = _counters.heroSkillReady,
        NumOfRedDiceRolled = _counters.Rolled(DieKind.Healer),
        NumOfBlueDiceRolled = _counters.Rolled(DieKind.Ability),
        NumOfOrangeDiceRolled = _counters.Rolled(DieKind.Dismantle),
        NumOfGrayDiceRolled = _counters.Rolled(DieKind.Shield),
        NumOfPurpleDiceRolled = _counters.Rolled(DieKind.Soul),
        SilverConversionRate = board.Purse.silverConversionRate,
        DungeonMasterSpawnRoll = _counters.dungeonMasterSpawnRoll,
        D6SetBonusCoinAmount = _counters.d6SetBonusCoinAmount,
        AmountOfTrinketsToUnlock = _counters.amountOfTrinketsToUnlock,
        RollAmount = _counters.rollAmount,
        LastCompanionId = (int?)_counters.lastCompanionId ?? 0,
        NumOfItemsPurchased = _counters.numOfItemsPurchased,
        ItemsOfferedInShop = Numbers(Offered<Item>().Select(row => row.ItemId)),
        RerollCost = board.Store.rerollCount,
        OfferedCompanions = Numbers(Offered<CompanionCard>().Select(row => row.CardId)),
        EncounteredBoss = board.Parser.Drawn is [BossCard boss, ..] ? (int)boss.CardId : 0,
        NumOfMonstersFoldedByGhostOfALovedOne = _counters.numOfMonstersFoldedByGhostOfALovedOne,
        SoulAmount = _hero.soul,
        IsFirstDead = board.Rescue.IsFirstDead,

        DicePool = DicePool(),
        SpentItems = IfAny(_inventory.itemsInInventory.Keys.Where(_inventory.IsSpent)),
        LostUniqueItems = IfAny(LostUniques()),
        HasShieldSlot = _hero.includesShield && !_hero.hero.IncludesShield && _inventory.Owned(ItemId.Anvil) == 0 ? true : null,
        HeroAbility = Ability(_hero),
        CompanionAbility = _companion is null ? null : Ability(_companion),
        IsCompanionFolded = _companion is { isFolded: true, hp: > 0 } ? true : null,
        KeptUpgrade = board.Tabletop.Upgrade is { isFolded: false } kept
            ? new(kept.upgradeCard.CardId, Conditions(kept.Slots), States(kept.Slots))
            : null,
        D6SetSlots = board.d6Set.setSlots.All(slot => slot.Condition == slot.Printed) ? null : Conditions(board.d6Set.setSlots),
        Promises = Unless(new PromiseRecord(), Promises()),
        OfferedUpgrades = IfAny(Offered<UpgradeCard>().Select(row => row.CardId)),
        Store = Store(),
        Fight = Unless(new FightRecord(), Fight()),
        WonFight = WonFight(),
    };

    /// <summary>
    /// The text has to be one that SlotCondition can parse back, as both RecordCheck and
    /// RunRestorer do.
    /// </summary>
    private static List<string> Conditions(IEnumerable<DiceSlot> slots) => [.. slots.Select(slot => $"{slot.Condition}")];

    private static List<bool> States(IEnumerable<DiceSlot> slots) => [.. slots.Select(slot => slot.isConditionMet)];

    /// <summary>
    /// RunRestorer does not read these flags, but RecordCheck still demands one for each condition.
    /// </summary>
    private static List<bool> Labels(IEnumerable<DiceSlot> slots) => [.. slots.Select(slot => slot.IsUnmet)];

    /// <summary>
    /// The cast through object unboxes the enum as an int, which works only for enums based on int.
    /// One with another base type would compile and then throw here.
    /// </summary>
    private static List<int> Numbers<TId>(IEnumerable<TId> ids) where TId : Enum => [.. ids.Select(id => (int)(object)id)];

    /// <summary>
    /// An empty list becomes null, so the record holds either nothing or at least one value.
    /// </summary>
    private static List<T>? IfAny<T>(IEnumerable<T> values) => values.ToList() is { Count: > 0 } list ? list : null;

    /// <summary>
    /// This relies on the records comparing by value: a FightRecord of zeros and false flags equals
    /// the blank one and becomes null. A list added to such a record would compare by reference,
    /// and the part would then be written each time.
    /// </summary>
    private static T? Unless<T>(T blank, T part) where T : class => blank.Equals(part) ? null : part;

    // An enemy's lock is left out: the enemy puts it back if it is dealt again.
    private static AbilityRecord? Ability(PartyCard card) => Unless(
        new AbilityRecord(),
        new(
            card.Slots[0].Locks & ~SlotLock.Enemy,
            card.Ability.canChooseSlotToComplete,
            card.Ability.Borrowed?.CardId,
            card.Ability.ChoiceOwner is HeroCard owner && owner != card.Ability.Source ? owner.CardId : null));

    /// <summary>The offer from left to right.</summary>
    private IEnumerable<TRow> Offered<TRow>() => board.Parser.Drawn.Reverse().Take(CardDealer.OfferPlaces).OfType<TRow>();

    /// <summary>
    /// Unique items that the run has had but no longer owns. Without them a restored run would not
    /// know that they had ever been owned, as the inventory lists only what is held now.
    /// </summary>
    private IEnumerable<ItemId> LostUniques() =>
        board.Catalogues.Items.Where(_inventory.HasHadUnique).Select(row => row.ItemId).Where(id => _inventory.Owned(id) == 0);

    /// <summary>
    /// Builds the pool that fresh counters would have for this hero and writes the real one only if
    /// it differs, in content or in order. RestoreCounters fits the pool in the same way when it
    /// finds null, so the two must stay in step.
    /// </summary>
    private List<DieKind>? DicePool()
    {
        var start = new RunCounters(board.Catalogues.Board);
        start.FitDicePoolTo(_hero);
        var pool = _counters.numericalDiceProbabilityList;
        return pool.SequenceEqual(start.numericalDiceProbabilityList) ? null : [.. pool];
    }

    private PromiseRecord Promises() => new(
        _counters.rollAmountModificationCounter,
        _counters.canDoubleRoll,
        _counters.isProtectedFromAttacks,
        _counters.numOfSlotsToBeCompletedBySeerNextStage,
        _counters.amountOfSilverPeasantWillGrant,
        _counters.amountOfSilverCoinsDroppedLastStage,
        _counters.canBreakShield);

    private StoreProgress? Store()
    {
        var progress = board.Store.Progress;
        // A price slot below the card's full price means that something has been paid: a card of 5
        // whose slot stands at 3 counts.
        var hasPaid = progress.PaidTowardsReroll > 0 || board.Store.Cards.Exists(card => card.priceSlot.price < card.price);
        // The plain reroll count is no reason to write this part, since RerollCost carries it
        // anyway.
        return hasPaid || progress.RerollCountAd > 0 || progress.RerollFollowsVideo ? progress : null;
    }

    /// <summary>
    /// The arguments go by position, and the last three are all flags, so swapping two would
    /// compile and save the wrong facts. A spoil that has not been paid out yet counts as 0.
    /// </summary>
    private FightRecord Fight() => new(
        _stage.SpoilsPaid.GetValueOrDefault(Spoil.Gold),
        _stage.SpoilsPaid.GetValueOrDefault(Spoil.Silver),
        _stage.SpoilsPaid.GetValueOrDefault(Spoil.Kill),
        _stage.SeerSlots,
        _stage.knightDoubleDamageMultiplier,
        _stage.DidGhostStrike,
        _stage.didTakeDamageThisStage,
        _stage.didUseDragonsHornThisStage);

    /// <summary>
    /// Either turn state will do, but only with no active enemy left; in any other case the result
    /// is null and the stage is dealt again. A turn end under way is saved as rolled, because
    /// RestoreStage always comes back in the player's turn.
    /// </summary>
    private WonFightRecord? WonFight() =>
        board.Game.State is GameState.PlayerTurn or GameState.EnemyTurn && board.Tabletop.ActiveEnemies.Count == 0
            ? new(
                _stage.turnCounter,
                _stage.DidRollThisTurn || board.TurnEnd.IsUnderWay,
                _stage.amountOfSilverCoinsDroppedThisStage,
                DieNames.Of(board.Tray.unusedDice))
            : null;
}
