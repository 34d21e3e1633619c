using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>When an item acts, by which some rules tell items apart.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ItemType>))]
public enum ItemType
{
    /// <summary>Whenever its rule comes up in play.</summary>
    Passive,
    WhenPurchased,
    StageStart,
    StageEnd,
}

/// <summary>An item. Its tier is its rarity, from 1 to 6.</summary>
public sealed record Item : TieredRow, IRow<ItemId>
{
    public required ItemId ItemId { get; init; }

    /// <summary>The picture on the store card and in the inventory.</summary>
    public required string CardImage { get; init; }

    /// <summary>In gold, before discounts.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public required int Price { get; init; }

    public ItemType ItemType { get; init; }

    /// <summary>Once owned, it is never offered or granted again.</summary>
    public bool Unique { get; init; }

    /// <summary>Offered only to a hero with a shield.</summary>
    public bool Shield { get; init; }

    /// <summary>In the small pool of random grants, from which the Beetle Of Odds draws.</summary>
    public bool IncludedInDemo { get; init; }

    /// <summary>In the main pool of random grants.</summary>
    public bool IncludedInBeta { get; init; }

    /// <summary>Without this, neither pool grants it.</summary>
    public bool CanAcquireRandomly { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public string? InventoryImage { get; init; }

    public bool Special { get; init; }

    ItemId IRow<ItemId>.Id => ItemId;
}
