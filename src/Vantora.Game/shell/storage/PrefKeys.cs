namespace Vantora.Game.Shell;

/// <summary>The keys under which the shell keeps its settings in the preference store.</summary>
public static class PrefKeys
{
    public const string FirstTime = "firstTime";
    public const string TutorialToggle = "TutorialToggle";
    public const string Language = "Language";
    public const string InputMode = "InputMode";
    public const string MasterVolume = "MasterVolume";
    public const string TrackVolume = "TrackVolume";
    public const string SoundEffects = "SoundEffects";
    public const string SpeechVolume = "SpeechVolume";
    public const string AutismFilter = "AutismFilter";
    public const string ShadowQuality = "ShadowQuality";
}
