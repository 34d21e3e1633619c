namespace Vantora.Engine;

/// <summary>An upright rectangle, given by its top-left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => TopLeft + Size / 2;
    public float Area => Width * Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        // Thousands of these go into a frame, and the native forms skip the care for NaN.
        var corner = Vector2.MaxNative(TopLeft, other.TopLeft);
        var size = Vector2.MaxNative(Vector2.Zero, Vector2.MinNative(TopLeft + Size, other.TopLeft + other.Size) - corner);
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Grows by a margin on every side, or shrinks by a negative one.</summary>
    public Rect Inflate(float margin) => Around(Center, Vector2.Max(Vector2.Zero, Size + new Vector2(2 * margin)));

    /// <summary>The point inside that lies nearest to the given one.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, TopLeft, TopLeft + Size);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new(Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height, Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height));
}
