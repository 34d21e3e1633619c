namespace Vantora.Game.Views;

/// <summary>Someone at the hall's table, who breathes; a click moves the camera, if there is one, in on them.</summary>
public sealed class Guest : Node
{
    /// <summary>How far a guest slides past the walls when the view is turned.</summary>
    private const float Parallax = 46;

    private readonly Vector2 _seat;
    private readonly Picture _outline;
    private CameraView? _camera;
    private SFX? _rumble;

    public Guest(string art, Vector2 seat, float size)
    {
        (_seat, Position, Size) = (seat, seat, new Vector2(size * 0.7f, size * 0.9f));
        _outline = Add(new Picture(art) { Size = new Vector2(size + 14), Silhouette = true, Tint = Palette.Gold });
        Add(new Picture(art) { Size = new Vector2(size) });
    }

    /// <summary>Whether the hall trembles when this guest is disturbed.</summary>
    public bool IsFearsome { get; init; }

    protected override void Awake() => _camera = Ancestor<CameraView>();

    protected override void OnPointerClick(PointerEvent e)
    {
        if (_camera is null) return;

        Scene.Get<ObjectSelector>().Select(this);
        if (!IsFearsome) return;

        _camera.Noise.Shake(intensity: 9, duration: 0.6f);
        _rumble ??= Add(new SFX(Sound.BossArrived) { Level = 0.6f, DisableForAutismFilter = true });
        _rumble.Source.Play();
    }

    protected override void Present()
    {
        var aside = -Parallax * (_camera?.Turn ?? 0);
        Position = _seat + new Vector2(aside, 3 * this.Wave(4.488f, phase: _seat.X / MathF.Tau));
        _outline.Visible = IsHovered && _camera is not null;
    }
}
