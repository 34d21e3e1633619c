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
