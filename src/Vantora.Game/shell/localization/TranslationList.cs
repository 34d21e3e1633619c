using System.Text.RegularExpressions;

namespace Vantora.Game.Shell;

/// <summary>One language's interface texts; entry i of every list translates entry i of the English one.</summary>
public sealed partial class TranslationList
{
    private readonly string[] _entries;
    private readonly Dictionary<string, int> _positions = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Collects the texts of the "menu_N" entries as they stand, in file order; the numbers do not count.</summary>
    public TranslationList(string resource)
    {
        _entries = [.. Entry().Matches(resource).Select(match => match.Groups[1].Value)];
        foreach (var (index, entry) in _entries.Index()) _positions.TryAdd(KeyOf(entry), index);
    }

    public int Count => _entries.Length;

    /// <summary>Where a language's list lies in the data folder.</summary>
    public static string PathOf(Language language) => $"translations/{language.Code()}.json";

    /// <summary>The language's list, which is empty when its file is missing.</summary>
    public static TranslationList Load(string dataFolder, Language language)
    {
        var path = Path.Join(dataFolder, PathOf(language));
        return new TranslationList(File.Exists(path) ? File.ReadAllText(path) : "");
    }

    public string? At(int index) => _entries.ElementAtOrDefault(index);

    /// <summary>The first entry that equals a text, apart from letter case and backslashes.</summary>
    public int? IndexOf(string text) => _positions.TryGetValue(KeyOf(text), out var index) ? index : null;

    private static string KeyOf(string text) => text.Replace("\\", "");

    [GeneratedRegex("\"menu_[0-9]+\":\\s*\"([^\"]+)\"")]
    private static partial Regex Entry();
}
