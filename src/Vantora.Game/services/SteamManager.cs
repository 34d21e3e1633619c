namespace Vantora.Game.Services;

/// <summary>The PC platform, which this build does not reach: its answers are fixed.</summary>
public static class SteamManager
{
    public const bool IsOnDeck = true;

    public static int GetLanguageIndex() => (int)Language.SimplifiedChinese;
}

/// <summary>Where achievements are reported; without a platform it records none.</summary>
public sealed class SteamAchievementManager
{
    /// <summary>Raised with the id of each achievement that is reported.</summary>
    public event Action<string>? Achieved;

    public void Achieve(string achievementId) => Achieved?.Invoke(achievementId);
    public bool GetAchievement(string achievementId) => false;
    public void ClearAchievements() { }
}

/// <summary>Where scores are reported; without a platform it uploads none.</summary>
public sealed class SteamLeaderboards(Log log)
{
    public void UpdateScore(int score) => log.Info("Can't upload to the leaderboard because isn't loadded yet");
}
