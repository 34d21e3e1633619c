namespace Vantora.Game.Services;

/// <summary>How <see cref="LocalAds"/> answers: with the interlude, or at once with a fixed outcome.</summary>
public enum AdScript { Interlude, NotReady, ClosedEarly, Rewarded, FailsToPlay }

/// <summary>Stands in for an advert network without calling one: its video is an <see cref="Interlude"/>.</summary>
public sealed class LocalAds(Application app) : IAdProvider
{
    private bool _isInitialized;
    private bool _hasBanner;
    private Banner? _banner;

    public event Action<VideoEvent>? VideoChanged;
    public event Action<BannerEvent, string?>? BannerChanged;

    public AdScript Script { get; set; }
    public bool IsVideoReady => _isInitialized && Script != AdScript.NotReady;

    public void Initialize(AdvertSettings settings) => _isInitialized = true;

    public void ShowVideo()
    {
        if (Script == AdScript.Interlude) app.Scene.Root.Add(new Interlude(Close));
        else if (Script == AdScript.FailsToPlay) Raise(VideoEvent.FailedToPlay);
        else Close(Script == AdScript.Rewarded);
    }

    public void LoadBanner(string placement)
    {
        _hasBanner = placement != "";
        BannerChanged?.Invoke(_hasBanner ? BannerEvent.Loaded : BannerEvent.LoadFailed, _hasBanner ? null : "no placement");
    }

    public void ShowBanner()
    {
        if (!_hasBanner || _banner is { IsDestroyed: false }) return;

        _banner = app.Scene.Root.Add(new Banner());
        BannerChanged?.Invoke(BannerEvent.Shown, null);
    }

    public void RemoveBanner() => _banner?.Destroy();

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
