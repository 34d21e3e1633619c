namespace Vantora.Game.Content;

/// <summary>What monsters and bosses share: an attack, and slots that slay the card once all are met.</summary>
public abstract record EnemyRow : CardRow
{
    public required int Damage { get; init; }

    /// <summary>The card has a suit slot, so rolls bring suit dice while it stands.</summary>
    public bool IncludesSpecial { get; init; }

    /// <summary>Drawn by tier only against a hero with a shield.</summary>
    public bool IncludesShield { get; init; }

    /// <summary>The hit effect shown on this card's victim.</summary>
    public int SlashVFX { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public bool ImmuneToDoT { get; init; }

    public bool ImmuneToPoisonAndShock { get; init; }
}
