/*
 * Turns enum names into clip names and plays each clip on its own short-lived child source, so one
 * sound never interrupts another.
 */
using System.Text.Json;

namespace Vantora.Game.Shell;

/// <summary>Plays effects, which overlap freely and are cut after a second.</summary>
public abstract class EffectPlayer : Node
{
    private const float Lifetime = 1;

    internal static IEnumerable<string> Clips =>
        Enum.GetValues<Sound>().Select(ClipOf).Concat(Enum.GetValues<UISound>().Select(ClipOf));

    internal static string ClipOf(Sound sound) => JsonNamingPolicy.KebabCaseLower.ConvertName($"{sound}");

    /// <summary>
    /// The prefix keeps the two enums' clips apart: ButtonClicked gives "ui-button-clicked".
    /// </summary>
    internal static string ClipOf(UISound sound) => "ui-" + JsonNamingPolicy.KebabCaseLower.ConvertName($"{sound}");

    protected void PlayClip(string clip)
    {
        if (Scene.Clock.IsRunningAhead) return;

        var copy = Add(new MixedSource(AudioChannel.Effects, clip));
        // A copy that is already destroyed after being added must be neither played nor timed.
        if (copy.IsDestroyed) return;

        copy.Source.Play();
        copy.AfterReal(Lifetime, copy.Destroy).InBackground();
    }
}
