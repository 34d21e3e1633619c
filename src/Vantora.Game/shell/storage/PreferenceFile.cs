namespace Vantora.Game.Shell;

/// <summary>One entry of the preference store.</summary>
internal sealed record PlayerPref(string Key, string Value);

/// <summary>The preference store as its file holds it.</summary>
internal sealed record PreferenceFile(List<PlayerPref> PlayerPrefs)
{
    // The serializer checks members against null, but not the elements of a list.
    internal bool IsWhole => PlayerPrefs is not null && PlayerPrefs.All(pref => pref is { Key: not null, Value: not null });
}
