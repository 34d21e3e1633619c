namespace Vantora.Game.Services;

/// <summary>Where achievements are reported; without a platform it records none.</summary>
public sealed class SteamAchievementManager
{
    /// <summary>Raised with the id of each achievement that is reported.</summary>
    public event Action<string>? Achieved;

    public void Achieve(string achievementId) => Achieved?.Invoke(achievementId);
    public bool GetAchievement(string achievementId) => false;
    public void ClearAchievements() { }
}
