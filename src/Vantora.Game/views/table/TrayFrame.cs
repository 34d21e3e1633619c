namespace Vantora.Game.Views;

/// <summary>A lined wooden tray with brass corners and, if wanted, a name on its upper edge.</summary>
internal sealed class TrayFrame : Node
{
    public TrayFrame(string art, Rect area, Phrase? title = null)
    {
        (Position, Size) = (area.Center, area.Size);

        // The picture has room for its shadow, mostly below and to the right.
        Add(new Picture(art) { Size = Size + new Vector2(20, 24), Position = new(2, 4), NineSlice = 44 });
        if (title is { } name) Add(new TitlePlate(name, 17) { Position = new(0, -3 - Size.Y / 2) });
    }
}
