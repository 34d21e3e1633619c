namespace Vantora.Engine;

// Where a node is and how it and all below it are shown.
public partial class Node
{
    private Matrix3x2 _worldTransform;
    private bool _isTransformValid;

    /// <summary>The centre, relative to the parent's centre; y points down.</summary>
    public Vector2 Position { get; set => Place(ref field, value); }
    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldTransform.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright world rectangle around this node.</summary>
    public Rect WorldBounds => Rect.Around(Vector2.Zero, Size).Transformed(WorldTransform);

    public Matrix3x2 WorldTransform
    {
        get
        {
            if (_isTransformValid) return _worldTransform;

            var local = Compose(Scale, Position);
            _worldTransform = Parent is null ? local : local * Parent.WorldTransform;
            _isTransformValid = true;
            return _worldTransform;
        }
    }

    /// <summary>A hidden node and all below it are not drawn or hit, but are updated and keep their place in a layout.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Opacity of this node and all below it; it has no bearing on the hit test.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool Greyed { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>Above its parent's layer, a node is drawn and hit over lower layers and escapes its ancestors' clip.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps the node over all of <see cref="Scene.Bounds"/>, as backdrops and dimmers need.</summary>
    public bool CoversScreen { get; init; }

    /// <summary>Moves, turns or squeezes the drawing of this node and all below it, but no position or hit test.</summary>
    public Matrix3x2 Pose { get; set; } = Matrix3x2.Identity;

    // Shake and punch show only in the drawing, so they never fight a move or leave a node out of place.
    internal Vector2 ShakeOffset { get; set; }
    internal float PunchGrowth { get; set; }
    internal Matrix3x2 DrawnTransform
    {
        get
        {
            var own = Compose(Scale * (1 + PunchGrowth), Position + ShakeOffset);
            return Pose.IsIdentity ? own : Pose * own;
        }
    }
    internal int WorldLayer => Math.Max(Layer, Parent?.WorldLayer ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : world - WorldPosition;

    public bool ContainsPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse)
        && Rect.Around(Vector2.Zero, Size).Contains(Vector2.Transform(world, inverse));

    /// <summary>Whether this node is drawn, and so hit, over another of its scene.</summary>
    public bool IsInFrontOf(Node other) => HitTester.CompareDrawOrder(this, other) > 0;

    protected virtual void OnResized() { }

    private Matrix3x2 Compose(Vector2 scale, Vector2 position)
    {
        var matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, 0, 0);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = position;
        return matrix;
    }

    private void CoverScreen()
    {
        var bounds = Scene.Bounds;
        WorldPosition = bounds.Center;
        Size = bounds.Size;
    }

    // Views set their nodes' places in every frame, mostly to what they were.
    private void Place<T>(ref T placement, T value) where T : struct, IEquatable<T>
    {
        if (placement.Equals(value)) return;

        placement = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        if (!_isTransformValid) return;

        _isTransformValid = false;
        foreach (var child in ChildItems) child.InvalidateTransform();
    }
}
