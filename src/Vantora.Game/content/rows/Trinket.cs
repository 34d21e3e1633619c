namespace Vantora.Game.Content;

/// <summary>A trinket, chosen before a run. Its tier is its rarity.</summary>
public sealed record Trinket : TieredRow, IRow<TrinketId>
{
    public required TrinketId TrinketId { get; init; }

    public required string InventoryImage { get; init; }

    /// <summary>Acts only once, at the run's start.</summary>
    public bool Unique { get; init; }

    /// <summary>Only a hero with a shield can take it.</summary>
    public bool Shield { get; init; }

    /// <summary>Can drop at the end of a run.</summary>
    public bool IncludedInGame { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public bool Special { get; init; }

    public bool IncludedInDemo { get; init; }

    TrinketId IRow<TrinketId>.Id => TrinketId;
}
