namespace Vantora.Game.Shell;

/// <summary>The ground of one line of a list; every other one is lit, to lead the eye across.</summary>
public sealed class Stripe : Box
{
    public Stripe(Vector2 size, bool isLit = true) =>
        (Size, Radius, Fill) = (size, 10, Palette.Violet.WithAlpha(isLit ? 0.13f : 0));
}
