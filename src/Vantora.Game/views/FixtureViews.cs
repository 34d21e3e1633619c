/*
 * Wraps the D6 set, the dice holder, its slots and the loot coin in nodes that only expose their
 * piece.
 */
namespace Vantora.Game.Views;

internal sealed class D6SetView(D6Set piece) : Node
{
    public D6Set Piece => piece;
}

internal sealed class DiceHolderView(DiceHolder piece) : Node
{
    public DiceHolder Piece => piece;
}

internal sealed class HolderSlotView(HolderSlot piece) : Node
{
    public HolderSlot Piece => piece;
}

internal sealed class LootCoinView(LootCoin piece) : Node
{
    public LootCoin Piece => piece;
}
