/*
 * Rebuilds a board from a record that RecordCheck has passed, in two steps. RestoreBelongings
 * comes first and sets up the run, inventory, party, purse, counters and dice. RestoreStage
 * follows once the parser stands on the saved stage, and either resumes a won fight or deals the
 * stage again with its saved offer or boss. Null parts of the record stand for the starting state,
 * as RunCollector writes them. Values are set directly, so that restoring does not pay out or
 * trigger anything a second time.
 */
using System.Collections.Immutable;

namespace Vantora.Game.RunFlow;

/// <summary>Puts a record that has been checked back on an empty board. It sets values and runs no rule.</summary>
internal sealed class RunRestorer(BoardManager board, GameData record)
{
    private Catalogues Catalogues => board.Catalogues;

    /// <summary>Everything that the player has, whatever the stage.</summary>
    public void RestoreBelongings()
    {
        board.Parser.ChangeRunId((RunId)record.RunId);
        board.Rescue.IsFirstDead = record.IsFirstDead;
        // The inventory goes before the hero, because RestoreHero asks it for an Anvil to decide
        // on the shield slot.
        RestoreInventory();
        RestoreHero();
        RestoreCompanion();
        RestoreUpgrade();
        RestorePurse();
        // The hero must be seated by now, since the dice pool is fitted to that card.
        RestoreCounters();
        RestorePromises(record.Promises ?? new());
        RestoreFight(record.Fight ?? new());
        RestoreDice();
    }

    /// <summary>Deals the saved stage again, with the offer or the boss that it had.</summary>
    public void RestoreStage()
    {
        // A won fight is not dealt again: its turn, dropped silver and loose dice come back, and
        // the player only has to end the turn.
        if (record.WonFight is { } won)
        {
            var stage = board.ThisStage;
            (stage.turnCounter, stage.DidRollThisTurn) = (won.Turn, won.DidRoll);
            stage.amountOfSilverCoinsDroppedThisStage = won.SilverDropped;
            DieNames.Make(won.LooseDice).ForEach(board.Tray.Restore);
            board.Game.UpdateGameState(GameState.PlayerTurn);
            return;
        }

        // The saved draw has to be in place before ParseCurrentStageInfo deals the stage. Null
        // leaves the stage to draw for itself.
        board.Parser.SavedDraw = SavedDraw();
        if (board.Parser.CurrentKind == StageType.Item)
        {
            // Saved prices and purchases belong to the saved items by position, so they are
            // dropped when the offer is. The fresh progress still keeps the reroll count.
            var visit = board.Parser.SavedDraw is null ? null : record.Store;
            board.Store.Progress = visit ?? new([], [], record.RerollCost, RerollCountAd: 0, PaidTowardsReroll: 0);
        }
        board.Parser.ParseCurrentStageInfo(isRedeal: true);
    }

    private static void RestoreSlots(IEnumerable<DiceSlot> slots, IEnumerable<string> conditions, List<bool> states)
    {
        // Zip stops at the shortest list without complaint, so slots could be left out silently if
        // RecordCheck had not compared the lengths.
        foreach (var (slot, text, isMet) in slots.Zip(conditions, states)) slot.Resume(SlotCondition.Parse(text), isMet);
    }

    /// <summary>
    /// Enemy stages give null, so their monsters are drawn afresh. A boss id of 0 does the same,
    /// and missing upgrades become an empty offer, which Offer turns down for its size.
    /// </summary>
    private IReadOnlyList<TieredRow>? SavedDraw() => board.Parser.CurrentKind switch
    {
        StageType.Boss when record.EncounteredBoss != 0 => [Catalogues[(BossId)record.EncounteredBoss]],
        StageType.Item => Offer(record.ItemsOfferedInShop.Select(id => Catalogues[(ItemId)id])),
        StageType.Companion => Offer(record.OfferedCompanions.Select(id => Catalogues[(CompanionId)id])),
        StageType.Upgrade => Offer(record.OfferedUpgrades?.Select(id => Catalogues[id]) ?? []),
        _ => null,
    };

