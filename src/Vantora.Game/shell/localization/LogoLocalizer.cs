/*
 * Chooses the logo's art on waking and again when the language preference changes, ignoring
 * changes to other keys.
 */
namespace Vantora.Game.Shell;

/// <summary>The game's logo, in the form of the player's language where one is drawn.</summary>
public sealed class LogoLocalizer() : Picture("logo")
{
    /// <summary>
    /// Traditional Chinese gives "logo-zh-traditional", since the code's underscore becomes a
    /// hyphen.
    /// </summary>
    internal static string ArtOf(Language language) =>
        language.Script() == TextLanguage.Latin ? "logo" : $"logo-{language.Code().Replace('_', '-')}";

    protected override void Awake()
    {
        Scene.Get<JsonPlayerPrefs>().Changed.Subscribe(this, key =>
        {
            if (key == PrefKeys.Language) ChangeSprite();
        });
        ChangeSprite();
    }

    private void ChangeSprite()
    {
        var language = Scene.Get<LocalizationManager>().Language;
        App.Log.Info($"GET LANG {(int)language}");
        var own = ArtOf(language);
        // Not every language need have its own drawing, so a missing file falls back to the plain
        // logo.
        Art = File.Exists(Path.Join(App.Host.DataFolder, "art", $"{own}.svg")) ? own : "logo";
    }
}
