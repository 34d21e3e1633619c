using Microsoft.Xna.Framework.Audio;

namespace Vantora.Desktop;

/// <summary>One playing of a clip that is in memory; with no instance, or once it has ended, it does nothing.</summary>
internal class Voice(SoundEffectInstance? instance) : IVoice
{
    protected SoundEffectInstance? Instance { get; private set; } = instance;

    public void Start() => Instance?.Play();

    public void Adjust(VoiceSettings settings)
    {
        if (Instance is null) return;

        Instance.Volume = settings.Volume;
        Instance.Pitch = MathF.Log2(Math.Clamp(settings.Pitch, 0.25f, 4));
        SetLoop(settings.Loop);
    }

    public virtual void Stop()
    {
        Instance?.Dispose();
        Instance = null;
    }

    /// <summary>Keeps the sound going, and tells whether there is more of it.</summary>
    public bool Continue()
    {
        if (Instance is not null && HasEnded()) Stop();
        return Instance is not null;
    }

    protected virtual void SetLoop(bool loops) => Instance!.IsLooped = loops;

    protected virtual bool HasEnded() => Instance!.State == SoundState.Stopped;
}
