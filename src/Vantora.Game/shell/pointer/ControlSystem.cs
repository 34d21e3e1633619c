namespace Vantora.Game.Shell;

/// <summary>Follows which <see cref="ReactToPointer"/> the pointer rests on, and holds the tooltip to show.</summary>
public sealed class ControlSystem : Node
{
    private readonly Dictionary<Node, ReactToPointer> _reactions = [];
    private float _hoverSeconds;
    private bool _hasEntered;
    private float _secondaryTravel;

    public ReactToPointer? Focus { get; private set; }

    /// <summary>The text to show beside the pointer, or an empty one.</summary>
    public string TooltipMessage =>
        _hasEntered && Focus is { IsActiveInScene: true, TooltipMessage: { } message } ? message().Replace("\\", "") : "";

    internal void Register(Node target, ReactToPointer reaction)
    {
        if (_reactions.TryGetValue(target, out var earlier)) earlier.Destroy();
        _reactions[target] = reaction;
        reaction.Destroyed += () => _reactions.Remove(target);
    }

    protected override void Update(float dt)
    {
        MoveFocus(FindHovered());
        if (WasClicked()) Focus?.OnPointerSelected?.Invoke();
        if (Focus is null || _hasEntered) return;

        _hasEntered = _hoverSeconds >= Focus.HoverDelay;
        _hoverSeconds += Scene.Clock.RealDelta;
        if (_hasEntered) Focus.OnPointerEntered?.Invoke();
    }

    private ReactToPointer? FindHovered()
    {
        // What is being dragged never leaves the pointer, and its tooltip would only be in the way.
        for (var node = Scene.Pointer.Hovered; node is not null && node != Scene.Pointer.Dragged; node = node.Parent)
        {
            if (_reactions.GetValueOrDefault(node) is { Disabled: false, IsActiveInScene: true } reaction) return reaction;
        }
        return null;
    }

    private void MoveFocus(ReactToPointer? hovered)
    {
        if (hovered == Focus) return;

        var left = Focus;
        (Focus, _hoverSeconds, _hasEntered) = (hovered, 0, false);
        if (left is { IsDestroyed: false }) left.OnPointerExited?.Invoke();
    }

    // The right button also drags the view, which is no click.
    private bool WasClicked()
    {
        var input = App.Input;
        if (input.WasPressed(Key.MouseRight)) _secondaryTravel = 0;
        else if (input.IsHeld(Key.MouseRight)) _secondaryTravel += input.PointerDelta.Length();

        return input.WasReleased(Key.MouseLeft) || input.WasReleased(Key.PadSouth)
            || (input.WasReleased(Key.MouseRight) && _secondaryTravel < PointerRouter.DragThreshold);
    }
}
