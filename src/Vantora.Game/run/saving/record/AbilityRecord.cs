namespace Vantora.Game.RunFlow;

/// <summary>Where a party member's ability stands, beyond its slots.</summary>
/// <param name="IsChoosing">It has been used and waits for its target.</param>
/// <param name="ChoosingFor">The hero whose choice waits, where the card no longer holds that hero's ability.</param>
public sealed record AbilityRecord(
    SlotLock Locks = SlotLock.None, bool IsChoosing = false, HeroId? BorrowedFrom = null, HeroId? ChoosingFor = null);
