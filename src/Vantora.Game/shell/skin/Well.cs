namespace Vantora.Game.Shell;

/// <summary>A dark recess, for whatever holds a value or an object.</summary>
public sealed class Well : Picture
{
    public Well(Vector2 size) : base("ui-well") => (Size, NineSlice) = (size, Math.Min(14, size.Y / 2));
}