    /// <summary>The last card drawn is dealt first. An offer of another size than the stage's gives way to a new draw.</summary>
    private List<TieredRow>? Offer(IEnumerable<TieredRow> fromLeftToRight)
    {
        // The record lists cards from left to right, while the dealer takes the last drawn first,
        // so A, B, C becomes C, B, A. If the stage calls for three cards and only two were saved,
        // the result is null.
        var size = Math.Min(CardDealer.OfferPlaces, board.Parser.run.StageList[record.CurrentStage].Tokens.Count);
        var rows = fromLeftToRight.Reverse().ToList();
        return rows.Count == size ? rows : null;
    }

    private void RestoreInventory()
    {
        var inventory = board.Inventory;
        board.App.Log.Info("trinketsInInventoryParent为空");
        inventory.trinketsInInventory.AddRange(record.TrinketsInInventory.Select(id => (TrinketId)id));
        // These are noted without being added, so the run knows that they were once owned although
        // no copy is held.
        record.LostUniqueItems?.ForEach(inventory.NoteAsOwned);
        foreach (var (item, copies) in record.ItemsInInventory.Select(id => (ItemId)id).Zip(record.ItemAmounts))
        {
            inventory.Add(item, copies);
            // A lasting item is armed unless it was saved as spent. With no list of spent items
            // the comparison with true also lets it be armed.
            if (item.Lasts() && record.SpentItems?.Contains(item) != true) inventory.Arm(item);
        }
    }

    private void RestoreHero()
    {
        var hero = new HeroCardInfo(Catalogues[(HeroId)record.HeroId]);
        // RunCollector writes HasShieldSlot only when neither the hero's card nor an Anvil
        // accounts for the slot, so both sources are needed here. It is set before the hero is
        // seated and the dice pool is fitted.
        hero.includesShield |= record.HasShieldSlot == true || board.Inventory.Owned(ItemId.Anvil) > 0;
        board.Tabletop.Seat(hero);
        (hero.Health.Value, hero.shieldSlot.Value, hero.soulSlot.Value) = (record.HeroHP, 0, record.SoulAmount);
        RestoreSlots(hero.Slots, record.HeroDiceSlots, record.HeroDiceSlotStates);
        RestoreAbility(hero, record.HeroAbility);
    }

    private void RestoreCompanion()
    {
        // An id of 0 means no companion, whatever the companion lists still contain.
        if (record.CompanionId == 0) return;

        // A companion without health counts as folded even when the flag is missing, since
        // RunCollector writes the flag only for one that has health left.
        var companion = new CompanionCardInfo(Catalogues[(CompanionId)record.CompanionId])
        {
            isFolded = record.CompanionHP == 0 || record.IsCompanionFolded == true,
            IsRestored = true,
        };
        board.Tabletop.Seat(companion);
        companion.Health.Value = record.CompanionHP;
        RestoreSlots(companion.Slots, record.CompanionDiceSlots, record.CompanionDiceSlotStates);
        RestoreAbility(companion, record.CompanionAbility);
    }

    private void RestoreAbility(PartyCard card, AbilityRecord? ability)
    {
        if (ability is null) return;

        // Only Spent and Asleep can be among these locks, as RecordCheck refuses the rest.
        card.Slots.Lock(ability.Locks);
        card.Ability.Borrowed = ability.BorrowedFrom is { } lender ? Catalogues[lender] : null;
        if (ability.IsChoosing) card.Ability.ArmChoiceOf(ability.ChoosingFor is { } owner ? Catalogues[owner] : card.Ability.Source);
    }

    private void RestoreUpgrade()
    {
        if (record.KeptUpgrade is not { } kept) return;

        var card = new UpgradeCardInfo(Catalogues[kept.CardId]);
        board.Tabletop.Seat(card);
        RestoreSlots(card.Slots, kept.DiceSlots, kept.DiceSlotStates);
    }

    private void RestorePurse()
    {
        var purse = board.Purse;
        (purse.goldAmount, purse.silverAmount) = (record.GoldAmount, record.SilverAmount);
        // The rate that the purse already has serves as the fallback for the saved one.
        purse.silverConversionRate = record.SilverConversionRate.Or(purse.silverConversionRate);
    }

