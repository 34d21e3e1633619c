/*
 * Gives each setting in the preference store one shared constant, so that the code that writes an
 * entry and the code that reads it use the same string. Save and TutorialManager pass these
 * constants to JsonPlayerPrefs. Changing a string cuts the code off from values already stored
 * under the old one.
 */
namespace Vantora.Game.Shell;

/// <summary>The keys under which the shell keeps its settings in the preference store.</summary>
public static class PrefKeys
{
    /// <summary>
    /// Its presence counts, not its value: Save stores 0 here once, and leaves this and the
    /// tutorial switch alone while the key exists.
    /// </summary>
    public const string FirstTime = "firstTime";
    /// <summary>
    /// Tips show only while this holds exactly 1.
    /// </summary>
    public const string TutorialToggle = "TutorialToggle";
    public const string Language = "Language";
    public const string InputMode = "InputMode";
    public const string MasterVolume = "MasterVolume";
    public const string TrackVolume = "TrackVolume";
    public const string SoundEffects = "SoundEffects";
    public const string SpeechVolume = "SpeechVolume";
    public const string AutismFilter = "AutismFilter";
    public const string ShadowQuality = "ShadowQuality";
    public const string CameraMode = "CameraMode";
    public const string CameraSensitivity = "CameraSensitivity";
    public const string Fullscreen = "Fullscreen";
    public const string WindowedWidth = "windowedWidth";
    public const string WindowedHeight = "windowedHeight";
    public const string VSync = "VSync";
    public const string GraphicsQuality = "GraphicsQuality";
    public const string VFXQuality = "VFXQuality";
    public const string PostProcessing = "PostProcessing";
}
