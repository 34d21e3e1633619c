namespace Vantora.Game.DiceAndSlots;

/// <summary>Whatever has dice slots and acts when one is met: a card or the D6 set.</summary>
public interface ISlotOwner
{
    void OnSlotCompleted(DiceSlot slot);
}

/// <summary>One printed condition of a card: a single slot, or the two or three that must show the same face.</summary>
public sealed class SlotGroup
{
    public SlotGroup(ISlotOwner owner, SlotCondition printed)
    {
        Owner = owner;
        Members = Enumerable.Range(0, printed.DiceCount).Select(_ => new DiceSlot(owner as SlotCard, this, printed)).ToArray();
    }

    public ISlotOwner Owner { get; }

    public IReadOnlyList<DiceSlot> Members { get; }

    public bool isConditionMet => Members.All(member => member.isConditionMet);
}

/// <summary>What the rules do to many slots at once.</summary>
public static class SlotSequences
{
    /// <summary>Completes each slot without a die.</summary>
    public static void CompleteAll(this IEnumerable<DiceSlot> slots)
    {
        foreach (var slot in slots.ToList()) slot.ExecuteConditionMetProcedure();
    }

    public static IEnumerable<DiceSlot> Unmet(this IEnumerable<DiceSlot> slots) => slots.Where(slot => slot.IsUnmet);

    public static void Lock(this IEnumerable<DiceSlot> slots, SlotLock reason) => slots.ForEach(slot => slot.Locks |= reason);

    public static void Unlock(this IEnumerable<DiceSlot> slots, SlotLock reason) => slots.ForEach(slot => slot.Locks &= ~reason);
}
