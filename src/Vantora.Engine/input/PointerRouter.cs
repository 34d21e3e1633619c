namespace Vantora.Engine;

/// <summary>Turns the pointer's moves, presses and releases into hover, click and drag callbacks.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a pressed pointer may wander and still click.</summary>
    public const float DragThreshold = 6;

    private readonly Scene _scene;
    private readonly List<Node> _hoverChain = [];
    private Node? _clickCandidate;
    private Node? _dragCandidate;
    private Vector2 _pressPosition;
    private Vector2 _lastDragPosition;

    internal PointerRouter(Scene scene) => _scene = scene;

    public Vector2 Position => _scene.App.Input.PointerPosition;

    /// <summary>The topmost node that catches the pointer.</summary>
    public Node? Hovered { get; private set; }
    public Node? Pressed { get; private set; }
    public Node? Dragged { get; private set; }

    /// <summary>Raised for every press, with the node under it if there is one.</summary>
    public Signal<Node?> PressedAnywhere { get; } = new();

    private PointerEvent Event => new(Position, _pressPosition, Position - _lastDragPosition);

    /// <summary>Ends a drag under way as if the player had let go.</summary>
    public void EndDrag()
    {
        _clickCandidate = null;
        Release();
    }

    internal void RefreshHover()
    {
        Hovered = _scene.App.Input.HasPointer ? _scene.HitTest(Position) : null;

        for (var i = _hoverChain.Count - 1; i >= 0; i--)
        {
            var node = _hoverChain[i];
            if (Hovered?.IsWithin(node) == true) continue;
            _hoverChain.RemoveAt(i);
            node.SetHovered(false);
        }
        EnterDownTo(Hovered);
    }

    internal void Move()
    {
        if (_dragCandidate is { } node && Vector2.Distance(Position, _pressPosition) >= DragThreshold)
        {
            _dragCandidate = null;
            if (node.IsInteractableInScene)
            {
                (Dragged, _clickCandidate) = (node, null);
                node.SendBeginDrag(Event);
            }
        }

        if (Dragged is not null)
        {
            Dragged.SendDrag(Event);
            _lastDragPosition = Position;
        }
        RefreshHover();
    }

    internal void Press()
    {
        RefreshHover();
        _pressPosition = _lastDragPosition = Position;
        _clickCandidate = HandlerOf(Callbacks.Click);
        _dragCandidate = HandlerOf(Callbacks.Drag);
        Pressed = HandlerOf(Callbacks.Press);
        Pressed?.SendDown(Event);
        PressedAnywhere.Raise(Hovered);
    }

    internal void Release()
    {
        var (pressed, dragged) = (Pressed, Dragged);
        var clicked = _clickCandidate is not null && _scene.HitTest(Position)?.IsWithin(_clickCandidate) == true
            ? _clickCandidate
            : null;
        Pressed = Dragged = _clickCandidate = _dragCandidate = null;

        pressed?.SendUp(Event);
        if (clicked is { IsInteractableInScene: true }) clicked.SendClick(Event);
        dragged?.SendEndDrag(Event);
    }

    internal void Scroll(Vector2 notches)
    {
        RefreshHover();
        HandlerOf(Callbacks.Scroll)?.SendScroll(notches);
    }

    private void EnterDownTo(Node? node)
    {
        if (node is null) return;

        EnterDownTo(node.Parent);
        if (node.IsHovered) return;
        _hoverChain.Add(node);
        node.SetHovered(true);
    }

    // A handler that is not interactable swallows the event, so a disabled button does not press what holds it.
    private Node? HandlerOf(Callbacks callback)
    {
        var node = Hovered;
        while (node is not null && !node.Handles(callback)) node = node.Parent;
        return node is { IsInteractableInScene: true } ? node : null;
    }
}
