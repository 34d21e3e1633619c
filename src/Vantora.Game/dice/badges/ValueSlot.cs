namespace Vantora.Game.DiceAndSlots;

/// <summary>A badge on a card that shows a number and takes the dice of one colour.</summary>
public abstract class ValueSlot(SlotCard card, int least) : DropTarget(card)
{
    public const int Most = 99;

    /// <summary>How long after its cause a change of value lands.</summary>
    protected const float Delay = 0.25f;

    /// <summary>The number on the badge. Setting it keeps it in bounds and no rule follows.</summary>
    public virtual int Value { get; set => field = Math.Clamp(value, least, Most); }

    protected override void Awake() => Add(new ValueSlotView(this));

    protected void Change(int amount, Effect? effect = null)
    {
        var before = Value;
        Value += amount;
        Board.Effects.ShowNumber(this, Value - before);
        if (effect is { } shown) Board.Effects.Play(shown, this);
    }
}
