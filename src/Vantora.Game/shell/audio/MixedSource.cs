namespace Vantora.Game.Shell;

/// <summary>The volume setting, beside the master volume, that a sound obeys.</summary>
public enum AudioChannel { Effects, Music, Speech }

/// <summary>An audio source whose volume follows the player's settings from moment to moment.</summary>
public class MixedSource : Node
{
    private readonly AudioChannel _channel;

    public MixedSource(AudioChannel channel, string? clip = null)
    {
        _channel = channel;
        Source = Add(new AudioSource(clip));
    }

    public AudioSource Source { get; }

    /// <summary>The sound's own share of its channel's volume.</summary>
    public float Level { get; init; } = 1;
    public bool DisableForAutismFilter { get; init; }

    protected override void Awake()
    {
        var prefs = Scene.Get<JsonPlayerPrefs>();
        prefs.Changed.Subscribe(this, _ => Mix(prefs));
        Mix(prefs);
    }

    private void Mix(JsonPlayerPrefs prefs)
    {
        Source.Volume = Level * prefs.VolumeOf(_channel);
        Source.Mute = DisableForAutismFilter && prefs.IsAutismFilterOn();
    }
}

/// <summary>An effect that belongs to a piece of scenery.</summary>
public sealed class SFX(Sound sound) : MixedSource(AudioChannel.Effects, EffectPlayer.ClipOf(sound));

/// <summary>The advisor's wordless mumble.</summary>
public sealed class Speech() : MixedSource(AudioChannel.Speech, Clip)
{
    public const string Clip = "speech-advisor";
}
