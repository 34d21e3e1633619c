namespace Vantora.Game.Shell;

/// <summary>A groove that fills from the left, with gold unless its bar is given another colour.</summary>
public sealed class Gauge : Node
{
    private const float Rim = 8;

    public Gauge(Vector2 room)
    {
        Room = room;
        Size = room + new Vector2(2 * Rim);
        Children.Add([new Well(Size), Bar]);
    }

    /// <summary>The size of the bar when it is full.</summary>
    public Vector2 Room { get; }

    public Box Bar { get; } = new() { Fill = Palette.Gold, FillBottom = Palette.Ember, Radius = 6 };

    /// <summary>Fills a share of the groove, from 0 to 1.</summary>
    public void Show(float share)
    {
        Bar.Visible = share > 0;
        Bar.Size = Room with { X = Room.X * share };
        Bar.Position = new Vector2((Bar.Size.X - Room.X) / 2, 0);
    }
}
