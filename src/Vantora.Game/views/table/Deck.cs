/*
 * Draws a still pile: a shadow, three plain boxes and a card back on top.
 */
namespace Vantora.Game.Views;

/// <summary>The pile from which cards are dealt.</summary>
internal sealed class Deck : Node
{
    public Deck()
    {
        Position = BoardLayout.Stack;
        var size = BoardLayout.CardSize * BoardLayout.StackScale;
        Add(new DropShadow(8) { Size = size, Position = new(7, 14), Radius = 8 });
        // Counting down adds the farthest box first, at (4.8, 12), so that the nearer ones at
        // (3.2, 8) and (1.6, 4) overlap it.
        for (var depth = 3; depth > 0; depth--)
        {
            var card = Add(new Box { Size = size, Radius = 8, Fill = Palette.Sand, Outline = Palette.Ink, OutlineWidth = 1.5f });
            card.Position = depth * new Vector2(1.6f, 4);
        }
        Add(CardBlank.Back()).Scale = new(BoardLayout.StackScale);
    }
}
