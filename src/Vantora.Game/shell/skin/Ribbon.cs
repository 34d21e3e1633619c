namespace Vantora.Game.Shell;

/// <summary>A line of text on a parchment banner.</summary>
public sealed class Ribbon : Node
{
    public Ribbon(Phrase text, float width)
    {
        Size = new Vector2(width, 60);
        Add(new Picture("ui-ribbon") { Size = Size, NineSlice = 29 });
        Label = Add(new LocalizedLabel(text, TextStyles.Name with { Size = 24 }) { Size = new(width - 76, 36), Position = new(0, -4) });
    }

    public LocalizedLabel Label { get; }
}
