namespace Vantora.Game.DiceAndSlots;

/// <summary>A suit die, rolled only while an enemy has a suit slot.</summary>
public sealed class SpecialDice(Suit suit) : Draggable
{
    public Suit Suit { get; } = suit;

    public bool Fits(SlotKind slot) => slot switch
    {
        SlotKind.Special or SlotKind.Any => true,
        SlotKind.Red => Suit is Suit.Heart or Suit.Diamond or Suit.Joker,
        SlotKind.Black => Suit is Suit.Spade or Suit.Club or Suit.Joker,
        SlotKind.Heart => Suit == Suit.Heart,
        SlotKind.Diamond => Suit == Suit.Diamond,
        SlotKind.Club => Suit == Suit.Club,
        SlotKind.Spade => Suit == Suit.Spade,
        SlotKind.Joker => Suit == Suit.Joker,
        _ => false,
    };

    public override DropAnswer AnswerOf(DropTarget target) => target.Answer(this);

    protected override string DissolveTrace => "UISidsolve关闭";

    protected override void Awake() => Add(new DieView(this));

    // A suit die that nothing takes makes no sound: it just lies where it is let go.
    protected override bool IsHeardLanding(DropAnswer answer) => answer != DropAnswer.Ignores;

    protected override void DropOn(DropTarget target)
    {
        Board.Undo.Forget();
        SpendOn(target, 0.25f);
        (target as DiceSlot)?.ExecuteConditionMetProcedure(0.5f);
    }
}
