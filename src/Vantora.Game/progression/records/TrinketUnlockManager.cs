using System.Globalization;

namespace Vantora.Game.Progression;

/// <summary>What the preferences remember of trinkets: which have dropped, and in what order.</summary>
public sealed class TrinketUnlockManager(JsonPlayerPrefs prefs)
{
    private const string LatestKey = "LatestUnlocks";

    public List<TrinketId> unlockedTrinkets => [.. Enum.GetValues<TrinketId>().Where(IsUnlocked)];

    /// <summary>The drops, newest first. Whatever in the stored list is no trinket's id is skipped.</summary>
    public IEnumerable<TrinketId> Latest => prefs.GetString(LatestKey).Split(',')
        .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var id) ? (TrinketId)id : default)
        .Where(Enum.IsDefined)
        .Reverse();

    public bool IsUnlocked(TrinketId trinket) => prefs.GetInt(DropKey(trinket)) == 1;

    public void Unlock(TrinketId trinket)
    {
        prefs.SetInt(DropKey(trinket), 1);
        prefs.SetString(LatestKey, prefs.HasKey(LatestKey) ? $"{prefs.GetString(LatestKey)},{trinket:D}" : $"{trinket:D}");
    }

    /// <summary>Unlocks one new trinket of at most the tier; null when none is left.</summary>
    public Trinket? DropTrinket(IEnumerable<Trinket> catalogue, int tier, RandomSource random)
    {
        var candidates = catalogue.GetUpToTier(tier).Where(row => row.IncludedInGame && !IsUnlocked(row.TrinketId));
        var drop = random.PickOrDefault(candidates);
        if (drop is not null) Unlock(drop.TrinketId);
        return drop;
    }

    private static string DropKey(TrinketId trinket) => $"didDrop{trinket}";
}
