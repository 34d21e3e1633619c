namespace Vantora.Game.Progression;

/// <summary>What a finished run has earned.</summary>
public sealed record RunRewards(IReadOnlyList<Trinket> droppedTrinkets, IReadOnlyList<HeroCard> newlyUnlockedHeroes);

/// <summary>Records a run's result the moment it ends, so that closing the window loses none of it, and shows it.</summary>
public sealed class RunEnd : BoardPiece
{
    private const int HighestDropTier = 4;

    protected override void Awake()
    {
        Board.Game.OnEnter(this, GameState.Victory, () => Finish(isVictory: true));
        Board.Game.OnEnter(this, GameState.Defeat, () => Finish(isVictory: false));
    }

    private void Finish(bool isVictory)
    {
        var (save, unlocks, hero) = (Scene.Get<Save>(), Scene.Get<UnlockManager>(), Board.Hero.cardId);
        save.CurrentGameReset();
        if (isVictory) unlocks.RecordVictory(hero, Scene.Get<SteamAchievementManager>());
        else unlocks.RecordPlayed(hero);
        if (isVictory || hero == HeroId.Jack) save.PlayerPrefs.SetInt(PrefKeys.TutorialToggle, 0);

        var newcomers = unlocks.DetectUnlockedHeroes().ConvertAll(id => Board.Catalogues[id]);
        Board.Play(isVictory ? Sound.Victory : Sound.Defeat);
        Add(new EndPanel(Board, new RunRewards(isVictory ? DropTrinkets() : [], newcomers)));
    }

    private List<Trinket> DropTrinkets()
    {
        var (unlocks, tier) = (Scene.Get<TrinketUnlockManager>(), Board.Hero.hero.Tier);
        if (Board.Inventory.Has(TrinketId.ElfEarNecklace) && tier != HighestDropTier) tier++;

        var draws = Enumerable.Range(0, Board.Counters.amountOfTrinketsToUnlock);
        return [.. draws.Select(_ => Drop()).OfType<Trinket>()];

        // The trace marks each draw that still finds a locked trinket.
        Trinket? Drop()
        {
            var drop = unlocks.DropTrinket(Board.Catalogues.Trinkets, tier, Board.Random);
            if (drop is not null) App.Log.Info("什么开关解锁所有的");
            return drop;
        }
    }
}
