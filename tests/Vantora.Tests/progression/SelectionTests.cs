/*
 * Checks the way from the hero selection into a run: which heroes, difficulties and trinkets can
 * be picked, and what reaches the board. Each test prepares the profile first, launches, then
 * clicks through the roster, the setup page and the trinket picker as a player would. Unlocks and
 * preference keys have to be written before the launch they are meant for. Some tests replace
 * Jack's row in the catalogue to fix his number of trinket slots.
 */
namespace Vantora.Tests.Progression;

public class SelectionTests
{
    private readonly Profile _profile = new();

    /// <summary>
    /// The run depends on the hero as well as on the difficulty: on Normal the Queen is given
    /// GentleNormal where the King is given Normal.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Jack, Difficulty.Easy, RunId.Easy)]
    [InlineData(HeroId.Queen, Difficulty.Normal, RunId.GentleNormal)]
    [InlineData(HeroId.King, Difficulty.Normal, RunId.Normal)]
    [InlineData(HeroId.Jack, Difficulty.Hard, RunId.Hard)]
    [InlineData(HeroId.Warlock, Difficulty.Extreme, RunId.Extreme)]
    [InlineData(HeroId.Jack, Difficulty.Endless, RunId.Endless)]
    public void The_picked_hero_is_dealt_the_first_stage_of_the_chosen_run(HeroId hero, Difficulty difficulty, RunId run)
    {
        _profile.Unlocks.Unlock(hero);
        // These two records together open Hard and Extreme, so the button of each case can be
        // clicked.
        _profile.Prefs.SetInt("didCompleteInNormalModeWithJack", 1);
        _profile.Prefs.SetInt("didCompleteWithSavant", 1);
        var game = _profile.Launch();

        var board = game.Click(game.PickHero(hero).Difficulties[difficulty]).EnterDungeon().Scene.Get<BoardManager>();

        Assert.Equal((hero, run, 1), (board.Hero.cardId, board.Parser.runId, board.Parser.currentStage));
        Assert.True(board.IsPlayersMove);
        Assert.False(game.HeroSelection().Active || game.Scene.Get<Modals>().AnyOpen);

        // The run is saved once its first stage is dealt; the next run begins without it.
        _profile.Host.Files.Delete(Save.GameFileName);
        Assert.True(_profile.Launch().PickHero(HeroId.Jack).Difficulties[difficulty].IsCurrent);
    }

    /// <summary>
    /// A win by Jack without a mode opens nothing, nor does a Normal win by the Warlock, while one
    /// by the Blood Mage opens Hard. The Savant's win opens Extreme only together with a Normal win
    /// that opens Hard.
    /// </summary>
    [Theory]
    [InlineData("didCompleteWithJack", false, false)]
    [InlineData("didCompleteInNormalModeWithWarlock", false, false)]
    [InlineData("didCompleteWithSavant", false, false)]
    [InlineData("didCompleteInNormalModeWithBloodMage", true, false)]
    [InlineData("didCompleteInNormalModeWithJack didCompleteWithSavant", true, true)]
    public void A_locked_difficulty_cannot_be_chosen_and_says_how_it_opens(string keys, bool hard, bool extreme)
    {
        keys.Split().ForEach(key => _profile.Prefs.SetInt(key, 1));
        var game = _profile.Launch();
        var row = game.PickHero(HeroId.Jack).Difficulties;

        foreach (var (button, isOpen) in new[] { (row[Difficulty.Hard], hard), (row[Difficulty.Extreme], extreme) })
        {
            game.Click(button).Step(0.5f);
            Assert.Equal(isOpen, button.IsCurrent);
            // The tooltip has a text exactly when the click was refused.
            Assert.Equal(isOpen, string.IsNullOrEmpty(game.Scene.Get<ControlSystem>().TooltipMessage));
        }
    }

    [Fact]
    public void A_watched_video_opens_one_hero_for_one_pick()
    {
        var game = _profile.Launch();
        var (selection, ads) = (game.HeroSelection(), game.Scene.Get<LocalAds>());

        // A video closed early gives no reward, so the click on the tile must explain the lock and
        // open no setup page.
        ads.Script = AdScript.ClosedEarly;
        game.Click(selection.Roster[HeroId.Wizard].TrialButton).Settle().Click(selection.Roster[HeroId.Wizard]).Settle();
        Assert.Empty(game.Scene.All<RunSetup>());
        Assert.Contains(game.Scene.All<Label>(), label => label.PlainText.Contains("To Unlock: Beat", StringComparison.Ordinal));

        ads.Script = AdScript.Rewarded;
        game.Click(selection.Roster[HeroId.Wizard].TrialButton).Settle();
        var open = selection.Roster.Tiles.Where(tile => !tile.IsLocked).Select(tile => tile.Hero.CardId);
        // On an empty profile Jack and the Trader are open from the start; only the Wizard was
        // added by the video.
        Assert.Equal([HeroId.Jack, HeroId.Wizard, HeroId.Trader], open);

        // Going back from the setup page uses up the trial, even though no run was begun.
        game.Click(game.PickHero(HeroId.Wizard).BackButton).Settle();
        Assert.True(selection.Roster[HeroId.Wizard].IsLocked);
    }

