namespace Vantora.Game.RunFlow;

/// <summary>Where a party member's ability stands, beyond its slots.</summary>
/// <param name="IsChoosing">It has been used and waits for its target.</param>
public sealed record AbilityRecord(SlotLock Locks = SlotLock.None, bool IsChoosing = false, HeroId? BorrowedFrom = null);
