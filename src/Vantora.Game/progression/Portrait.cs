/*
 * Shows a creature's picture, framed and named, in a locked, lit or plain state. The constructor
 * lays out the parts once from the given size, in positions measured from the centre, and Present
 * recolours them from IsLocked and IsLit.
 */
namespace Vantora.Game.Progression;

/// <summary>A creature's picture in a small coloured frame, with its name on a strip below.</summary>
public sealed class Portrait : Node
{
    private const float Rim = 5;
    private const float StripHeight = 32;

    private readonly Box _frame;
    private readonly Box _ground;
    private readonly Box _strip;
    private readonly Picture _picture;
    private readonly Picture _padlock;

    public Portrait(string art, Label name, Color color, Vector2 size)
    {
        Size = size;
        // The window leaves a rim on each side and room for the strip below. A size of 200 by 250
        // gives a window of 190 by 208, its middle 16 above the centre, and a picture 188 square.
        var window = new Vector2(size.X - 2 * Rim, size.Y - 2 * Rim - StripHeight);
        var middle = new Vector2(0, -StripHeight / 2);
        var side = Math.Min(window.X, window.Y) - 2;

        Add(new Box { Size = size, Position = new Vector2(2, 5), Radius = 12, Blur = 6, Fill = Palette.Shadow });
        _frame = Add(new Box { Size = size, Radius = 12, Outline = Palette.Ink });
        _ground = Add(new Box { Size = window, Position = middle, Radius = 8, Outline = Palette.Ink, OutlineWidth = 2 });
        (_ground.Fill, _ground.FillBottom) = (color, Color.Lerp(color, Palette.Night, 0.6f));
        // Lowers the picture until its bottom edge lies 2 below the window's, where the strip
        // covers it. In a window 208 high, a picture of 188 moves down by 12.
        _picture = Add(new Picture(art) { Size = new(side), Position = middle + new Vector2(0, (window.Y - side) / 2 + 2) });
        _padlock = Add(new Picture("icon-padlock") { Size = new Vector2(50), Position = middle + new Vector2(0, 14) });
        _strip = Add(new Box { Radius = 7, Fill = Palette.Parchment, Outline = Palette.Ink, OutlineWidth = 2 });
        (_strip.Size, _strip.Position) = (window with { Y = StripHeight + 2 }, new Vector2(0, window.Y / 2 - 1));
        (Add(name).Size, name.Position) = (_strip.Size - new Vector2(12, 4), _strip.Position);
    }

    public static TextStyle NameStyle => TextStyles.Name with { Size = 19 };

    public bool IsLocked { get; set; }

    public bool IsLit { get; set; }

    public static Portrait Of(HeroCard hero, Vector2 size)
    {
        var color = hero.Tier switch { 1 => Palette.Moss, 2 => Palette.Sky, 3 => Palette.Violet, _ => Palette.Ember };
        return new Portrait(hero.Image, new CatalogueLabel(hero.Name, NameStyle), color, size);
    }

    protected override void Present()
    {
        // Being lit wins over being locked for the frame alone; a portrait that is both has a gold
        // frame but keeps its padlock and dark tints.
        _frame.Fill = IsLit ? Palette.Gold : IsLocked ? Palette.Oak : Palette.Brass;
        _padlock.Visible = IsLocked;
        _ground.Tint = IsLocked ? Color.Hex(0x55505C) : Color.White;
        _picture.Tint = IsLocked ? Color.Hex(0x4A4048) : Color.White;
        _strip.Tint = IsLocked ? Color.Hex(0xA8968A) : Color.White;
    }
}
