namespace Vantora.Game.Shell;

/// <summary>The camera rig: where the player has panned, zoomed and turned the view. It runs on real time.</summary>
public sealed class RTSCameraTargetController : Node
{
    public const float DefaultSensitivity = 0.5f;
    public const float NearestZoom = 5, RestingZoom = 68, FarthestZoom = 100;
    public const float LeastTilt = 15, RestingAngle = 45, MostTilt = 75;
    public const float MovementLimit = 25, MoveDeadZone = 5;

    private const float MouseSpeed = 0.02f, KeysSpeed = 6, ZoomSpeed = 4, HeightSpeed = 15, TargetLockSpeed = 1.5f;
    private const float DegreesPerUnitDragged = 0.4f, DegreesPerSecond = 60, StickDegreesPerSecond = 120;
    private const float ScreenSidesZoneSize = 60;
    private const float GreatestHeight = 40, GroundSpeed = 4;

    private float _sensitivityFactor;
    private Lock? _lock;

    /// <summary>The point that is framed, from the middle of the scenery; y points down.</summary>
    public Vector2 Target { get; private set; }

    public float Height { get; private set; }

    /// <summary>The framing distance: the smaller, the closer.</summary>
    public float Zoom { get; private set; } = RestingZoom;

    public float Yaw { get; private set; } = RestingAngle;
    public float Tilt { get; private set; } = RestingAngle;
    public bool FreeformCamera { get; private set; }
    public float CameraMovementLimit { get; private set; }
    public bool IsLockedOnTarget => _lock is not null;
    public bool IsAtRest => (Target, Zoom, Yaw, Tilt) == (default, RestingZoom, RestingAngle, RestingAngle);

    /// <summary>Where the middle button went down, while it is held.</summary>
    public Vector2? DragStart { get; private set; }

    /// <summary>Whether the right button is held to turn the view.</summary>
    public bool IsRotating { get; private set; }

    /// <summary>Whether the last turn was clockwise.</summary>
    public bool CurrentRotateDir { get; private set; } = true;

    /// <summary>While Space is held, the view draws back and the interface is hidden.</summary>
    public bool IsLookingOut { get; private set; }

    /// <summary>While the hide key is held, the interface is hidden and the view stays where it is.</summary>
    public bool IsUIHidden { get; private set; }

    /// <summary>Whether the pointer rests on the interface, rather than on the scenery or on nothing.</summary>
    public bool IsPointerOverInterface =>
        Scene.Pointer.Hovered is { } hovered && !(Scene.Find<CameraView>() is { } view && hovered.IsWithin(view));

    /// <summary>The interface that looking out and the hide key hide.</summary>
    public Node? GameCanvasGroup { get; init; }

    public void HideUI() => IsUIHidden = true;

    public void ShowUI() => IsUIHidden = false;

    /// <summary>Follows a point, which may move: at once with a hard lock, else gently.</summary>
    public void LockOnTarget(Func<Vector2> goal, float zoom, bool hardLock) => _lock = new Lock(goal, zoom, hardLock);

    public void CancelTargetLock() => _lock = null;

    public void JumpCameraTargetToPos(Vector2 position) => Target = position;

    public void SetCameraMovementLimit(float newLimit) => CameraMovementLimit = newLimit;

    public void ResetView()
    {
        JumpCameraTargetToPos(Vector2.Zero);
        (_lock, Height, Zoom, Yaw, Tilt) = (null, 0, RestingZoom, RestingAngle, RestingAngle);
    }

    protected override void Awake()
    {
        var prefs = Scene.Get<JsonPlayerPrefs>();
        prefs.Changed.Subscribe(this, _ => ReadSettings(prefs));
        ReadSettings(prefs);
    }

    protected override void Update(float dt)
    {
        dt = Scene.Clock.RealDelta;
        var isFree = !Scene.Get<Modals>().AnyOpen;
        IsLookingOut = isFree && App.Input.IsHeld(Key.Space);
        GameCanvasGroup?.Alpha = IsLookingOut || (isFree && IsUIHidden) ? 0 : 1;
        IsRotating = isFree && DragStart is null && App.Input.IsHeld(Key.MouseRight);
        if (!isFree) DragStart = null;
        else
        {
            Pan(dt);
            ZoomByWheel();
            if (DragStart is null) Turn(dt);
        }

        FollowLock(dt);
        Height = FreeformCamera
            ? Math.Clamp(Height + Axis(Key.PageDown, Key.PageUp) * HeightSpeed * _sensitivityFactor * dt, 0, GreatestHeight)
            : Math.Max(0, Height - GroundSpeed * GreatestHeight * dt);
    }

