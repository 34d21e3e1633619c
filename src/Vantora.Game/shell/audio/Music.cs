namespace Vantora.Game.Shell;

/// <summary>A scene's looping music: the menu's tune, or one of three tracks that grows more intense with the run.</summary>
public sealed class Music(bool isMainMenu) : MixedSource(AudioChannel.Music)
{
    /// <summary>The real seconds of silence before a clip, which leave room for the sound that announces it.</summary>
    public const float StartDelay = 1;

    private const int TrackCount = 3;
    private const int IntensityCount = 3;
    private const string MenuClip = "music-menu";
    private const string BossClip = "music-boss";

    private Timer? _start;
    private int _trackId;

    internal static IEnumerable<string> Clips => Enumerable.Range(0, TrackCount)
        .SelectMany(track => Enumerable.Range(0, IntensityCount).Select(intensity => TrackClip(track, intensity)))
        .Concat([MenuClip, BossClip]);

    /// <summary>Plays the track at intensity 0, 1 or 2, unless that is what is playing.</summary>
    public void ChangeMusicIntensity(int value)
    {
        App.Log.Info("Changing Intensity");
        SwitchTo(TrackClip(_trackId, value));
    }

    /// <summary>Plays the boss music until an intensity is next asked for.</summary>
    public void PlayBossMusic() => SwitchTo(BossClip);

    protected override void Awake()
    {
        base.Awake();
        Source.Loop = true;
        _trackId = App.EffectsRandom.Range(0, TrackCount);
        if (!isMainMenu) App.Log.Info($"t{_trackId + 2}");
        SwitchTo(isMainMenu ? MenuClip : TrackClip(_trackId, 0));
    }

    private static string TrackClip(int track, int intensity) => $"music-{track + 1}-{intensity + 1}";

    private void SwitchTo(string clip)
    {
        if (clip == Source.Clip) return;

        Source.Clip = clip;
        _start?.Cancel();
        _start = AfterReal(StartDelay, () => Source.Play()).InBackground();
    }
}
