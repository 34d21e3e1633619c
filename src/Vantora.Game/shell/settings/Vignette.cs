namespace Vantora.Game.Shell;

/// <summary>Darkens the backdrop's edges, with four strips, since a picture would be paid for across its empty middle.</summary>
public sealed class Vignette : Node
{
    private const float Reach = 0.11f;

    public Vignette()
    {
        (CoversScreen, Layer) = (true, Layers.Backdrop + 1);
        // A strip is a gradient stretched along a side, so a quarter of the screen's sharpness shows the same.
        for (var side = 0; side < 4; side++)
        {
            Add(new Picture("ui-vignette") { Fit = PictureFit.Stretch, Rotation = 90 * side, Detail = 0.25f });
        }
    }

    protected override void OnResized()
    {
        foreach (var (side, strip) in Children.Index())
        {
            var span = side % 2 == 0 ? Size : new Vector2(Size.Y, Size.X);
            var outwards = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(side * MathF.PI / 2));
            strip.Size = new Vector2(span.X, span.Y * Reach) + new Vector2(8);
            strip.Position = outwards * span.Y * (1 - Reach) / 2;
        }
    }
}
