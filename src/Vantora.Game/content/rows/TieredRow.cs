namespace Vantora.Game.Content;

/// <summary>A row that is drawn by tier and shown, with its picture and texts, in the codex.</summary>
public abstract record TieredRow
{
    public LocalizedText Name { get; init; }

    public required int Tier { get; init; }

    /// <summary>What the row's rule does; empty for a card that has none.</summary>
    public LocalizedText Description { get; init; }

    public LocalizedText LoreDescription { get; init; }
}
