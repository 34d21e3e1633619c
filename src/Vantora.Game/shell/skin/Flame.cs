namespace Vantora.Game.Shell;

/// <summary>A flickering flame in its own glow; its position is the flame's foot.</summary>
public sealed class Flame : Node
{
    private readonly Glow _glow = new() { Size = new(300), Position = new(0, -36), Tint = Palette.Ember };
    private readonly Node _tongue = new();
    private float _phase;

    public Flame()
    {
        Children.Add([_glow, _tongue]);
        _tongue.Add(new Picture("menu-flame") { Size = new Vector2(80, 108), Position = new Vector2(0, -50) });
    }

    // Where it first stands sets the phase, so that no two flames keep step.
    protected override void Awake() => _phase = WorldPosition.X;

    protected override void Present()
    {
        var time = Scene.Clock.RealNow + _phase;
        var flicker = (float)(Math.Sin(time * 7.3) + 0.6 * Math.Sin(time * 12.7));
        _tongue.Scale = new Vector2(1 - 0.03f * flicker, 1 + 0.045f * flicker);
        _tongue.Rotation = 3 * (float)Math.Sin(time * 4.1);
        _glow.Alpha = 0.22f + 0.025f * flicker;
    }
}
