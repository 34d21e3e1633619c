namespace Vantora.Game.Shell;

/// <summary>Slowly turning rays behind something worth looking at.</summary>
public sealed class Sunburst : Picture
{
    private const float DegreesPerSecond = 6;

    public Sunburst(float diameter, Color color) : base("ui-sunburst") => (Size, Tint) = (new Vector2(diameter), color);

    protected override void Present() => Rotation = this.Spin(DegreesPerSecond);
}
