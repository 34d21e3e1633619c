using Microsoft.Xna.Framework.Audio;

namespace Vantora.Desktop;

/// <summary>Plays clips on the sound device, or silently not when there is none.</summary>
internal sealed class Speakers(SoundLibrary library, Log log) : IAudioDevice, IDisposable
{
    /// <summary>Well within what any device offers; more effects at once than this are only noise.</summary>
    private const int MostVoices = 28;

    private readonly Dictionary<Clip, SoundEffect> _effects = [];
    private readonly List<Voice> _voices = [];
    private readonly Lazy<bool> _hasDevice = new(() => OpenDevice(log));

    public SoundLibrary Library => library;

    /// <summary>The first to ask, on any thread, opens the device.</summary>
    public bool HasDevice => _hasDevice.Value;

    public float LengthOf(string clip) => library.Find(clip)?.Seconds ?? 0;

    public IVoice Play(string clip, float fromSeconds, VoiceSettings settings)
    {
        if (!HasDevice || library.Find(clip) is not { } found) return new Voice(null);

        var isStreamed = !found.IsShort || fromSeconds > 0;
        if (!isStreamed && _voices.Count >= MostVoices) return new Voice(null);

        var voice = isStreamed ? StreamedVoice.Open(found, fromSeconds) : new Voice(EffectOf(found).CreateInstance());
        voice.Adjust(settings);
        voice.Start();
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Feeds the streams and frees what has ended; to be called every frame.</summary>
    public void Update() => _voices.RemoveAll(static voice => !voice.Continue());

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        foreach (var effect in _effects.Values) effect.Dispose();
    }

    private SoundEffect EffectOf(Clip clip) => _effects.TryGetValue(clip, out var effect)
        ? effect
        : _effects[clip] = new SoundEffect(library.TakeSamples(clip), clip.SampleRate, (AudioChannels)clip.Channels);

    private static bool OpenDevice(Log log)
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            log.Info("There is no sound device, so the game is silent");
            return false;
        }
    }
}
