namespace Vantora.Engine;

/// <summary>The button chosen with the arrow keys or the d-pad, among those that the pointer could reach.</summary>
public sealed class Selection
{
    private const float SidewaysPenalty = 3;

    private readonly Scene _scene;

    internal Selection(Scene scene) => _scene = scene;

    public Button? Current { get => field is { IsInteractableInScene: true } ? field : null; private set; }

    /// <summary>When false, the arrow keys and the d-pad choose nothing.</summary>
    public bool Enabled { get; set; } = true;

    public void Clear() => Current = null;

    /// <summary>Chooses a button, scrolls it into view and rests the pointer on it, so that it shows its tooltip.</summary>
    public void Select(Button button)
    {
        Current = button;
        button.Ancestor<ScrollView>()?.ScrollTo(button);
        _scene.App.Input.PlacePointer(button.ToWorld(button.Size * 0.3f));
    }

    /// <summary>Acts on a key and tells whether it was one of the selection's.</summary>
    internal bool Handle(Key key) => Enabled && key switch
    {
        Key.Left or Key.PadLeft => Move(-Vector2.UnitX),
        Key.Right or Key.PadRight => Move(Vector2.UnitX),
        Key.Up or Key.PadUp => Move(-Vector2.UnitY),
        Key.Down or Key.PadDown => Move(Vector2.UnitY),
        Key.Enter or Key.PadSouth => Submit(),
        _ => false,
    };

    private bool Submit()
    {
        if (Current is not { } button || !IsReachable(button)) return false;

        _scene.App.Guard(button.Click);
        return true;
    }

    private bool Move(Vector2 direction)
    {
        var reachable = _scene.All<Button>().FindAll(IsReachable);
        if (Current is not { } current || !reachable.Contains(current))
        {
            var first = reachable.Find(button => button.IsHovered) ?? reachable.FirstOrDefault();
            if (first is not null) Select(first);
        }
        else if (!current.TakesDirection(direction))
        {
            var ahead = reachable.FindAll(button => Vector2.Dot(button.WorldPosition - current.WorldPosition, direction) > 1);
            if (ahead.MinBy(button => Cost(button.WorldPosition - current.WorldPosition, direction)) is { } next) Select(next);
        }
        return true;
    }

    private static float Cost(Vector2 offset, Vector2 direction)
    {
        var forward = Vector2.Dot(offset, direction);
        return forward + SidewaysPenalty * (offset - forward * direction).Length();
    }

    private bool IsReachable(Button button)
    {
        if (!button.IsSelectable || !button.IsInteractableInScene || !button.Visible) return false;

        // A button that is scrolled out of view is as reachable as its list.
        var list = button.Ancestor<ScrollView>();
        Node probe = list is not null && !list.ContainsPoint(button.WorldPosition) ? list : button;
        return _scene.Bounds.Contains(probe.WorldPosition) && _scene.HitTest(probe.WorldPosition)?.IsWithin(probe) == true;
    }
}
