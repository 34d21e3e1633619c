namespace Vantora.Game.Shell;

/// <summary>The bubble beside the pointer, on the side that has more room and always inside the window.</summary>
public sealed class TooltipView : Node
{
    private const float WidestText = 360;
    private const float IconSize = 68;
    private const float IconGap = 8;

    /// <summary>To the right of this, the bubble goes to the pointer's left.</summary>
    private const float TurningPoint = Scene.Width / 2 - 40;

    private static readonly Vector2 Padding = new(20, 15);

    private readonly Box _shadow = new() { Fill = Palette.Shadow, Radius = 12, Blur = 8, Position = new Vector2(3, 6) };
    private readonly Picture _bubble = new("ui-tooltip") { NineSlice = 16 };
    private readonly Picture _arrow = new("ui-tooltip-arrow") { Size = new Vector2(24, 36) };
    private readonly Picture _icon = new() { Size = new Vector2(IconSize) };

    public TooltipView()
    {
        Layer = Layers.Tooltip;
        Children.Add([_shadow, _bubble, _arrow, _icon, Label]);
    }

    public Label Label { get; } = new(TextStyles.Body with { Size = 20, Align = TextAlign.Left, LineHeight = 1.28f });

    protected override void Present()
    {
        var control = Scene.Get<ControlSystem>();
        Label.Text = control.TooltipMessage;
        Visible = Label.Text != "";
        if (!Visible) return;

        _icon.Art = control.Focus!.TooltipIcon;
        FitText();
        PlaceBeside(App.Input.PointerPosition);
    }

    private void FitText()
    {
        _icon.Visible = _icon.Art is not null;
        var indent = _icon.Visible ? IconSize + IconGap : 0;
        Label.Size = Label.Measure(WidestText) + Vector2.One;
        Label.Position = new Vector2(indent / 2, 0);

        var content = new Vector2(Label.Size.X + indent, Math.Max(Label.Size.Y, _icon.Visible ? IconSize : 0));
        Size = _bubble.Size = _shadow.Size = content + 2 * Padding;
        _icon.Position = new Vector2((IconSize - content.X) / 2, 0);
    }

    private void PlaceBeside(Vector2 pointer)
    {
        // The hand reaches out to the right of its fingertip.
        var (side, gap) = pointer.X > TurningPoint ? (-1, 36) : (1, 68);
        var room = Rect.Around(Scene.Center, Vector2.Max(Vector2.Zero, Scene.Bounds.Size - Size - new Vector2(12)));
        Position = room.Clamp(pointer + new Vector2(side * (gap + Size.X / 2), 0));

        var reach = Math.Max(0, Size.Y / 2 - 30);
        _arrow.Position = new Vector2(-side * (Size.X / 2 + 3), Math.Clamp(pointer.Y - Position.Y, -reach, reach));
        _arrow.Rotation = side < 0 ? 180 : 0;
    }
}
