namespace Vantora.Game.Services;

/// <summary>The PC platform, which this build does not reach: its answers are fixed.</summary>
public static class SteamManager
{
    public const bool IsOnDeck = true;

    public static int GetLanguageIndex() => (int)Language.SimplifiedChinese;
}
