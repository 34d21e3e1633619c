namespace Vantora.Game.Services;

/// <summary>How <see cref="LocalAds"/> answers: with the interlude, or at once with a fixed outcome.</summary>
public enum AdScript { Interlude, NotReady, ClosedEarly, Rewarded, FailsToPlay }

/// <summary>Stands in for an advert network without calling one: its video is an <see cref="Interlude"/>.</summary>
public sealed class LocalAds(Application app) : IAdProvider
{
    private bool _isInitialized;

    public event Action<VideoEvent>? VideoChanged;

    public AdScript Script { get; set; }
    public bool IsVideoReady => _isInitialized && Script != AdScript.NotReady;

    public void Initialize(AdvertSettings settings) => _isInitialized = true;

    public void ShowVideo()
    {
        if (Script == AdScript.Interlude) app.Scene.Root.Add(new Interlude(Close));
        else if (Script == AdScript.FailsToPlay) Raise(VideoEvent.FailedToPlay);
        else Close(Script == AdScript.Rewarded);
    }

    private void Close(bool isRewarded)
    {
        if (isRewarded) Raise(VideoEvent.Rewarded);
        Raise(VideoEvent.Closed);
    }

    // From another thread, as a network's events come; waited for, so that a seed still replays frame for frame.
    private void Raise(VideoEvent change)
    {
        var thread = new Thread(() => VideoChanged?.Invoke(change));
        thread.Start();
        thread.Join();
    }
}
