/*
 * Adds a companion's id to the shared party fields.
 */
using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>A companion.</summary>
public sealed record CompanionCard : PartyRow, IRow<CompanionId>
{
    public required CompanionId CardId { get; init; }

    /// <summary>
    /// Worked out from the id and without a setter, so RowReader rejects it as a field.
    /// </summary>
    [JsonIgnore]
    public bool ActsOncePerRun => CardId is CompanionId.Archeologist or CompanionId.Scribe;

    CompanionId IRow<CompanionId>.Id => CardId;
}
