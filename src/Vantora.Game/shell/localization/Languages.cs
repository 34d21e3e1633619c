/*
 * Maps each language to its file code, its own name, its script and its number format, with
 * English or Latin as the fallback. Code matters beyond this class: it names the translation file
 * and the localized logo, and FromSystemTag compares it with the first part of a system tag, so
 * "pt-BR" finds "pt". The Chinese codes contain an underscore and can't match such a part, which
 * is why Chinese tags have cases of their own.
 */
using System.Globalization;

namespace Vantora.Game.Shell;

/// <summary>What the shell knows about each language.</summary>
public static class Languages
{
    private static readonly NumberFormatInfo Point = NumberFormatInfo.InvariantInfo;
    /// <summary>
    /// Read-only because every caller shares it. The group separator is a comma as well, but the
    /// "F" format writes no groups, so the two can't be confused.
    /// </summary>
    private static readonly NumberFormatInfo Comma = NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = "," });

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

    /// <summary>
    /// Not translated, so that players can recognise their language whichever one is showing.
    /// </summary>
    public static string OwnName(this Language language) => language switch
    {
        Language.German => "Deutsch",
        Language.Spanish => "Español",
        Language.French => "Français",
        Language.SimplifiedChinese => "简体中文",
        Language.TraditionalChinese => "繁體中文",
        Language.Japanese => "日本語",
        Language.Korean => "한국어",
        Language.Turkish => "Türkçe",
        Language.Portuguese => "Português",
        Language.Russian => "Русский",
        Language.Polish => "Polski",
        _ => "English",
    };

    /// <summary>
    /// Latin here means everything but Chinese, Japanese and Korean, so Russian falls under it too
    /// and gets the plain logo.
    /// </summary>
    public static TextLanguage Script(this Language language) => language switch
    {
        Language.SimplifiedChinese => TextLanguage.SimplifiedChinese,
        Language.TraditionalChinese => TextLanguage.TraditionalChinese,
        Language.Japanese => TextLanguage.Japanese,
        Language.Korean => TextLanguage.Korean,
        _ => TextLanguage.Latin,
    };

    /// <summary>A number as the language writes it, with so many decimals; what is stored keeps the point.</summary>
    public static string Decimal(this Language language, float value, int decimals) =>
        value.ToString($"F{decimals}", language.WritesDecimalComma() ? Comma : Point);

    /// <summary>
    /// English, Chinese, Japanese and Korean are left with the point: 1.5 with two decimals reads
    /// "1,50" in German and "1.50" in English.
    /// </summary>
    private static bool WritesDecimalComma(this Language language) => language is Language.German or Language.Spanish
        or Language.French or Language.Turkish or Language.Portuguese or Language.Russian or Language.Polish;

    public static bool IsChinese(this Language language) => language is Language.SimplifiedChinese or Language.TraditionalChinese;

    /// <summary>The language for a system's tag such as "pt-BR", or English when the game does not speak it.</summary>
    public static Language FromSystemTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.TraditionalChinese,
        ["zh", ..] => Language.SimplifiedChinese,
        var parts => Array.Find(Enum.GetValues<Language>(), language => language.Code() == parts[0]),
    };
}
