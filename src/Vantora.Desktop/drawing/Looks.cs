using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Something that can be painted at any scale; equal looks share their pixels.</summary>
internal interface ILook
{
    /// <summary>How far the painting reaches, around the origin.</summary>
    Rect Bounds { get; }
    Recolor Recolor { get; }

    void Paint(SKCanvas canvas);
}

/// <summary>The changes of colour that a tint cannot make.</summary>
internal enum Recolor { None, Grey, White }

/// <summary>A picture at its own size.</summary>
internal readonly record struct PictureLook(Art Art, Recolor Recolor) : ILook
{
    public Rect Bounds => Art.Bounds;

    public void Paint(SKCanvas canvas) => Art.Paint(canvas);
}

/// <summary>A box's fill, or with a stroke its outline, in white: colours are given as it is drawn.</summary>
internal readonly record struct BoxLook(Vector2 Size, float Radius, float Stroke, float Dash, float Blur) : ILook
{
    /// <summary>A Gaussian blur fades out of sight this many standard deviations from the edge.</summary>
    private const float BlurReach = 2.6f;

    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Inflate(Blur);
    public Recolor Recolor => Recolor.None;

    public void Paint(SKCanvas canvas)
    {
        var (half, radius) = ((Size - new Vector2(Stroke)) / 2, Math.Max(0, Radius - Stroke / 2));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / BlurReach) : null;
        using var dashes = Dash > 0 ? EvenDashes(4 * (half.X + half.Y) - (8 - MathF.Tau) * radius) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = Stroke > 0,
            StrokeWidth = Stroke,
            MaskFilter = blur,
            PathEffect = dashes,
        };
        canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), radius, radius, paint);
    }

    // A whole number of dashes, so that the last does not run into the first.
    private SKPathEffect EvenDashes(float perimeter)
    {
        var period = perimeter / Math.Max(1, MathF.Round(perimeter * 0.6f / Dash));
        return SKPathEffect.CreateDash([period * 0.6f, period * 0.4f], 0);
    }
}

/// <summary>A label's lines, with their outline and inline pictures.</summary>
internal readonly record struct TextLook(TextLayout Layout, Recolor Recolor, Typefaces Typefaces, ArtLibrary Library) : ILook
{
    /// <summary>The height above the baseline of an inline picture's middle, which is that of the capitals.</summary>
    private const float SpriteRise = 0.33f;

    private TextStyle Style => Layout.Block.Style;

    // Accents, tails and italics reach beyond the lines.
    public Rect Bounds => Layout.Bounds.Inflate(Style.Size * Layout.Shrink / 2 + Style.OutlineWidth);

    public bool Equals(TextLook other) => Layout.Block == other.Layout.Block && Recolor == other.Recolor;
    public override int GetHashCode() => HashCode.Combine(Layout.Block.Text, Style.Size, Recolor);

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style is { OutlineWidth: > 0, Outline.A: > 0 })
        {
            (paint.IsStroke, paint.Color) = (true, ToSkia(Style.Outline));
            paint.StrokeWidth = 2 * Style.OutlineWidth * Layout.Shrink;
            foreach (var run in Layout.Runs.Where(run => !run.Span.IsSprite)) PaintLetters(canvas, run, paint);
        }

        paint.IsStroke = false;
        foreach (var run in Layout.Runs)
        {
            paint.Color = ToSkia(run.Span.Color);
            if (run.Span.IsSprite) PaintSprite(canvas, run);
            else PaintLetters(canvas, run, paint);
        }
    }

    private static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private void PaintLetters(SKCanvas canvas, TextRun run, SKPaint paint)
    {
        var pen = run.Origin;
        foreach (var part in Typefaces.Shape(run.Span.Text, run.Span.Font))
        {
            part.Paint(canvas, pen, run.Span.Size, paint);
            pen.X += part.Width * run.Span.Size;
        }
    }

    private void PaintSprite(SKCanvas canvas, TextRun run)
    {
        if (Library.Find(run.Span.Text) is not { } art) return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(run.Origin.X + run.Width / 2, run.Origin.Y - run.Span.Size * SpriteRise);
        canvas.Scale(run.Width / Math.Max(art.Size.X, art.Size.Y));
        art.Paint(canvas);
    }
}
