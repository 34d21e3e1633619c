/*
 * Checks what wins, losses and achievements leave in the player's records, and what a later launch
 * makes of them. The tests either play a fight through the profile's Win or write preference keys
 * directly, then ask the managers or a newly launched game. The profile builds its managers anew
 * at each access, so state passes from one to the next by way of the host they share.
 */
namespace Vantora.Tests.Progression;

public class RecordTests
{
    private readonly Profile _profile = new();

    [Fact]
    public void What_a_victory_earns_is_there_after_a_restart_without_any_button_pressed()
    {
        // Must be set before the fight, because the win is recorded for the current difficulty.
        // The Hard button checked below is open only thanks to a win on Normal.
        _profile.Unlocks.DifficultySetting = Difficulty.Normal;
        var rewards = _profile.Win(HeroId.Jack).Rewards;

        // The victory panel is left standing with no button pressed, so the rewards must have been
        // stored by the time it appeared.
        var game = _profile.Launch();

        Assert.Equal([HeroId.Queen, HeroId.King], rewards.newlyUnlockedHeroes.Select(hero => hero.CardId));
        Assert.Equal(Table.Catalogues.Board.AmountOfTrinketsToUnlock, rewards.droppedTrinkets.Distinct().Count());
        // The latest trinkets are shown newest first, which is the drop order turned round.
        Assert.Equal(rewards.droppedTrinkets.Reverse(), game.Scene.All<DisplayLatestTrinkets>().Single().Shown);
        // The figure fits one win among 21 heroes: 1/21 = 0.0476.
        Assert.Equal("4.76% Completed", game.HeroSelection().Descendants<GameProgressCalculator>().Single().progressText.Text);
        Assert.True(game.PickHero(HeroId.King).Difficulties[Difficulty.Hard].Interactable);
        Assert.Single(game.PickTrinket(0, rewards.droppedTrinkets[0].TrinketId).HeroSelection().Setup.Loadout.Chosen);
    }

    [Theory]
    [InlineData(Language.German, "4,76 % geschafft")]
    [InlineData(Language.French, "Terminé à 4,76 %")]
    [InlineData(Language.Spanish, "4,76 % completado")]
    [InlineData(Language.Portuguese, "4,76 % concluído")]
    [InlineData(Language.Russian, "Пройдено 4,76 %")]
    [InlineData(Language.Polish, "Ukończono 4,76 %")]
    [InlineData(Language.Turkish, "%4,76 Tamamlandı")]
    [InlineData(Language.Japanese, "達成率 4.76%")]
    public void The_share_of_heroes_won_is_written_as_the_language_writes_numbers(Language language, string shown)
    {
        _profile.Unlocks.RecordVictory(HeroId.Jack, new SteamAchievementManager());
        _profile.Prefs.SetInt(PrefKeys.Language, (int)language);

        var share = _profile.Launch().HeroSelection().Descendants<GameProgressCalculator>().Single().progressText.Text;

        // Some languages set a no-break space before the percent sign. It is turned into an
        // ordinary one, because the expected strings are typed with ordinary spaces.
        Assert.Equal(shown, share.Replace('\u00A0', ' '));
    }

    [Theory]
    [InlineData(Difficulty.Easy, "", "WinBloodMage")]
    [InlineData(Difficulty.Endless, "", "WinBloodMage")]
    [InlineData(Difficulty.Normal, "Normal", "WinBloodMage")]
    [InlineData(Difficulty.Extreme, "Normal Hard Extreme", "WinBloodMage HardBloodMage ExtremeBloodMage")]
    public void A_victory_counts_for_its_difficulty_and_the_easier_ones(Difficulty difficulty, string modes, string achievements)
    {
        _profile.Unlocks.DifficultySetting = difficulty;
        List<string> achieved = [];

        // The handler is attached in the prepare step, before the fight is won, or the
        // achievements of that win would be missed.
        _profile.Win(Table.Catalogues[HeroId.BloodMage], board =>
            board.Scene.Get<SteamAchievementManager>().Achieved += achieved.Add);

        // The keys are built from the enum names in the order of their values, which is why the
        // expected modes read Normal, Hard, Extreme. Easy and Endless wins leave none of these
        // keys, though they still bring the basic achievement.
        var won = Enum.GetNames<Difficulty>().Where(mode => _profile.Prefs.GetInt($"didCompleteIn{mode}ModeWithBloodMage") == 1);
        Assert.Equal((modes, achievements), (string.Join(' ', won), string.Join(' ', achieved)));
    }

    [Fact]
    public void Losing_with_Jack_opens_the_Queen_and_the_King_and_drops_nothing()
    {
        var table = new Table(_profile.Launch(), Table.Catalogues[HeroId.Jack]).Deal(Table.Monster("Any"));
        // With this cleared the fatal blow leads to the end panel and not to an offer of rescue.
        table.Board.Rescue.IsFirstDead = false;
        table.Hero.Hurt(table.Hero.hp);

        var game = table.Settle().Driver;
        game.Click(game.Scene.All<EndPanel>().Single().MenuButton).Settle();
        Assert.Single(game.Scene.All<MainScreen>());

        game = _profile.Launch();
        Assert.False(game.HeroSelection().Roster[HeroId.Queen].IsLocked || game.HeroSelection().Roster[HeroId.King].IsLocked);
        Assert.Empty(_profile.Trinkets.unlockedTrinkets);
        Assert.Empty(_profile.Unlocks.completedHeroes);
        // The fallback is 1, so reading 0 proves that the key was written and is not merely
        // missing.
        Assert.Equal(0, _profile.Prefs.GetInt(PrefKeys.TutorialToggle, 1));
    }

