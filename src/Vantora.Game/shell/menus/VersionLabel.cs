namespace Vantora.Game.Shell;

/// <summary>The game's version, in the window's lower right corner.</summary>
public sealed class VersionLabel() : Label(TextStyles.Caption with { Color = Palette.Sand })
{
    protected override void Awake()
    {
        Text = $"v{App.Host.Version}";
        (Size, CatchesPointer) = (Measure(), true);
    }

    protected override void Present() => WorldPosition = new Vector2(Scene.Bounds.Right - 46, Scene.Bounds.Bottom - 22);
}
