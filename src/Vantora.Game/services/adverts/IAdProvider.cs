namespace Vantora.Game.Services;

/// <summary>What becomes of a rewarded video; the reward comes before the close.</summary>
public enum VideoEvent { Rewarded, Closed, FailedToPlay }

/// <summary>The source of adverts.</summary>
public interface IAdProvider
{
    /// <summary>Raised on any thread.</summary>
    event Action<VideoEvent>? VideoChanged;

    bool IsVideoReady { get; }

    /// <summary>Signs in, and keeps a video and the banner loaded from then on.</summary>
    void Initialize(AdvertSettings settings);

    void ShowVideo();
}
