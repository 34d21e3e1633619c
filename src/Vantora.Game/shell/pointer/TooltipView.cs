namespace Vantora.Game.Shell;

/// <summary>
/// The bubble beside the pointer, on the side that has more room and always inside the window;
/// or, for a member of an <see cref="ITooltipRegion"/>, beside, below or above the whole group.
/// </summary>
public sealed class TooltipView : Node
{
    private const float WidestText = 360;
    private const float IconSize = 68;
    private const float IconGap = 8;
    private const float RegionGap = 10;

    /// <summary>Farther than this from the pointer, the arrow would point at something else.</summary>
    private const float ArrowReach = 90;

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
        var pointer = App.Input.PointerPosition;
        if (RegionOf(control.Focus) is not { } region || !PlaceClearOf(region, pointer)) PlaceBeside(pointer);
    }

    private static Rect? RegionOf(Node focus)
    {
        for (var node = focus.Parent; node is not null; node = node.Parent)
        {
            if (node is ITooltipRegion region) return region.TooltipClearOf;
        }
        return null;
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

    /// <summary>Where the bubble's centre may lie for all of it to be inside the window.</summary>
    private Rect Room => Rect.Around(Scene.Center, Vector2.Max(Vector2.Zero, Scene.Bounds.Size - Size - new Vector2(12)));

    private void PlaceBeside(Vector2 pointer)
    {
        // The hand reaches out to the right of its fingertip.
        var (side, gap) = pointer.X > TurningPoint ? (-1, 36) : (1, 68);
        Position = Room.Clamp(pointer + new Vector2(side * (gap + Size.X / 2), 0));
        PointArrow(pointer, new Vector2(-side, 0));
    }

    /// <summary>Tries the region's side nearer the pointer, then the other, then below and above it.</summary>
    private bool PlaceClearOf(Rect region, Vector2 pointer)
    {
        var (room, half) = (Room, Size / 2 + new Vector2(RegionGap));
        var nearer = pointer.X < region.Center.X ? -1 : 1;
        (Vector2 Centre, Vector2 Facing)[] places =
        [
            (new(nearer < 0 ? region.Left - half.X : region.Right + half.X, pointer.Y), new(-nearer, 0)),
            (new(nearer < 0 ? region.Right + half.X : region.Left - half.X, pointer.Y), new(nearer, 0)),
            (new(pointer.X, region.Bottom + half.Y), -Vector2.UnitY),
            (new(pointer.X, region.Top - half.Y), Vector2.UnitY),
        ];
        foreach (var (centre, facing) in places)
        {
            // Only along the region's edge may the bubble slide to stay in the window.
            var slid = facing.X == 0 ? centre with { X = Math.Clamp(centre.X, room.Left, room.Right) }
                : centre with { Y = Math.Clamp(centre.Y, room.Top, room.Bottom) };
            if (room.Clamp(slid) != slid) continue;

            Position = slid;
            PointArrow(pointer, facing);
            _arrow.Visible = Vector2.Distance(pointer, Position + _arrow.Position) < ArrowReach;
            return true;
        }
        return false;
    }

    /// <summary>Puts the arrow on the edge that faces the pointer, as near to the pointer as the bubble's corners allow.</summary>
    private void PointArrow(Vector2 pointer, Vector2 facing)
    {
        var along = new Vector2(Math.Abs(facing.Y), Math.Abs(facing.X));
        var reach = Vector2.Max(Vector2.Zero, Size / 2 - new Vector2(30)) * along;
        var edge = facing * (Size / 2 + new Vector2(3));
        _arrow.Position = edge + Vector2.Clamp((pointer - Position) * along, -reach, reach);
        _arrow.Rotation = facing.X < 0 ? 0 : facing.X > 0 ? 180 : facing.Y < 0 ? 90 : 270;
        _arrow.Visible = true;
    }
}
