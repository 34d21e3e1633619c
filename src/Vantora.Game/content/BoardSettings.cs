namespace Vantora.Game.Content;

/// <summary>What the board holds when a run begins. The lists are tables from which one entry is drawn at a time.</summary>
public sealed record BoardSettings
{
    public const string FileName = "board.json";

    /// <summary>Dice in a roll.</summary>
    public required int RollAmount { get; init; }

    public required int GoldAmount { get; init; }

    /// <summary>Silver coins that make a gold one.</summary>
    public required int SilverConversionRate { get; init; }

    /// <summary>The roll of a stage at which the Dungeon Master comes.</summary>
    public required int DungeonMasterSpawnRoll { get; init; }

    public required int D6SetBonusCoinAmount { get; init; }

    /// <summary>Trinkets dropped by a victory.</summary>
    public required int AmountOfTrinketsToUnlock { get; init; }

    /// <summary>Places in the dice holder, open or not.</summary>
    public required int HolderSlots { get; init; }

    public required int OpenHolderSlots { get; init; }

    /// <summary>Trinkets that every run gets besides the chosen ones.</summary>
    public required IReadOnlyList<TrinketId> StartingTrinkets { get; init; }

    /// <summary>A rolled die's kind: 0 plain, 1 healer, 2 ability, 3 dismantle, 4 shield, 5 soul.</summary>
    public required IReadOnlyList<int> NumericalDiceProbabilityList { get; init; }

    /// <summary>While an enemy has a suit slot, 1 makes a rolled die a suit die.</summary>
    public required IReadOnlyList<int> SpecialDiceProbabilityList { get; init; }

    /// <summary>Whom an enemy attacks: 0 the hero, 1 the companion.</summary>
    public required IReadOnlyList<int> TargetProbabilityList { get; init; }

    /// <summary>Whether the slain Phoenix rises: 1 it does.</summary>
    public required IReadOnlyList<int> UnfoldProbabilityList { get; init; }
}
