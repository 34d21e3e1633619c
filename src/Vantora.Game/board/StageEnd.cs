/*
 * Closes a stage and has the parser move to the next. ClearFight pays for a won fight and then
 * goes through LeaveStage, which runs the stage-end items and adjusts the size of future rolls.
 * ThisStage is replaced along the way, so whatever reads the old fight's counters has to run
 * before that. The order of payments matters as well, since some items pay by the gold or shield
 * that stands at that moment.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Everything that happens between two stages.</summary>
public sealed class StageEnd : BoardPiece
{
    private const int FewestRollsUnderBanner = 2;
    private const int ShieldKeptByDrink = 5;
    private const int MostFromBalanceCharm = 8;

    private Inventory Items => Board.Inventory;
    private Purse Purse => Board.Purse;
    private HeroCardInfo Hero => Board.Hero;

    /// <summary>Pays for a won fight, clears the table and moves on.</summary>
    public void ClearFight()
    {
        // Copied over now, because LeaveStage replaces ThisStage.
        Board.Counters.amountOfSilverCoinsDroppedLastStage = Board.ThisStage.amountOfSilverCoinsDroppedThisStage;
        if (Board.ThisStage.turnCounter == 1) PayFirstTurnRewards();

        Board.Tabletop.CardsInPlay.Where(card => card.isFolded).ForEach(card => card.Discard());
        Board.Loot.CollectUncollectedCoins();
        if (Board.d6Set.isCompleted) Later(1.5f, Board.d6Set.EnableD6Set);
        Board.Tabletop.Party.ForEach(card => card.Rest());

        PayFightRewards();
        LeaveStage();
    }

    /// <summary>Ends any stage with the stage-end effects, and deals the next.</summary>
    public void LeaveStage(int rollsGained = 0)
    {
        ExecuteStageEndProcedure();
        // Runs before the parser moves on, so the banner tests the number of the stage being left.
        // Gained rolls come after its floor: 3 dice become 2, and a gain of 1 makes 3 again.
        ApplyRoyalBanner();
        Board.Counters.rollAmount += rollsGained;
        Board.Parser.IncreaseCurrentStage();
    }

    public void ApplyRoyalBanner()
    {
        if (!Items.Has(TrinketId.RoyalBanner) || Board.Parser.currentStage % 2 != 0) return;

        // 5 becomes 4 and 2 stays 2, but a roll of 1 would be raised to 2.
        Board.Counters.rollAmount = Math.Max(Board.Counters.rollAmount - 1, FewestRollsUnderBanner);
    }

    /// <summary>The stage-end items that the Chrono Medallion also runs when a fight starts.</summary>
    public void ApplyStageEndItemEffects()
    {
        Purse.AddSilver(Items.Active(ItemId.AceyDeuceyRelic));
        Purse.AddGold(Items.Active(ItemId.CrawlersWatch));
        Purse.AddSilver(Items.Active(ItemId.TradersManual) * Items.TotalAmount);
        Purse.AddSilver(5 * Items.Active(ItemId.SuspiciousPotion));
        // Counts the gold as it stands after the payments above. The cap is for all charms
        // together: 5 gold and two charms give 8, not 10.
        Purse.AddSilver(Math.Min(Purse.goldAmount * Items.Active(ItemId.BalanceCharm), MostFromBalanceCharm));
        Purse.AddSilver(Items.Active(ItemId.SilverEngravedPauldron) * Hero.shield);

        // The ready ability is given up for the gold, as its slots are reset.
        if (Items.IsActive(ItemId.SlumberTreeTwig) && Hero.Ability.IsReady)
        {
            Board.App.Log.Info(SpecialAbility.ShineSpent);
            Hero.ResetSlots();
            Purse.AddGold(Items.Active(ItemId.SlumberTreeTwig));
        }

        Purse.AddGold(Items.Active(ItemId.BloodyCoin));
        Hero.Hurt(5 * Items.Active(ItemId.BloodyCoin));
    }

    private void PayFirstTurnRewards()
    {
        Purse.AddGold(Items.Active(ItemId.SwiftGlove));
        if (Items.IsActive(ItemId.BountyPoster) && Board.Parser.CurrentKind != StageType.Boss)
        {
            Board.Grants.Grant(Board.Grants.OfAnyTier(), "Bounty Poster");
        }
    }

    private void PayFightRewards()
    {
        Items.Arm(ItemId.Sunstone, ItemId.GasLantern);
        Purse.AddSilver(5 * Items.Active(ItemId.ConjurersContract));
        // Read before the Hurt calls below, so the damage they do cannot cost this reward.
        if (!Board.ThisStage.didTakeDamageThisStage) Purse.AddGold(Items.Active(ItemId.PerfectionistsHairpin));
        // Pays for whole fives, counting gold just received: 14 gold and one chest give 2.
        Purse.AddGold(Items.Active(ItemId.GoldChest) * (Purse.goldAmount / 5));
        Hero.Hurt(10 * Items.Active(ItemId.DamoclesSword));
        Hero.Hurt(7 * Items.Active(ItemId.Cauldron));
    }

    private void ExecuteStageEndProcedure()
    {
        if (Items.Has(TrinketId.OuroborosBracelet)) StageStart.ApplyStageStartItemEffects(Board);
        // Heals by the shield that is left, so it must run before the shield is cut below. The
        // Pauldron and the Rose Mask need the same.
        Hero.Heal(ItemId.PaladinsPrayerbook, Hero.shield);
        if (Items.Owned(ItemId.SleepingBag) is > 0 and var bags) Hero.Heal(2 * bags);
        ApplyStageEndItemEffects();
        if (Items.Has(TrinketId.RoseMask)) Purse.AddSilver(Hero.shield);
        if (Items.Owned(ItemId.SleepingBag) > 0) Hero.Slots.Lock(SlotLock.Asleep);

        // With the drink a shield of 8 becomes 5 and one of 3 stays; without it the shield goes to
        // 0.
        Hero.shieldSlot.Value = Items.Has(TrinketId.AHeavyDrink) ? Math.Min(Hero.shield, ShieldKeptByDrink) : 0;
        // Starts the next stage with fresh counters, including what the fight has earned and paid.
        Board.ThisStage = new();
    }
}
