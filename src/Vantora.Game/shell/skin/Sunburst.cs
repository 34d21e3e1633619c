namespace Vantora.Game.Shell;

/// <summary>Slowly turning rays behind something worth looking at.</summary>
public sealed class Sunburst : Picture
{
    private const float DegreesPerSecond = 6;

    /// <summary>The rays fade out and keep turning, so half the screen's sharpness shows no less; a large one keeps a quarter of the memory.</summary>
    public Sunburst(float diameter, Color color) : base("ui-sunburst") => (Size, Tint, Detail) = (new Vector2(diameter), color, 0.5f);

    protected override void Present() => Rotation = this.Spin(DegreesPerSecond);
}
