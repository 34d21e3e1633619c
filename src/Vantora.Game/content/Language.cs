namespace Vantora.Game.Content;

/// <summary>The game's languages, numbered as the preference "Language" stores them.</summary>
public enum Language
{
    English,
    German,
    Spanish,
    French,
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
    Turkish,
    Portuguese,
    Russian,
    Polish,
}

/// <summary>How catalogue fields name their language.</summary>
public static class LanguageSuffixes
{
    private static readonly string[] Suffixes = ["", "_G", "_S", "_F", "_SC", "_TC", "_J", "_K", "_TR", "_P", "_R", "_PL"];

    /// <summary>What follows a field's name in this language: "Name_G" is the German "Name".</summary>
    public static string FieldSuffix(this Language language) => Suffixes[(int)language];
}
