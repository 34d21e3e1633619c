namespace Vantora.Game.Shell;

/// <summary>A brass line with a stud in its middle.</summary>
public sealed class Divider : Node
{
    public Divider(float width)
    {
        Add(new Box { Size = new Vector2(width, 2), Fill = Palette.Brass.WithAlpha(0.55f) });
        Add(new Box { Size = new Vector2(16), Rotation = 45, Radius = 2, Fill = Palette.Brass, Outline = Palette.Ink });
    }
}
