namespace Vantora.Engine;

/// <summary>What makes the sounds.</summary>
public interface IAudioDevice
{
    /// <summary>A clip's seconds, or 0 when there is no such clip.</summary>
    float LengthOf(string clip);

    IVoice Play(string clip, float fromSeconds, VoiceSettings settings);
}

/// <summary>One playing of a clip; it may be adjusted or stopped even after it has ended.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);
    void Stop();
}

/// <summary>How a clip is played.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop);
