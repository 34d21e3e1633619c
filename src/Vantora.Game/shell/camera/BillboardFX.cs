namespace Vantora.Game.Shell;

/// <summary>Keeps an effect of the scenery upright, however the view is turned.</summary>
public sealed class BillboardFX : Node
{
    protected override void Present() => Rotation = -(Ancestor<CameraView>()?.Rotation ?? 0);
}