    [Fact]
    public void Escape_steps_back_one_page_and_return_enters_once()
    {
        var game = _profile.Launch();
        var board = game.Scene.Get<BoardManager>();
        game.PickHero(HeroId.Jack);
        game.OpenPicker(0);

        // Escape closes the picker alone and leaves the setup page on top.
        game.Press(Key.Space).Press(Key.Escape).Settle();
        Assert.IsType<RunSetup>(game.Scene.Get<Modals>().Top);
        // The second Escape leaves the setup page, so Enter has no chosen hero to bring into the
        // dungeon and the table stays empty.
        game.Press(Key.Escape).Press(Key.Enter).Settle();
        Assert.Null(board.Tabletop.Hero);

        game.PickHero(HeroId.Jack);
        // The second Enter arrives while the first is still taking effect; one log line and stage
        // 1 show that it was ignored.
        game.Press(Key.Enter).Press(Key.Enter).Settle();
        Assert.Equal(1, board.Parser.currentStage);
        Assert.Single(board.Log.Lines, "> You have entered the dungeon.");
    }

    [Fact]
    public void Only_found_trinkets_that_suit_the_hero_and_each_other_go_into_the_run()
    {
        TrinketId[] found =
            [TrinketId.MusicBox, TrinketId.Gramophone, TrinketId.CreatureHead, TrinketId.RoseMask, TrinketId.Puppet];
        found.ForEach(_profile.Trinkets.Unlock);
        var heroes = Table.Catalogues.Heroes.With(Table.Catalogues[HeroId.Jack] with { TrinketSlots = 3 });
        var game = _profile.Launch(catalogues: Table.Catalogues with { Heroes = heroes });
        var (board, setup) = (game.Scene.Get<BoardManager>(), game.PickHero(HeroId.Jack));
        var gold = board.Purse.goldAmount;

        var picker = game.PickTrinket(0, TrinketId.MusicBox).OpenPicker(1);
        // The MusicBox already sits in slot 0 and the SwordKey was never found. The other two were
        // found, but suit either the hero or the present choice badly.
        foreach (var refused in new[] { TrinketId.MusicBox, TrinketId.Gramophone, TrinketId.RoseMask, TrinketId.SwordKey })
        {
            // A refused trinket leaves the picker open, so a scene without one means that it was
            // accepted.
            Assert.False(game.Click(picker[refused]).Scene.All<TrinketPicker>() is [], $"{refused} was taken");
        }
        game.Click(picker[TrinketId.Puppet]).PickTrinket(2, TrinketId.CreatureHead);
        // Emptying the middle slot must not leave a gap or a stale entry in what the board
        // receives.
        game.Click(game.OpenPicker(1).RemoveButton).Click(setup.Difficulties[Difficulty.Easy]).EnterDungeon();

        Assert.Equal([TrinketId.MusicBox, TrinketId.CreatureHead], board.Inventory.trinketsInInventory);
        Assert.True(board.Purse.goldAmount > gold);
    }

    [Fact]
    public void A_slot_lent_by_the_difficulty_is_taken_back_with_its_trinket()
    {
        _profile.Trinkets.Unlock(TrinketId.Puppet);
        // With no slots of his own, the only one Jack can fill is the one that Endless lends.
        var heroes = Table.Catalogues.Heroes.With(Table.Catalogues[HeroId.Jack] with { TrinketSlots = 0 });
        var game = _profile.Launch(catalogues: Table.Catalogues with { Heroes = heroes });
        var setup = game.PickHero(HeroId.Jack);

        game.Click(setup.Difficulties[Difficulty.Endless]).PickTrinket(0, TrinketId.Puppet);
        // Going back to Easy closes the lent slot, and the trinket in it must leave the loadout
        // too.
        game.Click(setup.Difficulties[Difficulty.Easy]);

        Assert.Empty(setup.Loadout.Chosen);
        Assert.DoesNotContain(setup.Loadout.Slots, slot => slot.IsOpen);
    }

    [Fact]
    public void The_developer_keys_open_every_hero_and_the_tour_without_storing_anything()
    {
        // Shift and 0 opens the roster for this session only, which is why the Savant can be
        // picked here yet is still locked in the profile at the end.
        var game = _profile.Launch().Press(Key.Digit0, Key.Shift).Settle();

        game.PickHero(HeroId.Savant);
        game.Press(Key.T, Key.Shift).EnterDungeon();

        Assert.Equal(RunId.Tour, game.Scene.Get<BoardManager>().Parser.runId);
        Assert.False(_profile.Unlocks.IsUnlocked(HeroId.Savant));
    }
}
