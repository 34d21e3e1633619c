namespace Vantora.Game.Content;

/// <summary>A boss.</summary>
public sealed record BossCard : EnemyRow, IRow<BossId>
{
    public required BossId CardId { get; init; }

    /// <summary>One of the basic bosses, the only ones that Jack meets outside the endless run.</summary>
    public bool IncludedInDemo { get; init; }

    BossId IRow<BossId>.Id => CardId;
}
