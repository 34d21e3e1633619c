namespace Vantora.Game.Cards;

/// <summary>Whom an enemy attacks, in the numbering of the board's target table.</summary>
public enum Target { Hero, Companion }

/// <summary>
/// What sets one enemy apart. The standing rules, from <see cref="OnFightStart"/> on, hold only for
/// <see cref="Tabletop.RulingEnemies"/>.
/// </summary>
public sealed record EnemyRule
{
    public static EnemyRule None { get; } = new();

    /// <summary>Monsters that are dealt with a boss.</summary>
    public IReadOnlyList<MonsterId> Escort { get; init; } = [];
    public bool StandsInMiddle { get; init; }
    public bool BendsRow { get; init; }
    public int Illusions { get; init; }
    public Func<EnemyCard, DiceSlot, bool>? StartsLocked { get; init; }
    public Action<EnemyCard>? OnArrival { get; init; }

    /// <summary>Runs after every deal of monsters.</summary>
    public Action<EnemyCard>? Aura { get; init; }

    public Target? Prefers { get; init; }
    public bool BreaksShield { get; init; }
    public Action<EnemyCard>? AfterAttack { get; init; }

    /// <summary>What is added to this boss's attack does not wear off.</summary>
    public bool KeepsAttack { get; init; }
    public bool MinionsKeepAttack { get; init; }

    public Func<int, int>? SoftenHit { get; init; }
    public Action<EnemyCard, DropTarget, DieValue>? OnDieLanded { get; init; }
    public Action<EnemyCard, DiceSlot>? OnSlotCompleted { get; init; }

    /// <summary>The id of the monster or boss that this one turns into when it folds.</summary>
    public Enum? SecondForm { get; init; }
    public bool MayRise { get; init; }
    public Action<EnemyCard>? OnFolded { get; init; }
    public bool DropsGold { get; init; }

    /// <summary>The tier by which silver is dropped, if not the card's own.</summary>
    public int? LootTier { get; init; }

    public Action<EnemyCard>? OnFightStart { get; init; }
    public Action<EnemyCard>? OnEndTurn { get; init; }
    public Action<EnemyCard>? OnAbilityUsed { get; init; }

    /// <summary>Only plain dice are rolled.</summary>
    public bool BleachesDice { get; init; }
    public int? HighestFace { get; init; }
    public Action<EnemyCard>? OnColoredDie { get; init; }
    public Action<EnemyCard>? OnOneRolled { get; init; }
}
