/*
 * Pairs each kind of die, slot, ability and card with a node that holds the piece it was
 * constructed with and hands it back through Piece. The nodes add no children and override
 * nothing, so all state stays in the piece, and a view keeps the same piece for its whole life.
 */
namespace Vantora.Game.Views;

internal sealed class DieView(Draggable piece) : Node
{
    public Draggable Piece => piece;
}

internal sealed class DiceSlotView(DiceSlot piece) : Node
{
    public DiceSlot Piece => piece;
}

internal sealed class ValueSlotView(ValueSlot piece) : Node
{
    public ValueSlot Piece => piece;
}

internal sealed class AbilityView(SpecialAbility piece) : Node
{
    public SpecialAbility Piece => piece;
}

internal sealed class MonsterCardView(MonsterCardInfo piece) : Node
{
    public MonsterCardInfo Piece => piece;
}

internal sealed class BossCardView(BossCardInfo piece) : Node
{
    public BossCardInfo Piece => piece;
}

internal sealed class HeroCardView(HeroCardInfo piece) : Node
{
    public HeroCardInfo Piece => piece;
}

internal sealed class CompanionCardView(CompanionCardInfo piece) : Node
{
    public CompanionCardInfo Piece => piece;
}

internal sealed class UpgradeCardView(UpgradeCardInfo piece) : Node
{
    public UpgradeCardInfo Piece => piece;
}
