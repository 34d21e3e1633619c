namespace Vantora.Game.DiceAndSlots;

/// <summary>What the rules do to many slots at once.</summary>
public static class SlotSequences
{
    /// <summary>Completes each slot without a die, and names each in the trace if one is given.</summary>
    public static void CompleteAll(this IEnumerable<DiceSlot> slots, Log? trace = null)
    {
        foreach (var slot in slots.ToList())
        {
            trace?.Info($"{slot.Condition}");
            slot.ExecuteConditionMetProcedure();
        }
    }

    public static IEnumerable<DiceSlot> Unmet(this IEnumerable<DiceSlot> slots) => slots.Where(slot => slot.IsUnmet);

    public static void Lock(this IEnumerable<DiceSlot> slots, SlotLock reason) => slots.ForEach(slot => slot.Locks |= reason);

    public static void Unlock(this IEnumerable<DiceSlot> slots, SlotLock reason) => slots.ForEach(slot => slot.Locks &= ~reason);
}
