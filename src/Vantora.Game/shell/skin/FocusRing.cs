namespace Vantora.Game.Shell;

/// <summary>
/// A gold ring around the button chosen with the keys or the pad, which the pointer alone would not show;
/// around a face that is gold already, a cream one.
/// </summary>
public sealed class FocusRing : Node
{
    private const float Gap = 3;
    private const float InkWidth = 9;
    private const float BandWidth = 5;

    private readonly Box _ink = new() { Outline = Palette.Ink, OutlineWidth = InkWidth };
    private readonly Box _band = new() { Outline = Palette.Gold, OutlineWidth = BandWidth };

    public FocusRing()
    {
        // Over every screen and dialog, but under the tooltip that the chosen button may show.
        Layer = Layers.Tooltip - 1;
        Children.Add([_ink, _band]);
    }

    protected override void Present()
    {
        var button = Scene.Selection.Current;
        Visible = button is not null && Scene.HitTest(button.WorldPosition)?.IsWithin(button) == true;
        if (!Visible) return;

        // Clear of the face, which swells a little while the button is chosen.
        var bounds = button!.WorldBounds;
        var size = bounds.Size * ButtonFeel.HoverScale + new Vector2(2 * Gap);
        WorldPosition = bounds.Center;
        _ink.Size = size;
        _band.Size = size - new Vector2(InkWidth - BandWidth);
        _ink.Radius = button is IconButton ? size.X / 2 : Math.Min(18, size.Y / 2);
        _band.Radius = _ink.Radius - (InkWidth - BandWidth) / 2;

        // Over dark wood a fading cream turns grey, so the cream ring breathes in its colour instead.
        var pulse = 0.5f + 0.5f * MathF.Cos(4 * (float)Scene.Clock.RealNow);
        var isGilded = button is IGilded { IsGilded: true };
        _band.Outline = isGilded ? Color.Lerp(Palette.Parchment, Palette.Cream, pulse) : Palette.Gold;
        Alpha = (isGilded ? 1 : 0.6f + 0.4f * pulse) * ShownAlpha(button);
    }

    // The ring fades with the screen of its button, and goes while that screen is hidden.
    private static float ShownAlpha(Node button)
    {
        var alpha = 1f;
        for (Node? node = button; node is not null; node = node.Parent) alpha *= node.Alpha;
        return alpha;
    }
}
