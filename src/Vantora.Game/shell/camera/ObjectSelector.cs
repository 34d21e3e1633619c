namespace Vantora.Game.Shell;

/// <summary>Moves the rig in on whatever is chosen in the scenery, in place of what it followed before.</summary>
public sealed class ObjectSelector(RTSCameraTargetController rig, CameraView view)
{
    private const float StillZoom = 10, WanderingZoom = 20;

    public void Select(Node chosen)
    {
        var wanders = chosen.Parent is MoveToRandomPosition;
        rig.LockOnTarget(() => view.TargetOf(chosen), wanders ? WanderingZoom : StillZoom, hardLock: wanders);
    }
}
