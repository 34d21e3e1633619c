namespace Vantora.Game.Shell;

/// <summary>The small sums of motion that views work out from the clock.</summary>
public static class Motion
{
    /// <summary>Moves a share by a step towards 1 while something is so, and towards 0 while it is not.</summary>
    public static float Follow(ref this float share, bool on, float step) =>
        share = Math.Clamp(share + (on ? step : -step), 0, 1);

    /// <summary>Swings between -1 and 1 in real time, whatever the game's speed.</summary>
    public static float Wave(this Node node, float period, float phase = 0) =>
        (float)Math.Sin((node.Scene.Clock.RealNow / period + phase) * Math.Tau);

    /// <summary>The angle of something that keeps turning in real time.</summary>
    public static float Spin(this Node node, float degreesPerSecond) =>
        (float)(node.Scene.Clock.RealNow * degreesPerSecond % 360);

    /// <summary>Closes the gap to a target quickly at first and then ever more slowly, whatever the frame rate.</summary>
    public static float Approach(float value, float target, float rate, float seconds) =>
        float.Lerp(target, value, MathF.Exp(-rate * seconds));

    /// <summary>Rises from 0 to 1 and falls back as a share goes from 0 to 1.</summary>
    public static float Arc(float share) => 4 * share * (1 - share);

    public static Matrix3x2 Turned(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