    private void ReadSettings(JsonPlayerPrefs prefs)
    {
        FreeformCamera = prefs.GetInt(PrefKeys.CameraMode) == 1;
        ChangeCameraSensitivity(prefs.GetFloat(PrefKeys.CameraSensitivity, DefaultSensitivity));
    }

    private void ChangeCameraSensitivity(float sensitivity)
    {
        _sensitivityFactor = sensitivity + 0.5f;
        SetCameraMovementLimit(MovementLimit * _sensitivityFactor);
    }

    private void Pan(float dt)
    {
        var input = App.Input;
        if (!input.IsHeld(Key.MouseMiddle)) DragStart = null;
        else if (!input.IsHeld(Key.MouseRight) && DragStart is null)
        {
            // Taking hold of the view lets go of what it followed, even before the pointer moves.
            DragStart = input.PointerPosition;
            CancelTargetLock();
        }

        var push = Push();
        if (push != Vector2.Zero) MoveTargetRelativeToCamera(push, dt);
    }

    /// <summary>A drag comes before the window's edges, and those before the keys.</summary>
    private Vector2 Push()
    {
        if (DragStart is { } start)
        {
            var dragged = App.Input.PointerPosition - start;
            return dragged.Length() > MoveDeadZone ? dragged * MouseSpeed : Vector2.Zero;
        }

        var side = GetMouseScreenSide();
        return KeysSpeed * (side != Vector2.Zero ? side : new Vector2(Axis(Key.A, Key.D), Axis(Key.W, Key.S)));
    }

    private void MoveTargetRelativeToCamera(Vector2 push, float dt)
    {
        CancelTargetLock();
        Target += push * _sensitivityFactor * Zoom / NearestZoom * dt;
        if (Target.Length() > CameraMovementLimit) Target = Vector2.Normalize(Target) * CameraMovementLimit;
    }

    /// <summary>Which edges of the window the pointer rests at, unless it is there for a button.</summary>
    private Vector2 GetMouseScreenSide()
    {
        var input = App.Input;
        if (!input.HasPointer || input.IsHeld(Key.MouseRight) || Scene.Pointer.Hovered is Button) return default;

        var (at, bounds) = (input.PointerPosition, Scene.Bounds);
        return new Vector2(Side(at.X, bounds.Left, bounds.Right), Side(at.Y, bounds.Top, bounds.Bottom));

        // Each band holds both of its edges; beyond the window there is none.
        static int Side(float at, float low, float high) =>
            at < low || at > high ? 0 : at <= low + ScreenSidesZoneSize ? -1 : at >= high - ScreenSidesZoneSize ? 1 : 0;
    }

    private void ZoomByWheel()
    {
        // The right stick also counts as the wheel, for the sake of lists; here it turns the view.
        if (App.Input.Wheel.Y == 0 || App.Input.RightStick != default || IsPointerOverInterface) return;

        CancelTargetLock();
        Zoom = Math.Clamp(Zoom - ZoomSpeed * _sensitivityFactor * App.Input.Wheel.Y, NearestZoom, FarthestZoom);
    }

    private void Turn(float dt)
    {
        var turn = new Vector2(Axis(Key.Q, Key.E), Axis(Key.F, Key.R)) * DegreesPerSecond * dt;
        turn += App.Input.RightStick * StickDegreesPerSecond * _sensitivityFactor * dt;
        if (IsRotating) turn += App.Input.PointerDelta * DegreesPerUnitDragged * _sensitivityFactor;
        if (turn.X != 0) CurrentRotateDir = turn.X > 0;
        Yaw += turn.X;
        Tilt = Math.Clamp(Tilt + turn.Y, LeastTilt, MostTilt);
    }

    private void FollowLock(float dt)
    {
        if (_lock is not var (goal, zoom, isHard)) return;

        var share = Math.Min(1, TargetLockSpeed * dt);
        Target = Vector2.Lerp(Target, goal(), isHard ? 1 : share);
        Zoom = Math.Abs(Zoom - zoom) < 0.1f ? zoom : float.Lerp(Zoom, zoom, share);
    }

    private int Axis(Key less, Key more) => (App.Input.IsHeld(more) ? 1 : 0) - (App.Input.IsHeld(less) ? 1 : 0);

    /// <summary>What the rig follows, and how closely.</summary>
    private sealed record Lock(Func<Vector2> Goal, float Zoom, bool IsHard);
}
