namespace Vantora.Game.DiceAndSlots;

/// <summary>What becomes of a die that is released over a target.</summary>
public enum DropAnswer
{
    /// <summary>The die stays where it was released.</summary>
    Ignores,

    /// <summary>The die goes back to where it was picked up.</summary>
    Refuses,

    Takes,
}

/// <summary>Anything a die can be dropped on: a condition, a badge that holds a value, or a place in the holder.</summary>
public abstract class DropTarget : BoardPiece
{
    protected DropTarget(SlotCard? parentCard)
    {
        this.parentCard = parentCard;
        Size = new(Draggable.Side);
    }

    /// <summary>The card this target is part of; none for the D6 set and the holder.</summary>
    public SlotCard? parentCard { get; }

    /// <summary>The die that the player is holding over this target.</summary>
    public Draggable? HoveringDie { get; internal set; }

    /// <summary>Whether the target answers to dice at all just now.</summary>
    public virtual bool IsOpen => Active && (parentCard?.TakesDice ?? true);

    public abstract DropAnswer Answer(Dice die);

    public virtual DropAnswer Answer(SpecialDice die) => DropAnswer.Ignores;

    /// <summary>Starts what a die that fits does here.</summary>
    internal abstract void Take(Dice die);

    protected static DropAnswer TakesIf(bool fits) => fits ? DropAnswer.Takes : DropAnswer.Refuses;

    /// <summary>Whether the die counts as the kind; the glasses make red, blue and gray dice one colour.</summary>
    protected bool PassesFor(DieValue die, DieKind kind) =>
        die.Kind == kind
        || (Board.Inventory.IsActive(ItemId.ColorBlindnessGlasses)
            && die.Kind is DieKind.Healer or DieKind.Ability or DieKind.Shield);

    protected override void OnPointerClick(PointerEvent e)
    {
        if (!Board.Tabletop.Choose(this)) parentCard?.Click();
    }
}
