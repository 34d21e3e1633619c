namespace Vantora.Game.Content;

/// <summary>What heroes and companions share: hit points, and an ability that the card's slots pay for.</summary>
public abstract record PartyRow : CardRow
{
    public required int HealthAmount { get; init; }

    /// <summary>What the ability does.</summary>
    public LocalizedText Special { get; init; }

    public LocalizedText SpecialName { get; init; }

    public required string SpecialAbilityIcon { get; init; }

    /// <summary>The ability can be used once a stage.</summary>
    public bool SpecialOnce { get; init; }

    public bool IncludesSpecial { get; init; }

    /// <summary>A hero has a shield; a companion is offered only to such heroes.</summary>
    public bool IncludesShield { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public string? SpecialAbilityColor { get; init; }

    public bool SpecialImplemented { get; init; }
}
