namespace Vantora.Game.Progression;

/// <summary>What the preferences remember of heroes and difficulties: who has won what, and what that has opened.</summary>
public sealed class UnlockManager(JsonPlayerPrefs prefs)
{
    private const string PlayedWithJackKey = "didPlayWithJack";
    private const string DifficultyKey = "difficultySetting";
    private const int CompletionsForSavant = 19;

    private static readonly IReadOnlyList<HeroId> Heroes = Enum.GetValues<HeroId>();
    private static readonly IReadOnlyList<Difficulty> Ranked = [Difficulty.Normal, Difficulty.Hard, Difficulty.Extreme];

    /// <summary>Winning with all heroes on the left opens those on the right.</summary>
    private static readonly IReadOnlyList<(HeroId[] Winners, HeroId[] Opened)> Tree =
    [
        ([HeroId.Jack], [HeroId.Queen, HeroId.King]),
        ([HeroId.Queen], [HeroId.Sorceress]),
        ([HeroId.King], [HeroId.Warrior]),
        ([HeroId.Queen, HeroId.King], [HeroId.Joker]),
        ([HeroId.Warrior], [HeroId.Sorceress, HeroId.Warlock]),
        ([HeroId.Warrior, HeroId.Sorceress], [HeroId.Executioner, HeroId.Paladin]),
        ([HeroId.Executioner], [HeroId.Thief, HeroId.Rogue, HeroId.Gladiator]),
        ([HeroId.Paladin], [HeroId.Sculptor, HeroId.Wizard]),
        ([HeroId.Rogue], [HeroId.Knight]),
        ([HeroId.Sculptor], [HeroId.Craftsman]),
        ([HeroId.Wizard], [HeroId.Missionary, HeroId.BloodMage]),
        ([HeroId.Craftsman], [HeroId.Trader]),
        ([HeroId.BloodMage], [HeroId.Enchanter]),
    ];

    /// <summary>For developers: every hero counts as open and completed until the scene ends. Nothing is stored.</summary>
    public bool didUnlockAllHeroes { get; set; }

    public List<HeroId> unlockedHeroes => [.. Heroes.Where(IsUnlocked)];

    public List<HeroId> completedHeroes => [.. Heroes.Where(hero => didUnlockAllHeroes || HasCompleted(hero))];

    /// <summary>The share of all heroes with whom a run has been won, from 0 to 1.</summary>
    public float Progress => completedHeroes.Count / (float)Heroes.Count;

    /// <summary>The difficulty that was chosen last, if any was.</summary>
    public Difficulty? DifficultySetting
    {
        get => Enum.TryParse(prefs.GetString(DifficultyKey), out Difficulty stored) && Enum.IsDefined(stored) ? stored : null;
        set => prefs.SetString(DifficultyKey, $"{value}");
    }

    /// <summary>The Warlock stands apart: his victories open neither the Savant nor a difficulty.</summary>
    private static IEnumerable<HeroId> CountedHeroes => Heroes.Where(hero => hero != HeroId.Warlock);

    public bool IsUnlocked(HeroId hero) => hero == HeroId.Jack || didUnlockAllHeroes || prefs.HasKey(RosterKey(hero));

    public bool IsUnlocked(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Hard => CountedHeroes.Any(hero => HasCompleted(hero, Difficulty.Normal)),
        Difficulty.Extreme => IsUnlocked(Difficulty.Hard) && HasCompleted(HeroId.Savant),
        _ => true,
    };

    public bool HasCompleted(HeroId hero) => prefs.GetInt(CompletionKey(hero)) == 1;

    /// <summary>Whether the hero has won at Normal, Hard or Extreme; a harder win counts for the easier ones.</summary>
    public bool HasCompleted(HeroId hero, Difficulty difficulty) => prefs.GetInt(CompletionKey(hero, difficulty)) == 1;

    public void Unlock(HeroId hero) => prefs.SetString(RosterKey(hero), "1");

    /// <summary>Records that a run has ended, however it went.</summary>
    public void RecordPlayed(HeroId hero)
    {
        if (hero == HeroId.Jack) prefs.SetInt(PlayedWithJackKey, 1);
    }

    public void RecordVictory(HeroId hero, SteamAchievementManager achievements)
    {
        RecordPlayed(hero);
        prefs.SetInt(CompletionKey(hero), 1);
        achievements.Achieve($"Win{hero}");
        if (DifficultySetting is not { } won || !Ranked.Contains(won)) return;

        foreach (var difficulty in Ranked.Where(each => each <= won))
        {
            prefs.SetInt(CompletionKey(hero, difficulty), 1);
            if (difficulty != Difficulty.Normal) achievements.Achieve($"{difficulty}{hero}");
        }
    }

    /// <summary>Adds to the roster every hero whom the records have earned, and gives those who are new to it.</summary>
    public List<HeroId> DetectUnlockedHeroes()
    {
        var earned = Tree.Where(rule => rule.Winners.All(HasCompleted)).SelectMany(rule => rule.Opened).ToList();
        if (prefs.GetInt(PlayedWithJackKey) == 1) earned.InsertRange(0, [HeroId.Queen, HeroId.King]);
        if (CountedHeroes.Count(HasCompleted) >= CompletionsForSavant) earned.Add(HeroId.Savant);

        var newcomers = earned.Distinct().Where(hero => !prefs.HasKey(RosterKey(hero))).ToList();
        newcomers.ForEach(Unlock);
        return newcomers;
    }

    /// <summary>Copies the platform's achievements back into the records, as a new device needs.</summary>
    public void SyncAchievementBasedData(Predicate<string> isAchieved)
    {
        foreach (var hero in Heroes)
        {
            if (isAchieved($"Win{hero}"))
            {
                RecordPlayed(hero);
                prefs.SetInt(CompletionKey(hero), 1);
                prefs.SetInt(CompletionKey(hero, Difficulty.Normal), 1);
            }
            Mirror(hero, Difficulty.Hard);
        }
        foreach (var hero in Heroes) Mirror(hero, Difficulty.Extreme);

        void Mirror(HeroId hero, Difficulty difficulty)
        {
            if (isAchieved($"{difficulty}{hero}")) prefs.SetInt(CompletionKey(hero, difficulty), 1);
        }
    }

    private static string RosterKey(HeroId hero) => hero == HeroId.BloodMage ? "Blood Mage" : $"{hero}";

    private static string CompletionKey(HeroId hero) => $"didCompleteWith{hero}";

    private static string CompletionKey(HeroId hero, Difficulty difficulty) => $"didCompleteIn{difficulty}ModeWith{hero}";
}
