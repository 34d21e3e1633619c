using System.Globalization;

namespace Vantora.Game.Shell;

/// <summary>The preference store: settings and progress as text pairs in one file, which every write replaces at once.</summary>
public sealed class JsonPlayerPrefs
{
    public const string FileName = "Preferences.json";

    private static readonly NumberFormatInfo Numbers = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    private readonly PlayerFile _file;
    private readonly List<PlayerPref> _playerPrefs;

    /// <summary>Where each key first stands in the list, which keeps the file's order; labels read the language each frame.</summary>
    private readonly Dictionary<string, int> _places = [];

    public JsonPlayerPrefs(IHost host)
    {
        _file = new PlayerFile(host, FileName);
        _playerPrefs = _file.Read(PlayerJson.Form.PreferenceFile, form => form.IsWhole)?.PlayerPrefs ?? [];
        Reindex();
    }

    /// <summary>Raised with the key after each write of a value.</summary>
    public Signal<string> Changed { get; } = new();

    public bool HasKey(string key) => IndexOf(key) >= 0;

    public string GetString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(Find(key), NumberStyles.Integer, Numbers, out var value) ? value : defaultValue;

    /// <summary>A value that no setting can hold, such as NaN or one too large to be finite, reads as the default.</summary>
    public float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(Find(key), NumberStyles.Any, Numbers, out var value) && float.IsFinite(value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        var index = IndexOf(key);
        if (index >= 0) _playerPrefs[index] = new PlayerPref(key, value);
        else
        {
            _places[key] = _playerPrefs.Count;
            _playerPrefs.Add(new PlayerPref(key, value));
        }
        Save();
        Changed.Raise(key);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(Numbers));

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", Numbers));

    /// <summary>Forgets the key. The file follows with the next write.</summary>
    public void DeleteKey(string key)
    {
        if (_playerPrefs.RemoveAll(pref => pref.Key == key) > 0) Reindex();
    }

    public void DeleteAll()
    {
        _playerPrefs.Clear();
        _places.Clear();
        Save();
    }

    public void Save() => _file.Write(new PreferenceFile(_playerPrefs), PlayerJson.Form.PreferenceFile);

    private int IndexOf(string key) => _places.TryGetValue(key, out var index) ? index : -1;

    private void Reindex()
    {
        _places.Clear();
        for (var i = 0; i < _playerPrefs.Count; i++) _places.TryAdd(_playerPrefs[i].Key, i);
    }

    private string? Find(string key) => IndexOf(key) is >= 0 and var index ? _playerPrefs[index].Value : null;
}
