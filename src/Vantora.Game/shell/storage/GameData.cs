using System.Text.Json.Serialization;

namespace Vantora.Game.Shell;

/// <summary>The record of the run in progress. Its properties are the keys of the file, in the file's order.</summary>
public sealed class GameData
{
    public int RunId { get; set; }
    public int HeroId { get; set; }
    public int HeroHP { get; set; }
    public int CompanionId { get; set; }
    public int CompanionHP { get; set; }

    /// <summary>The index in the run's stage list; 0 means that no run is saved.</summary>
    public int CurrentStage { get; set; }

    public int GoldAmount { get; set; }
    public int SilverAmount { get; set; }

    /// <summary>The open places of the dice holder.</summary>
    public int DiceBagSlotCount { get; set; }

    public List<string> DiceOnHold { get; set; } = [];

    /// <summary>The conditions of the hero's slots, with pairs and trios expanded into their members.</summary>
    public List<string> HeroDiceSlots { get; set; } = [];

    public List<bool> HeroDiceSlotStates { get; set; } = [];

    /// <summary>For each of the hero's slots, whether its label was shown.</summary>
    public List<bool> HeroDiceSlotTexts { get; set; } = [];

    public List<string> CompanionDiceSlots { get; set; } = [];
    public List<bool> CompanionDiceSlotStates { get; set; } = [];
    public List<bool> CompanionDiceSlotTexts { get; set; } = [];
    public List<int> ItemsInInventory { get; set; } = [];
    public List<int> TrinketsInInventory { get; set; } = [];

    /// <summary>The stack count of each of <see cref="ItemsInInventory"/>.</summary>
    public List<int> ItemAmounts { get; set; } = [];

    public List<bool> D6SetSlotStates { get; set; } = [];
    public int TotalRollCount { get; set; }
    public int TotalTurnCount { get; set; }
    public int NumOfDungeonMastersSpawned { get; set; }
    public int NumOfD6SlotCompleted { get; set; }
    public int HeroSkillReady { get; set; }
    public int NumOfRedDiceRolled { get; set; }
    public int NumOfBlueDiceRolled { get; set; }
    public int NumOfOrangeDiceRolled { get; set; }
    public int NumOfGrayDiceRolled { get; set; }
    public int NumOfPurpleDiceRolled { get; set; }
    public int SilverConversionRate { get; set; }
    public int DungeonMasterSpawnRoll { get; set; }
    public int D6SetBonusCoinAmount { get; set; }
    public int AmountOfTrinketsToUnlock { get; set; }

    /// <summary>The rolls per turn, without those that items added.</summary>
    public int RollAmount { get; set; }

    public int LastCompanionId { get; set; }
    public int NumOfItemsPurchased { get; set; }
    public List<int> ItemsOfferedInShop { get; set; } = [];

    /// <summary>The store's paid rerolls so far.</summary>
    public int RerollCost { get; set; }

    public List<int> OfferedCompanions { get; set; } = [];
    public int EncounteredBoss { get; set; }
    public int NumOfMonstersFoldedByGhostOfALovedOne { get; set; }
    public int SoulAmount { get; set; }

    /// <summary>Whether the hero's first death, which offers a revive, is still to come.</summary>
    [JsonPropertyName("IsFirstDead")]
    public bool IsFirstDead { get; set; }

    // The keys above keep their order and meaning. Later keys go below, nullable and marked
    // [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)], so that they are written only when they say something.

    // The serializer checks members against null, but not the elements of a list.
    internal bool IsWhole => DiceOnHold.Concat(HeroDiceSlots).Concat(CompanionDiceSlots).All(text => text is not null);

    /// <summary>The record of a run that has not begun.</summary>
    public static GameData Fresh() => new() { IsFirstDead = true };
}

/// <summary>The run record's rule for numbers.</summary>
public static class GameDataValues
{
    /// <summary>A stored zero and a missing key both mean "nothing saved", and give the reader's default.</summary>
    public static int Or(this int stored, int defaultValue) => stored != 0 ? stored : defaultValue;
}
