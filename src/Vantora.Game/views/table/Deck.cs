namespace Vantora.Game.Views;

/// <summary>The pile from which cards are dealt.</summary>
internal sealed class Deck : Node
{
    public Deck()
    {
        Position = BoardLayout.Stack;
        var size = BoardLayout.CardSize / 2;
        Add(new Box { Size = size, Position = new(7, 14), Radius = 8, Blur = 8, Fill = Palette.Shadow });
        for (var depth = 3; depth > 0; depth--)
        {
            var card = Add(new Box { Size = size, Radius = 8, Fill = Palette.Sand, Outline = Palette.Ink, OutlineWidth = 1.5f });
            card.Position = depth * new Vector2(1.6f, 4);
        }
        Add(new Picture("card-back") { Size = size + new Vector2(4) });
    }
}
