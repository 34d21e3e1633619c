/*
 * Defines an upgrade card's row and the effects it can name.
 */
using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>What completing an upgrade card does.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<UpgradeEffect>))]
public enum UpgradeEffect
{
    /// <summary>
    /// Rows can store these names as text, such as "Block5", so renaming a member makes rows with
    /// the old name fail to read.
    /// </summary>
    Health5,
    Roll1,
    InstaSkill,
    ExtraHolder,
    HealthChance,
    SkillChance,
    DismantleChance,
    ShieldChance,
    Block5,
    DoubleRoll,
}

/// <summary>An upgrade card.</summary>
public sealed record UpgradeCard : CardRow, IRow<UpgradeId>
{
    public required UpgradeId CardId { get; init; }

    public required UpgradeEffect Special { get; init; }

    UpgradeId IRow<UpgradeId>.Id => CardId;
}
