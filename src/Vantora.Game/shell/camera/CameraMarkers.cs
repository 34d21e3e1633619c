using Rig = Vantora.Game.Shell.RTSCameraTargetController;

namespace Vantora.Game.Shell;

/// <summary>What shows the player how they are moving the view: the marks of a drag or a turn, and a compass.</summary>
public sealed class CameraMarkers : Node
{
    /// <summary>The framing distance at which the zoom marker has its own size.</summary>
    private const float MarkerZoom = 40;

    private readonly Rig _rig;
    private readonly Node _dial = new() { Alpha = 0, Children = { new Picture("camera-dial") { Size = new(104) } } };
    private float _dialShown;

    public CameraMarkers(Rig rig)
    {
        (_rig, Layer) = (rig, Layers.Effects);
        _dial.Children.Add([CameraZoomSlider, Compass]);
        Children.Add([_dial, MouseDragStartPoint, MouseDragEndPoint, RotateOverlay]);
    }

    public Picture MouseDragStartPoint { get; } = new("ui-knob") { Size = new(30) };
    public Picture MouseDragEndPoint { get; } = new("fx-arrow") { Size = new(54), Tint = Palette.Cream };
    public Picture RotateOverlay { get; } = new("camera-turn") { Size = new(84) };
    public Picture Compass { get; } = new("camera-needle") { Size = new(104) };

    /// <summary>The part of the scenery that is framed, on the compass's dial.</summary>
    public Box CameraZoomSlider { get; } = new() { Size = new(24, 14), Radius = 2, Fill = Palette.Teal.WithAlpha(0.45f) };

    protected override void Present()
    {
        var pointer = App.Input.PointerPosition;
        var dragged = pointer - (_rig.DragStart ?? pointer);
        MouseDragStartPoint.Visible = _rig.DragStart is not null;
        MouseDragEndPoint.Visible = dragged.Length() > Rig.MoveDeadZone;
        RotateOverlay.Visible = _rig.IsRotating;
        Scene.Get<PointerViewController>().Alpha = MouseDragEndPoint.Visible || _rig.IsRotating ? 0 : 1;

        MouseDragStartPoint.Position = pointer - dragged;
        MouseDragEndPoint.Position = RotateOverlay.Position = pointer;
        MouseDragEndPoint.Rotation = float.RadiansToDegrees(MathF.Atan2(dragged.X, -dragged.Y));
        RotateOverlay.Rotation = Compass.Rotation = _rig.Yaw - Rig.RestingAngle;
        RotateOverlay.Scale = new Vector2(_rig.CurrentRotateDir ? 1 : -1, 1);
        PresentDial();
    }

    // The dial keeps out of sight until the view has been moved.
    private void PresentDial()
    {
        _dial.Alpha = _dialShown.Follow(!_rig.IsAtRest && !_rig.IsLookingOut, 4 * Scene.Clock.RealDelta);
        _dial.Position = new Vector2(Scene.Bounds.Left + 72, Scene.Bounds.Top + 72);
        CameraZoomSlider.Scale = new Vector2(_rig.Zoom / MarkerZoom);
        CameraZoomSlider.Position = _rig.Target * 0.8f * (1 - _rig.Zoom / Rig.FarthestZoom);
    }
}
