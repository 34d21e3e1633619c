/*
 * Logs each requested sound, then plays its clip, unless the autism filter is on and silences
 * DiceSlotCompleted.
 */
namespace Vantora.Game.Shell;

/// <summary>Plays the sounds of the rules.</summary>
public sealed class GameAudioManager : EffectPlayer
{
    public void Play(Sound sound)
    {
        App.Log.Info($"开始播放音效:{sound}");
        if (sound != Sound.DiceSlotCompleted || !Scene.Get<JsonPlayerPrefs>().IsAutismFilterOn()) PlayClip(ClipOf(sound));
    }
}
