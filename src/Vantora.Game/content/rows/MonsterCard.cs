using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>A monster. Ordinary ones are of tiers 1 to 5.</summary>
public sealed record MonsterCard : EnemyRow, IRow<MonsterId>
{
    public const int MinibossTier = 9;

    /// <summary>The tier of the Dungeon Master and of second forms, which only rules bring in.</summary>
    public const int SummonedTier = 10;

    public required MonsterId CardId { get; init; }

    [JsonIgnore]
    public bool IsMiniboss => Tier == MinibossTier;

    MonsterId IRow<MonsterId>.Id => CardId;
}
