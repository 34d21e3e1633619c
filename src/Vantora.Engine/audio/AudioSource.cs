namespace Vantora.Engine;

/// <summary>Plays one clip of the sound folder at a time, in real time, until its node is destroyed.</summary>
public sealed class AudioSource(string? clip = null) : Node
{
    private IVoice? _voice;
    private float _markedTime;
    private double _markedAt;

    /// <summary>The clip's name without its extension; changing it stops the source.</summary>
    public string? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    } = clip;

    public float Volume { get; set { field = value; Adjust(); } } = 1;
    public bool Mute { get; set { field = value; Adjust(); } }
    public bool Loop { get; set { Mark(); field = value; Adjust(); } }

    /// <summary>The speed of playing, where 1 is as recorded.</summary>
    public float Pitch { get; set { Mark(); field = value; Adjust(); } } = 1;

    /// <summary>The clip's seconds, or 0 when there is no such clip.</summary>
    public float Length => Clip is null ? 0 : App.Host.Audio.LengthOf(Clip);

    public bool IsPlaying => _voice is not null && (Loop || Elapsed < Length);

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => _voice is null ? _markedTime : Loop && Length > 0 ? Elapsed % Length : Math.Min(Elapsed, Length);
        set
        {
            if (IsPlaying) Play(value);
            else (_voice, _markedTime) = (null, value);
        }
    }

    private float Elapsed => _markedTime + (float)(Scene.Clock.RealNow - _markedAt) * Pitch;
    private VoiceSettings Settings => new(Mute ? 0 : Math.Clamp(Volume, 0, 1), Pitch, Loop);

    public void Play(float fromSeconds = 0)
    {
        Stop();
        if (Clip is null || IsDestroyed) return;

        (_markedTime, _markedAt) = (fromSeconds, Scene.Clock.RealNow);
        _voice = App.Host.Audio.Play(Clip, fromSeconds, Settings);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _markedTime) = (null, 0);
    }

    public void Pause()
    {
        var time = Time;
        Stop();
        _markedTime = time;
    }

    public void Resume()
    {
        if (_voice is null) Play(_markedTime);
    }

    protected override void OnDestroy() => Stop();

    private void Adjust() => _voice?.Adjust(Settings);

    private void Mark()
    {
        if (_voice is not null) (_markedTime, _markedAt) = (Time, Scene.Clock.RealNow);
    }
}
