using System.Collections.Immutable;

namespace Vantora.Game.Shell;

/// <summary>Gives texts in the player's language, and in English wherever a translation is missing.</summary>
public sealed class LocalizationManager(JsonPlayerPrefs prefs) : Node
{
    /// <summary>The order of the translations in a paragraph.</summary>
    internal static readonly ImmutableArray<Language> ParagraphParts =
    [
        Language.SimplifiedChinese, Language.TraditionalChinese, Language.Turkish, Language.Japanese, Language.Korean,
        Language.German, Language.Spanish, Language.French, Language.Portuguese, Language.Russian,
    ];

    // Every label asks for the language in every frame. Enum.IsDefined would read the names from a cache that the
    // runtime lets go at each full collection, so a frame at rest after one would build it again.
    private static readonly ImmutableArray<Language> Known = [.. Enum.GetValues<Language>()];

    private readonly Dictionary<Language, TranslationList> _lists = [];
    private readonly List<string> _untranslated = [];

    /// <summary>The stored language; a number that names none reads as English.</summary>
    public Language Language
    {
        get
        {
            var stored = (Language)prefs.GetInt(PrefKeys.Language, SteamManager.GetLanguageIndex());
            return Known.Contains(stored) ? stored : Language.English;
        }
        set => prefs.SetInt(PrefKeys.Language, (int)value);
    }

    /// <summary>The texts that were asked for in another language and that the English list lacks.</summary>
    public IReadOnlyList<string> UntranslatedList => _untranslated;

    /// <summary>Give the English text as a literal: the translation lists are checked against these calls.</summary>
    public string Translate(string english, params ReadOnlySpan<object?> values)
    {
        var text = LookUp(english);
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value) text = text.Replace($"{{{i}}}", value is Phrase inner ? TextOf(inner) : $"{value}");
        }
        return text;
    }

    public string TextOf(Phrase phrase) =>
        phrase.IsVerbatim ? phrase.Text : Unescape(Translate(phrase.Text ?? "", phrase.First, phrase.Second));

    public string TextOf(LocalizedText text) => text[Language];

    /// <summary>A paragraph, from its English text and its translations joined by ampersands.</summary>
    public string TranslateSO(string defaultText, string? localeText)
    {
        var part = localeText?.Split('&').ElementAtOrDefault(ParagraphParts.IndexOf(Language));
        if (defaultText == "" || string.IsNullOrEmpty(part)) return defaultText;
        return Language.Script() == TextLanguage.Latin ? part : LocalizedText.NarrowPunctuation(part);
    }

    /// <summary>Undoes the escapes that translation tools leave in a text.</summary>
    internal static string Unescape(string text) => text.Replace("\\\"", "\"").Replace("&#39;", "'");

    protected override void Awake()
    {
        if (!prefs.HasKey(PrefKeys.Language)) Language = Languages.FromSystemTag(App.Host.SystemLanguage);
        Scene.TextLanguage = Language.Script();
        prefs.Changed.Subscribe(this, _ => Scene.TextLanguage = Language.Script());
        Add(new ActionMap()).AddAction("DumpUntranslated", Key.U).Started.Subscribe(this, LogUntranslated);
    }

    private string LookUp(string english)
    {
        var language = Language;
        if (language == Language.English || english == "") return english;
        if (ListOf(Language.English).IndexOf(english) is { } index) return ListOf(language).At(index) ?? english;

        if (!_untranslated.Contains(english)) _untranslated.Add(english);
        return english;
    }

    private TranslationList ListOf(Language language)
    {
        if (!_lists.ContainsKey(language)) _lists[language] = TranslationList.Load(App.Host.DataFolder, language);
        return _lists[language];
    }

    private void LogUntranslated()
    {
        var lines = _untranslated.Index()
            .Where(entry => !entry.Item.Contains("(*)"))
            .Select(entry => $"\"gui_{entry.Index}\": \"{entry.Item.Replace("\"", "\\\"")}\",\n");
        App.Log.Info($"{_untranslated.Count}");
        App.Log.Info($"{{\n{string.Concat(lines)}}}");
    }
}
