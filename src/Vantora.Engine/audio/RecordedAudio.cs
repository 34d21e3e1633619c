namespace Vantora.Engine;

/// <summary>A silent audio device that lists what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioDevice
{
    public List<RecordedSound> Played { get; } = [];

    /// <summary>The seconds that clips are taken to last; one that is not listed lasts a second.</summary>
    public Dictionary<string, float> Lengths { get; } = [];

    public float LengthOf(string clip) => Lengths.GetValueOrDefault(clip, 1);

    public IVoice Play(string clip, float fromSeconds, VoiceSettings settings)
    {
        Played.Add(new RecordedSound(clip, fromSeconds, settings));
        return Played[^1];
    }
}

/// <summary>One playing of a clip, with its latest settings.</summary>
public sealed class RecordedSound(string clip, float fromSeconds, VoiceSettings settings) : IVoice
{
    public string Clip => clip;
    public float FromSeconds => fromSeconds;
    public VoiceSettings Settings { get; private set; } = settings;
    public float Volume => Settings.Volume;
    public bool IsStopped { get; private set; }

    void IVoice.Adjust(VoiceSettings adjusted) => Settings = adjusted;
    void IVoice.Stop() => IsStopped = true;
}
