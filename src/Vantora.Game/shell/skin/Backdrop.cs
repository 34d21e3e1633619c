namespace Vantora.Game.Shell;

/// <summary>A picture that fills the window, whatever its shape.</summary>
public sealed class Backdrop : Picture
{
    /// <summary>The share of the pointer's way from the centre by which a background follows it.</summary>
    public const float Drift = 1 / 80f;

    public Backdrop(string art) : base(art) => (CoversScreen, Fit) = (true, PictureFit.Cover);

    public bool FollowsPointer { get; init; }

    public static Vector2 DriftIn(Scene scene) => (scene.Bounds.Clamp(scene.App.Input.PointerPosition) - Scene.Center) * Drift;

    protected override void Present()
    {
        if (FollowsPointer) (Scale, Position) = (new Vector2(1 + Drift), Position + DriftIn(Scene));
    }
}
