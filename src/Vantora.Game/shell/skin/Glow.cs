namespace Vantora.Game.Shell;

/// <summary>A soft round light, tinted; it is nothing but a gradient, so half the screen's sharpness shows no less.</summary>
public sealed class Glow : Picture
{
    public Glow() : base("ui-glow") => Detail = 0.5f;
}
