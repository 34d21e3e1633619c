namespace Vantora.Game.Shell;

/// <summary>Reads the player's sound settings.</summary>
public static class AudioSettings
{
    public const float DefaultMasterVolume = 1;
    public const float DefaultChannelVolume = 0.5f;

    /// <summary>Whether the player has asked for fewer stimulating sounds.</summary>
    public static bool IsAutismFilterOn(this JsonPlayerPrefs prefs) => prefs.GetInt(PrefKeys.AutismFilter) == 1;

    public static float VolumeOf(this JsonPlayerPrefs prefs, AudioChannel channel) =>
        Read(prefs, PrefKeys.MasterVolume, DefaultMasterVolume) * Read(prefs, KeyOf(channel), DefaultChannelVolume);

    private static string KeyOf(AudioChannel channel) => channel switch
    {
        AudioChannel.Music => PrefKeys.TrackVolume,
        AudioChannel.Speech => PrefKeys.SpeechVolume,
        _ => PrefKeys.SoundEffects,
    };

    // A volume above 1 was stored on a scale of 10 or 100.
    private static float Read(JsonPlayerPrefs prefs, string key, float fallback)
    {
        var volume = prefs.GetFloat(key, fallback);
        if (!float.IsFinite(volume)) return fallback;

        while (volume > 1) volume /= 10;
        return volume;
    }
}
