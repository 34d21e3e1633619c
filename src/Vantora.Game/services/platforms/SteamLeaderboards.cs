namespace Vantora.Game.Services;

/// <summary>Where scores are reported; without a platform it uploads none.</summary>
public sealed class SteamLeaderboards(Log log)
{
    public void UpdateScore(int score) => log.Info("Can't upload to the leaderboard because isn't loadded yet");
}
