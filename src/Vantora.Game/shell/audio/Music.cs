namespace Vantora.Game.Shell;

/// <summary>A scene's looping music: the menu's tune, or one of three tracks that grows more intense with the run.</summary>
public sealed class Music(bool isMainMenu) : MixedSource(AudioChannel.Music)
{
    /// <summary>The real seconds of silence before a clip, which leave room for the sound that announces it.</summary>
    public const float StartDelay = 1;

    private const int TrackCount = 3;

    private Timer? _start;
    private int _trackId;

    /// <summary>Plays the track at intensity 0, 1 or 2, unless that is what is playing.</summary>
    public void ChangeMusicIntensity(int value)
    {
        App.Log.Info("Changing Intensity");
        SwitchTo(TrackClip(value));
    }

    /// <summary>Plays the boss music until an intensity is next asked for.</summary>
    public void PlayBossMusic() => SwitchTo("music-boss");

    protected override void Awake()
    {
        base.Awake();
        Source.Loop = true;
        _trackId = App.EffectsRandom.Range(0, TrackCount);
        SwitchTo(isMainMenu ? "music-menu" : TrackClip(0));
    }

    private string TrackClip(int intensity) => $"music-{_trackId + 1}-{intensity + 1}";

    private void SwitchTo(string clip)
    {
        if (clip == Source.Clip) return;

        Source.Clip = clip;
        _start?.Cancel();
        _start = AfterReal(StartDelay, () => Source.Play()).InBackground();
    }
}
