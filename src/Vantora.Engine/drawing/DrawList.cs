using System.Runtime.InteropServices;

namespace Vantora.Engine;

/// <summary>One graphic with all that it inherits from its ancestors, in world coordinates.</summary>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Transform, Color Tint, float Alpha, bool Greyed, Rect Clip);

/// <summary>What a frame shows, back to front; it is refilled each frame without allocating.</summary>
public sealed class DrawList
{
    private readonly SortedList<int, List<DrawItem>> _layers = [];
    private readonly List<DrawItem> _items = [];
    private Rect _screen;
    private (int Index, List<DrawItem>? Items) _lastLayer;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Presents the scene and lists what is in view.</summary>
    public void Collect(Scene scene)
    {
        scene.Present();
        _screen = scene.Bounds;
        Visit(scene.Root, new Inherited(Matrix3x2.Identity, Color.White, 1, false, _screen, 0));

        _items.Clear();
        for (var i = 0; i < _layers.Count; i++)
        {
            _items.AddRange(_layers.GetValueAtIndex(i));
            _layers.GetValueAtIndex(i).Clear();
        }
    }

    private void Visit(Node node, in Inherited parent)
    {
        if (!node.IsActiveInScene || !node.Visible || node.Alpha <= 0) return;

        var own = new Inherited(
            node.DrawnTransform * parent.Transform,
            parent.Tint * node.Tint,
            parent.Alpha * Math.Min(node.Alpha, 1),
            parent.Greyed || node.Greyed,
            node.Layer > parent.Layer ? _screen : parent.Clip,
            Math.Max(node.Layer, parent.Layer));

        if (node.AsGraphic is { } graphic && IsInView(graphic, own))
        {
            LayerOf(own.Layer).Add(new DrawItem(graphic, own.Transform, own.Tint, own.Alpha, own.Greyed, own.Clip));
        }

        if (node.ClipsChildren)
        {
            own = own with { Clip = own.Clip.Intersect(Rect.Around(Vector2.Zero, node.Size).Transformed(own.Transform)) };
        }
        foreach (var child in node.ChildItems) Visit(child, own);
    }

    // Neighbours in the tree are nearly always on the same layer.
    private List<DrawItem> LayerOf(int layer)
    {
        if (layer == _lastLayer.Index && _lastLayer.Items is { } items) return items;

        if (!_layers.TryGetValue(layer, out items)) _layers[layer] = items = [];
        _lastLayer = (layer, items);
        return items;
    }

    // A graphic that takes its size from its content is left for the host to cull.
    private static bool IsInView(Graphic graphic, in Inherited own) =>
        graphic.Size.X == 0 || graphic.Size.Y == 0
        || Rect.Around(Vector2.Zero, graphic.Size).Inflate(graphic.Overhang).Transformed(own.Transform).Overlaps(own.Clip);

    /// <summary>What a node hands down to its children as they are drawn.</summary>
    private readonly record struct Inherited(Matrix3x2 Transform, Color Tint, float Alpha, bool Greyed, Rect Clip, int Layer);
}
