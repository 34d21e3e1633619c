namespace Vantora.Game.Services;

/// <summary>What becomes of a rewarded video; the reward comes before the close.</summary>
public enum VideoEvent { Rewarded, Closed, FailedToPlay }

/// <summary>What becomes of the banner.</summary>
public enum BannerEvent { Loaded, LoadFailed, Shown, Refreshed, RefreshFailed, Clicked, Closed }

/// <summary>The source of adverts.</summary>
public interface IAdProvider
{
    /// <summary>Raised on any thread.</summary>
    event Action<VideoEvent>? VideoChanged;

    /// <summary>Raised on any thread, with the provider's error code for a failure.</summary>
    event Action<BannerEvent, string?>? BannerChanged;

    bool IsVideoReady { get; }

    /// <summary>Signs in, and keeps a video loaded from then on.</summary>
    void Initialize(AdvertSettings settings);

    void ShowVideo();
    void LoadBanner(string placement);

    /// <summary>Shows the banner, if one is loaded, at the bottom of the screen.</summary>
    void ShowBanner();

    void RemoveBanner();
}