    private void RestoreCounters()
    {
        var start = board.Counters;
        // This changes the present counters in place, so it must come before the copy below, which
        // takes its pool from them when none was saved.
        start.FitDicePoolTo(board.Hero);
        // The counters are replaced by a copy, so a reference taken earlier no longer follows the
        // board. Amounts with a starting value fall back on it through Or, while plain tallies are
        // taken as they are.
        board.Counters = start with
        {
            numericalDiceProbabilityList = record.DicePool?.ToImmutableList() ?? start.numericalDiceProbabilityList,
            rollAmount = record.RollAmount.Or(start.rollAmount),
            dungeonMasterSpawnRoll = record.DungeonMasterSpawnRoll.Or(start.dungeonMasterSpawnRoll),
            d6SetBonusCoinAmount = record.D6SetBonusCoinAmount.Or(start.d6SetBonusCoinAmount),
            amountOfTrinketsToUnlock = record.AmountOfTrinketsToUnlock.Or(start.amountOfTrinketsToUnlock),
            totalRollCount = record.TotalRollCount,
            totalTurnCount = record.TotalTurnCount,
            numOfD6SlotCompleted = record.NumOfD6SlotCompleted,
            numOfDungeonMastersSpawned = record.NumOfDungeonMastersSpawned,
            numOfItemsPurchased = record.NumOfItemsPurchased,
            numOfMonstersFoldedByGhostOfALovedOne = record.NumOfMonstersFoldedByGhostOfALovedOne,
            heroSkillReady = record.HeroSkillReady,
            lastCompanionId = record.LastCompanionId == 0 ? null : (CompanionId)record.LastCompanionId,
            DiceRolled = start.DiceRolled
                .Add(DieKind.Healer, record.NumOfRedDiceRolled)
                .Add(DieKind.Ability, record.NumOfBlueDiceRolled)
                .Add(DieKind.Dismantle, record.NumOfOrangeDiceRolled)
                .Add(DieKind.Shield, record.NumOfGrayDiceRolled)
                .Add(DieKind.Soul, record.NumOfPurpleDiceRolled),
        };
    }

    private void RestorePromises(PromiseRecord promises) => board.Counters = board.Counters with
    {
        rollAmountModificationCounter = promises.ExtraDice,
        canDoubleRoll = promises.DoubleRoll,
        isProtectedFromAttacks = promises.Protection,
        numOfSlotsToBeCompletedBySeerNextStage = promises.SeerSlots,
        amountOfSilverPeasantWillGrant = promises.PeasantSilver,
        amountOfSilverCoinsDroppedLastStage = promises.SilverOfLastFight,
        canBreakShield = promises.ShieldBreak,
    };

    /// <summary>
    /// The old stage counters are read for their spoils before the new object takes their place.
    /// The turn is not set here, because only a won fight goes on with its old turn, and
    /// RestoreStage sees to that.
    /// </summary>
    private void RestoreFight(FightRecord fight) => board.ThisStage = new()
    {
        SpoilsPaid = board.ThisStage.SpoilsPaid
            .Add(Spoil.Gold, fight.GoldPaid)
            .Add(Spoil.Silver, fight.SilverPaid)
            .Add(Spoil.Kill, fight.KillsPaid),
        SeerSlots = fight.SeerSlots,
        knightDoubleDamageMultiplier = fight.KnightDoublings,
        DidGhostStrike = fight.DidGhostStrike,
        didTakeDamageThisStage = fight.DidTakeDamage,
        didUseDragonsHornThisStage = fight.DidUseDragonsHorn,
    };

    private void RestoreDice()
    {
        var (set, holder) = (board.d6Set, board.diceHolder);
        // When no conditions were saved the slots still had their printed ones, so those are used.
        RestoreSlots(set.setSlots, record.D6SetSlots ?? set.setSlots.Select(slot => $"{slot.Printed}"), record.D6SetSlotStates);
        // An empty list would also count as completed here; RecordCheck rules that out by asking
        // for six states.
        set.isCompleted = !record.D6SetSlotStates.Contains(false);
        // The holder is opened to its saved size before the dice go in, so that they find their
        // slots.
        holder.OpenCount = record.DiceBagSlotCount.Or(holder.OpenCount);
        DieNames.Make(record.DiceOnHold).ForEach(holder.Stock);
    }
}
