namespace Vantora.Game.Services;

/// <summary>Shows one rewarded video at a time and brings its result back to whoever asked, on the main thread.</summary>
public sealed class AdManager
{
    private readonly IAdProvider _provider;
    private readonly AdvertSettings _settings;
    private readonly Log _log;
    private Request? _showing;

    public AdManager(IAdProvider provider, AdvertSettings settings, Dispatcher dispatcher, Log log)
    {
        (_provider, _settings, _log) = (provider, settings, log);
        provider.VideoChanged += change => dispatcher.Run(() => OnVideoChanged(change));
        provider.BannerChanged += (change, code) => dispatcher.Run(() => log.Info($"banner广告{TraceOf(change)}{code}"));
        LoadRewardVideo();
    }

    /// <summary>The tag of the feature whose video is showing.</summary>
    public int? AdID => _showing?.AdId;

    /// <summary>Tells once, later and only while the owner lives, whether a video was watched to its reward.</summary>
    public void ShowRewardVideo(Node owner, int adId, Action<bool> callback)
    {
        var request = new Request(adId);
        var isReady = _showing is null && _provider.IsVideoReady;
        _log.Info($"广告缓存：{isReady}");
        if (isReady)
        {
            _showing = request;
            _provider.ShowVideo();
        }
        owner.Run(Deliver(request, callback));
    }

    /// <summary>Has the provider load a video and the banner, anew if it has done so before.</summary>
    public void LoadRewardVideo()
    {
        _provider.Initialize(_settings);
        LoadBanner();
    }

    public void LoadBanner() => _provider.LoadBanner(_settings.BannerPlacement);
    public void ShowBanner() => _provider.ShowBanner();
    public void removeBannerAd() => _provider.RemoveBanner();

    private static string TraceOf(BannerEvent change) => change switch
    {
        BannerEvent.Loaded => "加载成功",
        BannerEvent.LoadFailed => "加载失败",
        BannerEvent.Shown => "展示成功",
        BannerEvent.Refreshed => "自动刷新成功",
        BannerEvent.RefreshFailed => "自动刷新失败",
        BannerEvent.Clicked => "被点击",
        _ => "关闭",
    };

    private IEnumerable<Wait> Deliver(Request request, Action<bool> callback)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => _showing != request);
        callback(request.IsRewarded);
    }

    private void OnVideoChanged(VideoEvent change)
    {
        if (change == VideoEvent.FailedToPlay) _showing?.IsRewarded = false;
        if (change == VideoEvent.Rewarded) _showing?.IsRewarded = true;
        else _showing = null;
    }

    /// <summary>One wish for a video, and how it ended.</summary>
    private sealed class Request(int adId)
    {
        public int AdId => adId;
        public bool IsRewarded { get; set; }
    }
}
