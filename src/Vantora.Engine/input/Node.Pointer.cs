namespace Vantora.Engine;

// How a node meets the pointer. An event goes to the node that was hit or its nearest ancestor that overrides the callback.
public partial class Node
{
    private bool? _catchesPointer;

    /// <summary>Whether the pointer stops at this node's rectangle; by default, if it overrides a pointer callback.</summary>
    public bool CatchesPointer
    {
        get => _catchesPointer ?? Handles(Callbacks.Pointer);
        set
        {
            var before = CatchesPointer;
            _catchesPointer = value;
            if (before == value || _scene is null || IsDestroyed) return;

            if (value) _scene.Targets.Add(this);
            else _scene.Targets.Remove(this);
        }
    }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, this node and all below it are still hovered, but take no press, click, drag or selection.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractableInScene => IsActiveInScene && Interactable && (Parent?.IsInteractableInScene ?? true);

    /// <summary>Whether the pointer rests on this node or on one below it.</summary>
    public bool IsHovered { get; private set; }

    protected virtual void OnPointerEnter() { }
    protected virtual void OnPointerExit() { }
    protected virtual void OnPointerDown(PointerEvent e) { }

    /// <summary>Goes to the node that took the press, wherever the pointer is now, before any click or end of drag.</summary>
    protected virtual void OnPointerUp(PointerEvent e) { }
    protected virtual void OnPointerClick(PointerEvent e) { }
    protected virtual void OnBeginDrag(PointerEvent e) { }
    protected virtual void OnDrag(PointerEvent e) { }
    protected virtual void OnEndDrag(PointerEvent e) { }

    /// <summary>The wheel's notches; y is positive away from the player.</summary>
    protected virtual void OnScroll(Vector2 notches) { }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (IsDestroyed || !Handles(Callbacks.Hover)) return;
        App.Guard(hovered ? OnPointerEnter : OnPointerExit);
    }

    internal void SendDown(PointerEvent e) => Send(OnPointerDown, e);
    internal void SendUp(PointerEvent e) => Send(OnPointerUp, e);
    internal void SendClick(PointerEvent e) => Send(OnPointerClick, e);
    internal void SendBeginDrag(PointerEvent e) => Send(OnBeginDrag, e);
    internal void SendDrag(PointerEvent e) => Send(OnDrag, e);
    internal void SendEndDrag(PointerEvent e) => Send(OnEndDrag, e);
    internal void SendScroll(Vector2 notches) => Send(OnScroll, notches);

    private void Send<T>(Action<T> callback, T argument)
    {
        if (!IsDestroyed) App.Guard(callback, argument);
    }
}