    [Fact]
    public void Achievements_bring_their_records_back_and_no_others()
    {
        // The predicate stands in for the achievement service. WinJack restores the played,
        // completed and Normal records together, while a Hard or Extreme achievement restores only
        // the record of its own mode and does not make the hero count as completed.
        _profile.Unlocks.SyncAchievementBasedData(id => id is "WinJack" or "HardBloodMage" or "ExtremeQueen");

        string[] keys =
        [
            "didPlayWithJack", "didCompleteWithJack", "didCompleteInNormalModeWithJack",
            "didCompleteInHardModeWithBloodMage", "didCompleteInExtremeModeWithQueen",
        ];
        Assert.All(keys, key => Assert.Equal(1, _profile.Prefs.GetInt(key)));
        Assert.Equal([HeroId.Jack], _profile.Unlocks.completedHeroes);
        Assert.False(_profile.Unlocks.HasCompleted(HeroId.Jack, Difficulty.Hard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_Savant_opens_after_wins_with_nineteen_heroes_of_whom_the_Warlock_is_none(bool hasWonWithJack)
    {
        // The Warlock is among the winners in both cases. Without Jack there are 19 winners but
        // only 18 that count, so the Savant stays shut; this shows that the Warlock's win cannot
        // replace another.
        var winners = Enum.GetValues<HeroId>().Where(hero => hero != HeroId.Savant && (hasWonWithJack || hero != HeroId.Jack));
        winners.ForEach(hero => _profile.Prefs.SetInt($"didCompleteWith{hero}", 1));

        Assert.Equal(hasWonWithJack, _profile.Unlocks.DetectUnlockedHeroes().Contains(HeroId.Savant));
    }

    [Fact]
    public void A_hero_earned_twice_over_is_announced_once()
    {
        // Written straight to the preferences, so what the Queen's win earns has not been
        // announced when the Warrior wins. A hero whom both wins earn may then appear only once.
        _profile.Prefs.SetInt("didCompleteWithQueen", 1);

        var announced = _profile.Win(HeroId.Warrior).Rewards.newlyUnlockedHeroes.Select(hero => hero.CardId);

        Assert.Equal([HeroId.Sorceress, HeroId.Warlock], announced);
        Assert.Empty(_profile.Win(HeroId.Warrior).Rewards.newlyUnlockedHeroes);
    }

    [Fact]
    public void Every_hero_and_trinket_can_be_earned_from_an_empty_profile()
    {
        // Plays the first hero who is unlocked but not yet completed until none is left. A hero
        // whom no win unlocks would end the loop early and leave the progress below 1.
        while (_profile.Unlocks.unlockedHeroes.Except(_profile.Unlocks.completedHeroes).ToList() is [var hero, ..])
        {
            _profile.Win(hero);
        }
        // The condition does all the work: each test of it plays another run, until a win drops
        // nothing new.
        while (_profile.Win(HeroId.Savant).Rewards.droppedTrinkets.Count > 0) { }

        Assert.Equal(1, _profile.Unlocks.Progress);
        // Comparing the sorted list with the whole enum rules out both a missing trinket and one
        // recorded twice.
        Assert.Equal(Enum.GetValues<TrinketId>(), _profile.Trinkets.Latest.Order());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Drops_go_up_to_the_tier_of_the_hero_or_one_above_with_the_necklace(bool hasNecklace, int tier)
    {
        var panel = _profile.Win(Table.Catalogues[HeroId.Queen] with { Tier = 2 }, board =>
        {
            // Asks for more trinkets than the tiers hold, so that the whole eligible pool drops
            // and can be compared with the catalogue.
            board.Counters.amountOfTrinketsToUnlock = 99;
            if (hasNecklace) board.Inventory.trinketsInInventory.Add(TrinketId.ElfEarNecklace);
            board.Inventory.Add(ItemId.Apple);
            board.Inventory.Add(ItemId.ShinyApple);
        });

        Assert.Equal(Table.Catalogues.Trinkets.GetUpToTier(tier), panel.Rewards.droppedTrinkets.OrderBy(row => row.TrinketId));
        var lines = _profile.Host.Log.Lines.ToList();
        // The first message is logged once for each dropped trinket, the second once in all
        // although two items were added.
        Assert.Equal(
            (panel.Rewards.droppedTrinkets.Count, 1),
            (lines.Count(line => line == "什么开关解锁所有的"), lines.Count(line => line == "UIShiny显示")));
    }

    [Fact]
    public void The_latest_drops_skip_whatever_is_no_trinket()
    {
        // Of the six parts, one is empty, one is no number, 7001 is no trinket and 99999999999 is
        // too large for an int. That leaves 8012 and 8030, read back newest first.
        _profile.Prefs.SetString("LatestUnlocks", "8012,,x,7001,99999999999,8030");

        Assert.Equal([8030, 8012], _profile.Trinkets.Latest.Select(id => (int)id));
    }

    [Theory]
    [InlineData(2, 56)]
    [InlineData(3, 161)]
    [InlineData(10, 1564)]
    [InlineData(20, 4850)]
    public void A_level_begins_exactly_at_its_experience(int level, int exp)
    {
        // One point short keeps the lower level, and the next point reaches the new one: 55 is
        // still level 1, 56 is level 2. A new manager for each step makes the total come from the
        // preferences.
        new LevelManager(_profile.Prefs).AddExp(exp - 1);
        Assert.Equal(level - 1, new LevelManager(_profile.Prefs).GetLevel());

        new LevelManager(_profile.Prefs).AddExp(1);
        Assert.Equal((level, exp), (new LevelManager(_profile.Prefs).GetLevel(), LevelManager.CalculateExp(level)));
    }
}
