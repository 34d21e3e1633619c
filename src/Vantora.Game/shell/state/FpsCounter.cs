namespace Vantora.Game.Shell;

/// <summary>A developer's label that shows the smoothed frames per second in the window's corner.</summary>
public sealed class FpsCounter() : Label(TextStyles.Caption)
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    protected override void Update(float dt)
    {
        _deltaTime += (Scene.Clock.RealDelta - _deltaTime) * Smoothing;
        if (_deltaTime > 0) Text = $"{MathF.Ceiling(1 / _deltaTime)}";
        Position = new Vector2(Scene.Bounds.Left + 28, Scene.Bounds.Bottom - 16);
    }
}
