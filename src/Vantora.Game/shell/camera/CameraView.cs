using Rig = Vantora.Game.Shell.RTSCameraTargetController;

namespace Vantora.Game.Shell;

/// <summary>Shows scenery that fills the window as the rig frames it, always large enough to hide its edges.</summary>
public sealed class CameraView : Node
{
    private const float OpeningZoom = 45;
    private const float Smoothing = 5;
    private const float GreatestRoll = 3;

    /// <summary>How far the view gives to a full pan even when there is no room for it; it then moves in a little.</summary>
    private const float Give = 36;

    private readonly Rig _rig;
    private Vector4 _shown = new(0, 0, OpeningZoom, 0);

    public CameraView(Rig rig, Node scenery)
    {
        _rig = rig;
        Add(scenery).Position = -Scene.Center;
        Add(Noise);
    }

    public CameraNoiseShake Noise { get; } = new();

    /// <summary>How far the view is turned to one side, from -1 to 1, for what should slide past the rest.</summary>
    public float Turn => _shown.W;

    /// <summary>The rig's target that frames a node of the scenery.</summary>
    public Vector2 TargetOf(Node node) => ToLocal(node.WorldPosition) / (Scene.Bounds.Size / 2) * Rig.MovementLimit;

    protected override void Present()
    {
        Approach(Wanted());
        var half = Scene.Bounds.Size / 2;
        var closeness = (Rig.FarthestZoom - _shown.Z) / (Rig.FarthestZoom - Rig.NearestZoom);
        var magnification = 1 + 1.2f * MathF.Pow(closeness, 4);
        var pan = -new Vector2(_shown.X, _shown.Y);
        var offset = Vector2.Clamp(pan * magnification, -Vector2.One, Vector2.One) * half * (magnification - 1) + pan * Give;

        offset += Noise.Offset;
        Rotation = Turn * GreatestRoll;

        // Room for the drift is kept ready, because each new scale has the scenery painted again.
        Scale = new Vector2(Math.Max(magnification, ScaleToCover(half, offset) + 1.2f * Backdrop.Drift));
        Position = Scene.Center + offset + Backdrop.DriftIn(Scene);
    }

    /// <summary>The pan to the right and down as shares of the limit, the distance, and the turn.</summary>
    private Vector4 Wanted()
    {
        if (_rig.IsLookingOut) return new Vector4(0, 0, Rig.FarthestZoom, 0);

        // Over the interface the distance holds still, as the wheel does there, and catches up once the pointer leaves.
        var zoom = _rig.IsPointerOverInterface ? _shown.Z : _rig.Zoom;
        var pan = (_rig.Target + new Vector2(0, (_rig.Tilt - Rig.RestingAngle) * 0.6f - _rig.Height)) / Rig.MovementLimit;
        return new Vector4(pan, zoom, MathF.Sin(float.DegreesToRadians(_rig.Yaw - Rig.RestingAngle)));
    }

    private void Approach(Vector4 wanted)
    {
        var gap = (wanted - _shown) * new Vector4(1, 1, 0.02f, 1);
        _shown = gap.Length() < 0.004f ? wanted : Vector4.Lerp(wanted, _shown, MathF.Exp(-Smoothing * Scene.Clock.RealDelta));
    }

    private float ScaleToCover(Vector2 half, Vector2 offset)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Math.Abs(Rotation)));
        var reach = half + Vector2.Abs(offset);
        return Math.Max((reach.X * cos + reach.Y * sin) / half.X, (reach.X * sin + reach.Y * cos) / half.Y);
    }
}
