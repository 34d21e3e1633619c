/*
 * Stores no die itself, but looks in the tray for the one whose Holder is this slot.
 */
namespace Vantora.Game.DiceAndSlots;

/// <summary>One place in the dice holder.</summary>
public sealed class HolderSlot(DiceHolder shelf, int index) : DropTarget(null)
{
    public Draggable? Die => Board.Tray.All.FirstOrDefault(die => die.Holder == this);

    public override bool IsOpen => index < shelf.OpenCount;

    /// <summary>
    /// The slot's own die is taken back, not ignored.
    /// </summary>
    public override DropAnswer Answer(Dice die) => Die is null || Die == die ? DropAnswer.Takes : DropAnswer.Ignores;

    internal override void Take(Dice die)
    {
        die.ParkIn(this);
        if (Board.Inventory.IsActive(ItemId.BeggarsSecretPlan))
        {
            // Dissolving clears the die's Holder, so this place is free again at once.
            die.DissolveDice();
            Board.Purse.AddSilver(die.diceValue);
            Board.Undo.Forget();
        }
    }

    protected override void Awake() => Add(new HolderSlotView(this));
}
