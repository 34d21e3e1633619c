/*
 * Loads one JSON object of strings through IUserFiles at construction and answers lookups from
 * memory afterwards. Setters and deletions change the dictionary first and then rewrite the whole
 * file. Numbers are kept as invariant-culture text, so they share the dictionary with strings and
 * read back alike under any system language.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantora.Engine;

/// <summary>The engine's own small key-value store, written out on every change.</summary>
public sealed partial class Preferences
{
    public const string FileName = "Engine.json";

    private readonly IUserFiles _files;
    private readonly Dictionary<string, string> _values = [];

    public Preferences(IUserFiles files, Log log)
    {
        _files = files;
        if (files.Read(FileName) is not { } text) return;

        try
        {
            // The JSON text "null" parses without error but yields no dictionary, so it is thrown
            // into the same path as malformed text.
            _values = JsonSerializer.Deserialize(text, Json.Default.DictionaryStringString) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            log.Warning($"{FileName} is damaged and was set aside", exception);
            files.MoveAside(FileName);
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is no int, such as "1.5", both fail to parse and give the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        // Deleting an absent key leaves the file untouched.
        if (_values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    private void Save() => _files.Write(FileName, JsonSerializer.Serialize(_values, Json.Default.DictionaryStringString));

    /// <summary>The generated reader and writer of the file.</summary>
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
