using System.Text.Json.Serialization;

namespace Vantora.Game.RunFlow;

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

    /// <summary>The dice in a roll, without any bonus for the next roll alone.</summary>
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

    // The keys above are always written. Those below are null, and so left out, unless they say something.

    /// <summary>The pool of die kinds, once it is no longer the one that the hero starts with.</summary>
    public List<DieKind>? DicePool { get; set; }

    /// <summary>The owned items whose effect has been used up.</summary>
    public List<ItemId>? SpentItems { get; set; }

    /// <summary>The unique items that were owned once, and so are not offered again.</summary>
    public List<ItemId>? LostUniqueItems { get; set; }

    /// <summary>The hero has a shield badge from an Anvil that has since been lost.</summary>
    public bool? HasShieldSlot { get; set; }

    public AbilityRecord? HeroAbility { get; set; }
    public AbilityRecord? CompanionAbility { get; set; }

    /// <summary>The companion lies face down with hit points left.</summary>
    public bool? IsCompanionFolded { get; set; }

    public UpgradeRecord? KeptUpgrade { get; set; }

    /// <summary>The conditions of the D6 set, once an ability has changed one.</summary>
    public List<string>? D6SetSlots { get; set; }

    public PromiseRecord? Promises { get; set; }
    public List<UpgradeId>? OfferedUpgrades { get; set; }
    public StoreProgress? Store { get; set; }
    public FightRecord? Fight { get; set; }
    public WonFightRecord? WonFight { get; set; }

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
