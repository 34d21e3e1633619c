namespace Vantora.Game.Shell;

/// <summary>Moves the rig in on what is chosen in the scenery, and out again at the next choice.</summary>
public sealed class ObjectSelector(RTSCameraTargetController rig, CameraView view)
{
    private const float StillZoom = 10, WanderingZoom = 20;

    /// <summary>Tells whether the rig is now locked on it.</summary>
    public bool Select(Node chosen)
    {
        var wanders = chosen.Parent is MoveToRandomPosition;
        if (rig.IsLockedOnTarget) rig.ResetView();
        else rig.LockOnTarget(() => view.TargetOf(chosen), wanders ? WanderingZoom : StillZoom, hardLock: wanders);
        return rig.IsLockedOnTarget;
    }
}
