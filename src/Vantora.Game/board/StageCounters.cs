using System.Collections.Immutable;

namespace Vantora.Game.TurnLoop;

/// <summary>What enemies yield: coins, and whatever else is paid for a kill.</summary>
public enum Spoil { Gold, Silver, Kill }

/// <summary>What the board remembers until the stage ends.</summary>
public sealed record StageCounters
{
    public int turnCounter { get; set; }

    /// <summary>The rolls on the turn meter.</summary>
    public int inStageCounter { get; set; }

    public int numOfEnemiesFoldedThisStage { get; set; }
    public int numOfEnemiesAttackedThisStage { get; set; }
    public int amountOfSilverCoinsDroppedThisStage { get; set; }

    /// <summary>The slots that the Seer completed as this fight began.</summary>
    public int SeerSlots { get; set; }

    /// <summary>What the fight has paid, also before it started again in a continued run.</summary>
    public ImmutableDictionary<Spoil, int> SpoilsPaid { get; set; } = ImmutableDictionary<Spoil, int>.Empty;

    /// <summary>What the enemies now on the table have yielded.</summary>
    private ImmutableDictionary<Spoil, int> SpoilsEarned { get; set; } = ImmutableDictionary<Spoil, int>.Empty;

    /// <summary>How many times a die's hit on a Total is doubled.</summary>
    public int knightDoubleDamageMultiplier { get; set; }

    /// <summary>Dice that an enemy keeps from every roll.</summary>
    public int DiceWithheld { get; set; }

    /// <summary>True from the summons until he has folded.</summary>
    public bool isDungeonMasterSummoned { get; set; }

    /// <summary>A red die has landed on a Minotaur, whose next completed slot is his last.</summary>
    public bool canFoldMinotaur { get; set; }

    public bool IsTurnMeterShown { get; set; }
    public bool didTakeDamageThisStage { get; set; }
    public bool DidGhostStrike { get; set; }
    public bool didUseDragonsHornThisStage { get; set; }
    public bool didUseLucentDaggerThisTurn { get; set; }

    /// <summary>Roll has given way to End Turn.</summary>
    public bool DidRollThisTurn { get; set; }

    /// <summary>Tells how much of a yield is to be paid: a fight that has started again does not pay twice.</summary>
    public int Earn(Spoil spoil, int amount)
    {
        var earned = SpoilsEarned.GetValueOrDefault(spoil) + amount;
        var paid = SpoilsPaid.GetValueOrDefault(spoil);
        SpoilsEarned = SpoilsEarned.SetItem(spoil, earned);
        SpoilsPaid = SpoilsPaid.SetItem(spoil, Math.Max(earned, paid));
        return Math.Max(0, earned - paid);
    }
}
