namespace Vantora.Game.Content;

/// <summary>A hero. Its English name is part of the keys under which progress is saved.</summary>
public sealed record HeroCard : PartyRow, IRow<HeroId>
{
    public required HeroId CardId { get; init; }

    /// <summary>The name of the hero whose victory opens this one; empty for no hint.</summary>
    public LocalizedText ToUnlock { get; init; }

    /// <summary>The hit effect shown where this hero's damage lands.</summary>
    public int SlashVFX { get; init; }

    public int TrinketSlots { get; init; }

    /// <summary>An authors' column that no rule reads: the preferences say who is locked.</summary>
    public bool IsLocked { get; init; }

    HeroId IRow<HeroId>.Id => CardId;
}
