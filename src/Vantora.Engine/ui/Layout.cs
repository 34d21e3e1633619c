namespace Vantora.Engine;

/// <summary>Places its active children by their sizes whenever they change, and takes the size that they need.</summary>
public abstract class Layout : Node
{
    private bool _hasChanged = true;

    public float Padding { get; init; }

    /// <summary>The point that stays at the position as the layout grows, from (0, 0) for top left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Arranges at once, for code that needs the places or the size before its callback returns.</summary>
    public void ArrangeNow()
    {
        var children = Array.FindAll(ChildItems, child => child.Active);
        foreach (var child in children) (child as Layout)?.ArrangeIfChanged();

        _hasChanged = false;
        var size = Arrange(children) + new Vector2(2 * Padding);
        foreach (var child in children) child.Position += new Vector2(Padding) - size / 2;
        Position += (size - Size) * (new Vector2(0.5f) - Pivot);
        Size = size;
    }

    internal void ArrangeIfChanged()
    {
        if (_hasChanged && !IsDestroyed) ArrangeNow();
    }

    /// <summary>Sets each child's position relative to the top-left corner, and returns the size they take.</summary>
    protected abstract Vector2 Arrange(IReadOnlyList<Node> children);

    private protected override void OnEnteredScene()
    {
        if (_hasChanged) Scene.QueueArrange(this);
    }

    private protected override void OnChildrenChanged()
    {
        if (!_hasChanged && IsInScene) Scene.QueueArrange(this);
        _hasChanged = true;
    }
}
