namespace Vantora.Game.Shell;

/// <summary>Plays the sounds of buttons and menus.</summary>
public sealed class UIAudioManager : EffectPlayer
{
    public void Play(UISound sound) => PlayClip(ClipOf(sound));
}
