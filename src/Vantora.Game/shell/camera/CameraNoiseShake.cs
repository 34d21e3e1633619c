namespace Vantora.Game.Shell;

/// <summary>The trembling of a view.</summary>
public sealed class CameraNoiseShake : Node
{
    private float _gain;

    public Vector2 Offset => new Vector2((float)Math.Sin(Scene.Clock.Now * 71), (float)Math.Sin(Scene.Clock.Now * 53)) * _gain;

    /// <summary>Rattles the view and calms it down, in game time.</summary>
    public void Shake(float intensity, float duration) => Animate(duration, t => _gain = intensity * (1 - t)).InBackground();
}
