using System.Globalization;

namespace Vantora.Game.Shell;

/// <summary>A label that rewrites itself when the language changes.</summary>
public abstract class TranslatedLabel(TextStyle style) : Label(style)
{
    private readonly FontWeight _weight = style.Weight;
    private LocalizationManager? _localization;
    private Language _shown;

    protected abstract string TextIn(LocalizationManager localization);

    protected override void Awake()
    {
        _localization = Scene.Get<LocalizationManager>();
        Refresh();
    }

    protected override void Present()
    {
        if (_shown != _localization!.Language) Refresh();
    }

    protected void Refresh()
    {
        if (_localization is null) return;

        _shown = _localization.Language;
        Text = TextIn(_localization);

        // Heavy strokes clog Chinese and Japanese characters.
        var isDense = _shown.IsChinese() || _shown == Content.Language.Japanese;
        Style = Style with { Weight = isDense ? FontWeight.SemiBold : _weight };
    }
}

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

/// <summary>A paragraph that carries its own translations.</summary>
public sealed class LocalizedParagraph(ParagraphSO paragraph, TextStyle style) : TranslatedLabel(style)
{
    protected override string TextIn(LocalizationManager localization) =>
        LocalizationManager.Unescape(localization.TranslateSO(paragraph.description, paragraph.descriptionLocale));
}
