namespace Vantora.Game.Views;

/// <summary>A picture that only dresses the scene.</summary>
internal sealed class Prop : Picture
{
    public Prop(string art, float x, float y, float width, float height, float rotation = 0) : base(art) =>
        (Position, Size, Rotation) = (new(x, y), new(width, height), rotation);
}
