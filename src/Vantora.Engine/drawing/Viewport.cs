namespace Vantora.Engine;

/// <summary>How the design area sits in a window: scaled uniformly to fit, and centred.</summary>
public readonly record struct Viewport(Resolution Window)
{
    public float PixelsPerUnit => Math.Min(Window.Width / Scene.Width, Window.Height / Scene.Height);

    public Rect Bounds => Rect.Around(Scene.Center, new Vector2(Window.Width, Window.Height) / PixelsPerUnit);

    public Matrix3x2 WorldToPixels => Matrix3x2.CreateTranslation(-Bounds.TopLeft) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 ToWorld(Vector2 pixel) => Bounds.TopLeft + pixel / PixelsPerUnit;
}
