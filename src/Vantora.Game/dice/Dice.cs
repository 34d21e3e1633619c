/*
 * Holds a numbered die's value, its timed recolouring and its handling when dropped on a target.
 * State guards the recolouring, which begins only from Ready and returns there once the delay
 * ends.
 */
namespace Vantora.Game.DiceAndSlots;

/// <summary>A numbered die.</summary>
public sealed class Dice(DieValue value) : Draggable
{
    public const float EnchantSeconds = 0.6f;

    private const float SnapSeconds = 0.13f;

    public DieValue Value { get; private set; } = value;

    public int diceValue => Value.Face;

    public override DropAnswer AnswerOf(DropTarget target) => target.Answer(this);

    /// <summary>Dissolves the die and brings it back in a random colour with the same face.</summary>
    public void EnchantDice()
    {
        if (State != DieState.Ready) return;

        State = DieState.Enchanting;
        Later(EnchantSeconds, () =>
        {
            // The state may have changed during the 0.6 seconds; the die then keeps its old kind.
            if (State != DieState.Enchanting) return;

            List<DieKind> kinds = [DieKind.Healer, DieKind.Ability, DieKind.Dismantle];
            // Shield joins the draw only for a hero who has one, making four kinds instead of
            // three.
            if (Board.Hero.includesShield) kinds.Add(DieKind.Shield);
            Value = Value with { Kind = Board.Random.Pick(kinds) };
            State = DieState.Ready;
        });
    }

    protected override void Awake() => Add(new DieView(this));

    protected override void DropOn(DropTarget target)
    {
        if (target is not HolderSlot)
        {
            Board.Undo.Remember(this, target);
            SpendOn(target, SnapSeconds);
            // Waits as long as the snap, so the card hears of the die after 0.13 seconds; a target
            // without a card is skipped.
            Later(SnapSeconds, () => target.parentCard?.OnDieLanded(target, Value));
        }

        target.Take(this);
    }

    protected override void OnPointerClick(PointerEvent e) => Board.Tabletop.Choose(this);
}
