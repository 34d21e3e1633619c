/*
 * Builds a nine-sliced banner and lays one label over it, both sized once from the width given.
 */
namespace Vantora.Game.Shell;

/// <summary>A line of text on a parchment banner.</summary>
public sealed class Ribbon : Node
{
    public Ribbon(Phrase text, float width)
    {
        Size = new Vector2(width, 60);
        Add(new Picture("ui-ribbon") { Size = new Vector2(width, 92), NineSlice = 44 });
        var style = TextStyles.Name with { Size = 24 };
        // A width of 300 leaves 224 for the text.
        Label = Add(new LocalizedLabel(text, style) { Size = new Vector2(width - 76, 36), Position = new Vector2(0, -4) });
    }

    public LocalizedLabel Label { get; }
}
