namespace Vantora.Engine;

/// <summary>Something to click or select; it has no looks until a subclass or its children give it some.</summary>
public class Button : Node
{
    public Action? Clicked { get; set; }

    /// <summary>Whether the arrow keys and the d-pad can choose it.</summary>
    public bool IsSelectable { get; set; } = true;
    public bool IsPressed => IsHovered && Scene.Pointer.Pressed == this;
    public bool IsSelected => IsInScene && Scene.Selection.Current == this;

    /// <summary>Does what a click does, unless the button is not interactable.</summary>
    public void Click()
    {
        if (IsInteractableInScene) OnClicked();
    }

    /// <summary>Lets the selected control use an arrow key itself instead of passing the selection on.</summary>
    internal virtual bool TakesDirection(Vector2 direction) => false;

    protected virtual void OnClicked() => Clicked?.Invoke();

    // Overridden so that a press stops here instead of bubbling on.
    protected override void OnPointerDown(PointerEvent e) { }

    protected override void OnPointerClick(PointerEvent e) => Click();
}
