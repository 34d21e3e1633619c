namespace Vantora.Tools.Playtest;

/// <summary>The files that a run starts from.</summary>
internal static class Profile
{
    /// <summary>Those of a player who has opened every hero, difficulty and trinket.</summary>
    public static MemoryFiles WithEverythingOpen(bool showsTips)
    {
        var files = new MemoryFiles();
        var prefs = new JsonPlayerPrefs(new HeadlessHost(files));
        prefs.SetInt(PrefKeys.FirstTime, 0);
        prefs.SetInt(PrefKeys.TutorialToggle, showsTips ? 1 : 0);

        var heroes = new UnlockManager(prefs) { DifficultySetting = Difficulty.Normal };
        Enum.GetValues<HeroId>().ForEach(heroes.Unlock);
        heroes.RecordVictory(HeroId.Savant, new SteamAchievementManager());
        Enum.GetValues<TrinketId>().ForEach(new TrinketUnlockManager(prefs).Unlock);
        return files;
    }
}
