namespace Vantora.Game.Shell;

/// <summary>What the shell knows about each language.</summary>
public static class Languages
{
    /// <summary>The name of the language's translation list.</summary>
    public static string Code(this Language language) => language switch
    {
        Language.German => "de",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.SimplifiedChinese => "zh_simplified",
        Language.TraditionalChinese => "zh_traditional",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        Language.Turkish => "tr",
        Language.Portuguese => "pt",
        Language.Russian => "ru",
        Language.Polish => "pl",
        _ => "en",
    };

    public static TextLanguage Script(this Language language) => language switch
    {
        Language.SimplifiedChinese => TextLanguage.SimplifiedChinese,
        Language.TraditionalChinese => TextLanguage.TraditionalChinese,
        Language.Japanese => TextLanguage.Japanese,
        Language.Korean => TextLanguage.Korean,
        _ => TextLanguage.Latin,
    };

    public static bool IsChinese(this Language language) => language is Language.SimplifiedChinese or Language.TraditionalChinese;

    /// <summary>The language for a system's tag such as "pt-BR", or English when the game does not speak it.</summary>
    public static Language FromSystemTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.TraditionalChinese,
        ["zh", ..] => Language.SimplifiedChinese,
        var parts => Array.Find(Enum.GetValues<Language>(), language => language.Code() == parts[0]),
    };
}
