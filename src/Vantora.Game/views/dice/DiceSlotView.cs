namespace Vantora.Game.Views;

/// <summary>A slot on a card or in the D6 set.</summary>
internal sealed class DiceSlotView(DiceSlot slot) : TargetView(slot)
{
    private SlotFace _face = null!;
    private SlotState _state;
    private float _remaining = 1;

    protected override float MisfitFade => 0.55f;

    protected override float Roundness => slot.Printed.Kind == SlotKind.Total ? 26 : 10;

    // A padlock says more than a seal on an ability that is spent, but not on a slot that was won from an enemy.
    private SlotState State =>
        slot.isConditionMet && !slot.IsSpent ? SlotState.Met
        : slot.IsLocked ? SlotState.Locked
        : SlotState.Open;

    protected override string Tooltip() => State switch
    {
        SlotState.Met => "",
        SlotState.Locked => this.Explain(slot.Condition) + this.Note(Phrase.Of("Locked for now.")),
        _ => this.Explain(slot.Condition),
    };

    protected override void Build()
    {
        base.Build();
        var isLinked = slot.Group.Members[0] != slot;
        _face = Content.Add(new SlotFace(slot.Printed, slot.Size.X, isLinked, isInSet: slot.parentCard is null));
        _state = State;
        _face.Show(slot.Condition, _state);
    }

    protected override void Show()
    {
        if (_face.Show(slot.Condition, State)) Bounce();
        if (State == SlotState.Met && _state != SlotState.Met) slot.Board.Effects.Play(Effect.SlotMet, slot);
        _state = State;

        var remaining = slot.Condition.Number / (float)Math.Max(1, slot.FullTotal);
        _remaining += Math.Clamp(remaining - _remaining, -2 * Elapsed, 2 * Elapsed);
        _face.Remaining = _remaining;
        base.Show();
    }
}
