namespace Vantora.Game.Shell;

/// <summary>A group that fades in whenever it is switched on, and fades out before it is switched off.</summary>
public class FadeAndDestroy : Node
{
    private const float FadeSeconds = 0.25f;

    private Tween? _fade;

    public FadeAndDestroy() => Alpha = 0;

    public void FadeIn()
    {
        Interactable = true;
        Fade(1);
    }

    /// <summary>Fades out and then goes inactive; the tips' highlight frames go at once.</summary>
    public void FadeAndDestroyObject()
    {
        Interactable = false;
        Fade(0).Then(() => Active = false);
        foreach (var frame in Scene.All<TutorialFrame>(includeInactive: true)) frame.Destroy();
    }

    protected override void OnEnable() => FadeIn();

    // On real time, so that a panel can be closed during a pause.
    private Tween Fade(float alpha)
    {
        _fade?.Cancel();
        return _fade = FadeTo(alpha, FadeSeconds).Unscaled();
    }
}
