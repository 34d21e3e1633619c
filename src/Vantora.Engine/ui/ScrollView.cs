namespace Vantora.Engine;

/// <summary>A window onto larger content, moved by the wheel, by dragging, by its bar or by the selection.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 90;
    private const float RevealMargin = 12;
    private const float BarWidth = 8;
    private const float ShortestBar = 40;

    private readonly Thumb _thumb;
    private readonly Vector2 _axis;
    private float _offset;

    public ScrollView(Node content, bool horizontal = false)
    {
        _axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        ClipsChildren = true;
        Content = Add(content);
        _thumb = Add(new Thumb(this) { Children = { Bar } });
        Place();
    }

    /// <summary>Usually a layout; its size says how far there is to scroll.</summary>
    public Node Content { get; }

    /// <summary>The bar's handle, to be coloured or hidden.</summary>
    public Box Bar { get; } = new() { Fill = Color.White.WithAlpha(0.4f), Radius = BarWidth / 2 };

    public float MaxOffset => Math.Max(0, Along(Content.Size - Size));

    /// <summary>How much of the content lies before the visible part.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            (Content as Layout)?.ArrangeIfChanged();
            _offset = value;
            Place();
        }
    }

    private float BarLength => Math.Max(ShortestBar, Along(Size) * Along(Size) / Math.Max(1, Along(Content.Size)));
    private float BarTravel => Math.Max(1, Along(Size) - BarLength);

    public void ScrollToStart() => Offset = 0;
    public void ScrollToEnd() => Offset = float.MaxValue;

    /// <summary>Scrolls no further than it takes to show a node of the content.</summary>
    public void ScrollTo(Node node)
    {
        (Content as Layout)?.ArrangeIfChanged();
        var center = Along(ToLocal(node.WorldPosition));
        var slack = Math.Max(0, Along(Size - node.Size) / 2 - RevealMargin);
        Offset += center - Math.Clamp(center, -slack, slack);
    }

    protected override void OnScroll(Vector2 notches) => Offset -= (notches.X + notches.Y) * WheelStep;
    protected override void OnDrag(PointerEvent e) => Offset -= Travel(e);
    protected override void OnResized() => Place();

    private protected override void OnChildrenChanged() => Place();

    private float Along(Vector2 vector) => Vector2.Dot(vector, _axis);

    private float Travel(PointerEvent e) => Along(ToLocal(e.Position) - ToLocal(e.Position - e.Delta));

    private void Place()
    {
        // Adding the content calls this before the bar exists.
        if (_thumb is null) return;

        _offset = Math.Clamp(_offset, 0, MaxOffset);
        Content.Position = _axis * (Along(Content.Size - Size) / 2 - _offset);

        var across = Vector2.One - _axis;
        _thumb.Visible = MaxOffset > 0;
        _thumb.Position = across * (Size / 2 - new Vector2(BarWidth))
            + _axis * BarTravel * (_offset / Math.Max(1, MaxOffset) - 0.5f);
        _thumb.Size = _axis * BarLength + across * 3 * BarWidth;
        Bar.Size = _axis * BarLength + across * BarWidth;
    }

    /// <summary>The part of the bar that can be grabbed, which is wider than it looks.</summary>
    private sealed class Thumb(ScrollView view) : Node
    {
        protected override void OnDrag(PointerEvent e) => view.Offset += view.Travel(e) * view.MaxOffset / view.BarTravel;
    }
}
