namespace Vantora.Game.DiceAndSlots;

/// <summary>Six slots, one for each face, that pay gold when all are filled and open again after the next won fight.</summary>
public sealed class D6Set : BoardPiece, ISlotOwner
{
    public D6Set() =>
        setSlots = [.. Enumerable.Range(1, 6).Select(face => new SlotGroup(this, new(SlotKind.Exact, face)).Members[0])];

    public IReadOnlyList<DiceSlot> setSlots { get; }

    /// <summary>The bonus has been paid and the set waits to be armed again.</summary>
    public bool isCompleted { get; set; }

    public void OnSlotCompleted(DiceSlot slot)
    {
        Board.Log.Write($"You have completed the {slot.Name} slot of the D6 Set.");
        Later(SlotCard.CheckSeconds, CheckIfAllConditionsAreMet);
        if (++Board.Counters.numOfD6SlotCompleted == 1) Board.Tips.Show(TutorialId.D6Set, setSlots);
    }

    public void CheckIfAllConditionsAreMet()
    {
        if (isCompleted || !setSlots.All(slot => slot.isConditionMet))
        {
            App.Log.Info("D6 SET IS NOT COMPLETE");
            return;
        }

        App.Log.Info("D6 SET IS COMPLETE");
        isCompleted = true;
        var gold = Board.Counters.d6SetBonusCoinAmount;
        Board.Undo.Forget();
        Board.Log.Write($"You have completed the D6 Set & gained {gold} gold.");
        Board.Loot.SendBonus(BoardLayout.BonusCoin, gold);
        if (Board.Inventory.IsActive(ItemId.RodOfWant)) Board.Hero.Charge();
    }

    public void EnableD6Set()
    {
        isCompleted = false;
        setSlots.ForEach(slot => slot.Reset());
    }

    protected override void Awake()
    {
        Add(new D6SetView(this));
        foreach (var (index, slot) in setSlots.Index()) Add(slot).Position = BoardLayout.D6Slot(index);
    }
}
