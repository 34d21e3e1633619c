using System.Globalization;

namespace Vantora.Game.Shell;

/// <summary>An interface text in the player's language.</summary>
public sealed class LocalizedLabel(Phrase phrase, TextStyle style) : TranslatedLabel(style)
{
    public Phrase Phrase
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Refresh();
        }
    } = phrase;

    /// <summary>Whether each word begins with a capital. That is an English custom, which other languages are spared.</summary>
    public bool isTitleCase { get; set; }

    protected override string TextIn(LocalizationManager localization)
    {
        var text = localization.TextOf(Phrase);
        return isTitleCase && localization.Language == Content.Language.English ? TitleCase(text) : text;
    }

    private static string TitleCase(string text) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant());
}
