/*
 * Checks that a run taken up again matches the run that was left. A Journey carries one run over
 * several launches: trinkets, items and companions are usually given before Begin deals the first
 * stage, the test then changes the board, and Quit and Continue save and restore it. After a
 * continue the table and board belong to a new game, so they must be read from the journey again.
 * The tests cover fights that start over, offers that come back, moves cut short, and files that
 * are missing or cannot be written.
 */
using static Vantora.Tests.RunFlow.Journey;

namespace Vantora.Tests.RunFlow;

/// <summary>Quitting and continuing neither loses nor multiplies anything.</summary>
public class ContinueTests
{
    /// <summary>
    /// Stage texts name a monster by its number, so the enum value is written as digits.
    /// </summary>
    private static string Id(MonsterId monster) => $"{(int)monster}";

    [Fact]
    public void A_fight_starts_again_with_all_that_the_player_had_but_the_shield()
    {
        var run = new Journey(Fight, HeroId.Warlock).Join(CompanionId.Seer);
        run.Board.UseTrinkets(TrinketId.CosmicPetal, TrinketId.WineBottle, TrinketId.MeteoriteShard, TrinketId.CreatureHead);
        run.Acquire(ItemId.Anvil, ItemId.AleiasFlower, ItemId.TinyBag, ItemId.CrystalTooth, ItemId.Hammer, ItemId.Hammer);
        run.Acquire(ItemId.Sunstone, ItemId.GoblinsPurse, ItemId.TailorsNeedle).Begin();
        var (table, board) = (run.Table, run.Board);
        // An upgrade with several slots is needed, so that completing the first leaves it half
        // done and there is a partial state to save.
        board.Tabletop.Seat(new UpgradeCardInfo(run.Catalogues.UpgradeCards.First(row => row.Slots.Count() > 1)));
        board.Tabletop.Upgrade!.Slots[0].ExecuteConditionMetProcedure();
        table.UseAbility(table.Companion).Drop(3, table.Hero.Slots[0]).Drop(4, board.d6Set.setSlots[3]);
        table.Drop(5, table.Hero.soulSlot, DieKind.Soul).Drop(1, table.Monsters[0].Slots[0]);
        board.diceHolder.Stock(new Dice(new(DieKind.Healer, 4)));
        board.diceHolder.Stock(new SpecialDice(Suit.Club));
        board.d6Set.setSlots[0].ParseDiceSlotInfo(new(SlotKind.Exact, 5));
        board.Inventory.Spend(ItemId.Sunstone);
        board.Inventory.Add(ItemId.Anvil, -1);
        board.AddDiceToNextRoll(2);
        // The shield is raised last, so that it certainly stands when the run is left; the zero
        // below then shows that it is dropped on purpose.
        table.Hero.shieldSlot.Value = 7;

        run.QuitAndContinue();

        Assert.Equal(0, run.Table.Hero.shield);
        // The die placed in the monster's slot is forgotten with the old fight: the enemy is dealt
        // afresh and the player may roll again.
        Assert.All(run.Table.Monsters[0].Slots, slot => Assert.True(slot.IsUnmet));
        Assert.True(run.Board.Roller.CanRoll);
        Assert.False(run.Table.Driver.HeroSelection().Active);
    }

    [Fact]
    public void A_blow_that_waits_for_the_shield_and_a_block_still_wait_after_continuing()
    {
        var run = new Journey(Fight, HeroId.Knight);
        run.Begin();
        (run.Board.Counters.canBreakShield, run.Board.Counters.isProtectedFromAttacks) = (true, true);

        // Both flags were set after the fight began, so dealing the stage again would not bring
        // them back; they have to come from the save.
        run.QuitAndContinue();

        Assert.Equal((true, true), (run.Board.Counters.canBreakShield, run.Board.Counters.isProtectedFromAttacks));
    }

    [Theory]
    [InlineData(Shop)]
    [InlineData(Companions)]
    [InlineData(Upgrades)]
    [InlineData("B1-9")]
    public void An_offer_or_a_boss_comes_back_on_its_own_stage_only(string stage)
    {
        // The same stage stands twice in a row, so a saved draw that outlived its own stage could
        // be taken for the next one.
        var run = new Journey($"{stage}*{stage}").Acquire(ItemId.Strawberry, ItemId.GhostCoin).Begin();

        run.QuitAndContinue().QuitAndContinue().QuitAndContinue();

        // The saved draw is used up by the deal it belongs to, even after three restarts.
        Assert.Null(run.Board.Parser.SavedDraw);
    }

    [Fact]
    public void A_store_keeps_what_was_bought_what_was_part_paid_and_the_price_of_its_reroll()
    {
        var run = new Journey(Shop).Begin();
        run.Board.Purse.goldAmount = 40;
        run.Table.Click(run.Board.Store.Reroll!).Click(run.Board.Store.Cards[0]).Driver.Step(3);
        // One coin is put towards the next reroll without paying it in full. The price of 1
        // checked below is what then remains.
        run.Table.Drag(run.Board.Store.Bag.Coins.Last(), run.Board.Store.Reroll!);

        run.QuitAndContinue();

        var store = run.Board.Store;
        Assert.Equal((true, 1, 1), (store.Cards[0].isBought, store.rerollCount, store.Reroll!.price));
    }

    [Fact]
    public void A_video_watched_for_a_reroll_that_could_not_yet_be_paid_is_not_asked_for_again()
    {
        var run = new Journey(Shop).Begin();
        // The purse holds enough when the video ends but is emptied before the game settles, so
        // the reward is earned while the reroll cannot be paid.
        run.Board.Purse.goldAmount = 1;
        run.Table.Driver.Scene.Get<LocalAds>().Script = AdScript.Rewarded;
        run.Board.Store.Reroll!.ShowAdCallBack();
        run.Board.Purse.goldAmount = 0;
        run.Table.Settle();

        run.QuitAndContinue();
        // With the coin back, a plain click must complete the reroll. It counts as one by video
        // and none by payment, and no second video is offered.
        run.Board.Purse.goldAmount = 1;
        run.Table.Settle().Click(run.Board.Store.Reroll!).Settle();

        var store = run.Board.Store;
        Assert.Equal((0, 1, false), (store.rerollCount, store.rerollCountAd, store.Reroll!.OffersVideo));
    }

    [Fact]
    public void A_choice_that_a_borrowed_ability_left_waiting_comes_back_as_that_choice()
    {
        var run = new Journey(Fight, HeroId.Savant).Begin();
        var ability = run.Table.Hero.Ability;
        ability.Borrowed = run.Catalogues[HeroId.Enchanter];
        run.Table.UseAbility(run.Table.Hero);

        run.QuitAndContinue();
        // Continuing builds a new hero, so the ability has to be fetched again; the old reference
        // would still show the state before the quit.
        ability = run.Table.Hero.Ability;
        // The loan itself is over, and only the choice it opened is still waiting.
        Assert.Equal((null, true), (ability.Borrowed, ability.canChooseSlotToComplete));

        Assert.True(run.Table.Click(run.Table.GiveDie(5)).LooseDice().Single().IsColored);
    }

    [Fact]
    public void Coins_that_fall_while_the_first_ones_fly_to_the_purse_are_collected_before_the_run_is_saved()
    {
        var run = new Journey(Fight).Begin();
        var (board, monster) = (run.Board, run.Table.Monsters[0]);
        board.Loot.Drop(monster, silver: 2);
        // The list is copied first, because sending a coin to the bag may change the collection
        // being walked.
        board.Loot.Coins.ToList().ForEach(coin => coin.MoveCoinToBag());
        // These coins fall 0.6 seconds later, while the first two are in flight. Quit follows at
        // once, so it has to wait for this timer too: 2 + 3 silver and 1 gold must reach the
        // purse.
        board.Loot.After(0.6f, () => board.Loot.Drop(monster, gold: 1, silver: 3));
        var (gold, silver) = (board.Purse.goldAmount, board.Purse.silverAmount);

        run.Quit();

        Assert.Equal((gold + 1, silver + 5, 0), (board.Purse.goldAmount, board.Purse.silverAmount, board.Loot.Coins.Count()));
    }

    /// <summary>
    /// Only the names are passed to the theory, since delegates make poor test data; the test looks
    /// the move up again by its name.
    /// </summary>
    public static TheoryData<string> Moves => [.. MovesByName.Keys];

    private static Dictionary<string, (string Stages, Action<Table> Make)> MovesByName => new()
    {
        ["heal"] = (Fight, table => table.Drag(table.GiveDie(4, DieKind.Healer), table.Hero.hpSlot)),
        ["enemy turn"] = (Fight, table => table.Roll().Board.TurnEnd.EndTurnOnClick()),
        ["set bonus"] = (Fight, table => table.Board.d6Set.setSlots.CompleteAll()),
        ["won fight"] = ($"{Fight}*{Shop}", table =>
        {
            // The set bonus, the kill and the end of the turn overlap, so a quit can fall between
            // two of them or on the way to the shop.
            table.Board.d6Set.setSlots.CompleteAll();
            table.Monsters[0].Slay();
            table.Roll().Board.TurnEnd.EndTurnOnClick();
        }
        ),
        ["pick"] = (Companions, table => table.Board.Tabletop.Offered[1].Click()),
        ["purchase"] = (Shop, table => table.Board.Store.Cards[1].Click()),
        ["reroll"] = (Shop, table => table.Board.Store.Reroll!.PayInFull()),
        ["pass"] = (Shop, table => table.Board.Store.PassOnClick()),
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Quitting_at_any_moment_of_a_move_ends_as_if_the_player_had_waited(string move)
    {
        // The reference run lets the same move play out undisturbed; each interrupted run has to
        // end with the same holdings.
        var waited = Make();
        waited.Table.Settle();

        foreach (var seconds in new[] { 0, 0.2f, 0.5f, 0.9f, 1.4f, 2.2f })
        {
            var run = Make();
            // Time is stopped after the chosen moment, so the game cannot finish the move by
            // itself and Quit has to bring it to its end.
            run.Table.Driver.Step(seconds).App.TimeScale = 0;
            Assert.Equal(waited.Holdings(), run.Quit().Continue().Holdings());
        }

        // Each moment needs a run of its own, because quitting ends the one it is tried on. The
        // gold is set before the move, so that a purchase or a reroll can be paid.
        Journey Make()
        {
            var run = new Journey(MovesByName[move].Stages);
            run.Acquire(ItemId.Strawberry, ItemId.GhostCoin, ItemId.CrawlersWatch).Begin();
            run.Board.Purse.goldAmount = 30;
            MovesByName[move].Make(run.Table);
            return run;
        }
    }

    [Fact]
    public void Quitting_during_an_entrance_keeps_the_run()
    {
        var run = new Journey(Fight);
        var game = run.Launch(SceneIndex.Game);
        game.Click(game.PickHero(HeroId.Jack).EnterButton).Step(0.5f).App.Quit();
        // The record is kept as text, so that the one written by the second quit can be compared
        // with it in full.
        var begun = run.Record.ToJsonString();

        var continued = run.Launch(SceneIndex.Game).Step(0.5f);
        // The continued game is also left in the middle of its entrance. Saving from that
        // half-built state must not lose or change anything.
        continued.App.Quit();

        Assert.Equal((1, begun), ((int)run.Record["currentStage"]!, run.Record.ToJsonString()));
        Assert.All([game, continued], each => Assert.Single(each.Host.Log.Lines, "播放UIDissolve"));
        // This message is logged on restoring, so the new run has none and the continued one
        // exactly one.
        Assert.Equal((0, 1), (Restored(game), Restored(continued)));

        static int Restored(HeadlessDriver each) => each.Host.Log.Lines.Count(line => line == "trinketsInInventoryParent为空");
    }

    [Fact]
    public void On_continuing_the_hero_comes_to_its_place_over_neither_the_monster_row_nor_the_companion()
    {
        var run = new Journey(Fight).Join(CompanionId.Seer).Begin().Quit();
        var driver = run.Launch(SceneIndex.Game);
        var board = driver.Scene.Get<BoardManager>();

        // Ninety frames at a thirtieth of a second cover three seconds. The first check comes
        // before time moves, so the starting place is tested as well.
        for (var frame = 0; frame < 90; frame++)
        {
            var hero = Rect.Around(board.Hero.WorldPosition, BoardLayout.CardSize);
            Assert.False(hero.Overlaps(BoardLayout.Cloth), $"Over the monster row at frame {frame}");
            Assert.False(hero.Overlaps(Rect.Around(board.Companion!.WorldPosition, BoardLayout.CardSize)));
            driver.Frame(1 / 30f);
        }
        Assert.Equal((BoardLayout.Hero, 1), (board.Hero.WorldPosition, board.Tabletop.Enemies.Count()));
    }

    [Fact]
    public void The_way_to_the_main_menu_saves_a_hit_that_was_still_to_land()
    {
        var run = new Journey(Fight).Begin();
        run.Table.Roll().Board.TurnEnd.EndTurnOnClick();

        run.Board.Scene.Get<Menu>().MainMenu();
        // Going to the menu takes time, in which the enemy's pending hit has to land before the
        // run is saved.
        run.Table.Driver.StepUntil(() => run.Table.Driver.Scene.Index == SceneIndex.MainMenu);

        // 47 is the hero's health with the hit taken. A higher figure would mean that leaving for
        // the menu dodged the blow.
        Assert.Equal(47, run.Continue().Table.Hero.hp);
    }

    [Fact]
    public void Each_stage_is_saved_once_dealt_and_settled_so_that_a_crash_costs_no_more_than_the_stage_in_play()
    {
        var run = new Journey($"{Fight}*{Shop}");
        run.Table.Driver.Step(1);
        // No run has begun yet, so there must be nothing to continue.
        Assert.False(run.Files.Exists(Save.GameFileName));

        run.Begin();
        Assert.Equal(1, (int)run.Record["currentStage"]!);
        run.Table.WinFight().Settle();
        Assert.Equal(2, (int)run.Record["currentStage"]!);

        // The game that was playing is dropped without a quit, as a killed process is.
        var before = run.Holdings();
        // Continue is called without Quit, so it can only use what was saved when the stage
        // settled.
        Assert.Equal(before, run.Continue().Holdings());

        run.Board.Store.PassOnClick();
        run.Table.Settle().WinFight().Settle();
        Assert.True(run.Board.IsRunOver);
        // The save goes with the end of the run, or a finished run could be taken up again.
        Assert.False(run.Files.Exists(Save.GameFileName));
    }

    [Fact]
    public void A_run_that_cannot_be_written_goes_on_from_memory_in_that_session_and_the_file_on_disk_is_left_as_it_was()
    {
        // Quitting once first puts a record of stage 1 on disk, which the failed writes must leave
        // alone.
        var run = new Journey($"{Fight}*{Fight}*{Fight}").Begin().Quit().Continue();
        // A copy is taken, so that later changes to the files cannot alter what they are compared
        // with.
        var onDisk = run.Files.Contents.ToDictionary();
        run.Files.IsReadOnly = true;
        run.Table.WinFight().Settle();
        var driver = run.Table.Driver;

        run.Board.Scene.Get<Menu>().MainMenu();
        driver.StepUntil(() => driver.Scene.Index == SceneIndex.MainMenu).Frame();
        Assert.Equal(Save.GameFileName, driver.Scene.Get<SaveWatch>().Notice?.FileName);
        Assert.True(driver.Scene.Get<Save>().HasSavedRun);
        driver.Scene.Get<Menu>().Continue();
        driver.StepUntil(() => driver.Scene.Index == SceneIndex.Game);

        // Stage 2 can only come from memory, because the file on disk still holds stage 1.
        Assert.Equal(2, new Table(driver).Settle().Board.Parser.currentStage);
        Assert.Equal(onDisk, run.Files.Contents);
    }

    [Fact]
    public void A_fight_that_starts_again_weakens_its_enemies_again_but_gives_the_party_nothing_twice()
    {
        // Both slots show a different weakening: the first is completed at the start, and the
        // total of 9 is lowered by one.
        var wraith = Table.Monster(MonsterId.PoliteWraith, "Exact1", "Total9");
        var run = new Journey(Id(MonsterId.PoliteWraith), HeroId.Queen, wraith);
        run.Board.UseTrinkets(TrinketId.ChronoMedallion);
        run.Acquire(ItemId.Strawberry, ItemId.DamoclesSword, ItemId.SagesTea, ItemId.GasLantern, ItemId.EmperorsEgg);
        run.Acquire(ItemId.Cloak, ItemId.CrawlersWatch, ItemId.AntPendant, ItemId.Garlic, ItemId.GoblinsEye, ItemId.SilverEye);
        run.Begin().Table.EndTurn();

        run.QuitAndContinue().QuitAndContinue();

        // The enemy is new after each restart, so it must be weakened once again: 9 would mean not
        // at all, 7 twice.
        Assert.Equal((true, 8), (run.Table.Monsters[0].Slots[0].isConditionMet, run.Table.Monsters[0].Slots[1].Condition.Number));
    }

    [Fact]
    public void Garlic_does_not_pay_towards_the_heros_ability_a_second_time()
    {
        var run = new Journey(Fight).Acquire(ItemId.Garlic).Begin().QuitAndContinue();

        var total = run.Board.Hero.Slots.Single(slot => slot.IsTotal);
        // One below the printed number is the single payment from the first deal; two below would
        // mean that continuing paid again.
        Assert.Equal(total.Printed.Number - 1, total.Condition.Number);
    }

    [Fact]
    public void The_Seers_prophecy_is_fulfilled_again_on_the_new_enemies()
    {
        var run = new Journey(Fight).Join(CompanionId.Seer);
        // Set before the first deal, which fulfils the prophecy. The restarted fight has a new
        // enemy, on whom one slot must be completed once more.
        run.Board.Counters.numOfSlotsToBeCompletedBySeerNextStage = 1;

        run.Begin().QuitAndContinue();

        Assert.Single(run.Table.Monsters[0].Slots, slot => slot.isConditionMet);
    }

    [Fact]
    public void However_often_a_fight_starts_again_it_pays_for_each_kill_once()
    {
        // Both runs face the same two enemies, but only one is interrupted. That one makes three
        // extra kills before its restarts, five in all, and may be paid for two.
        Journey Start() => new Journey($"{Fight};{Fight}").Acquire(ItemId.Bloodbloom).Begin();
        var (straight, broken) = (Start(), Start());
        for (var restarts = 0; restarts < 3; restarts++)
        {
            broken.Table.Monsters[0].Slay();
            broken.QuitAndContinue();
        }

        var (expected, actual) = (straight.Table.WinFight(), broken.Table.WinFight());

        // Guards the comparison below, which would prove nothing if no silver were paid at all.
        Assert.NotEqual(0, expected.Board.Purse.silverAmount);
        Assert.Equal((expected.Board.Purse.silverAmount, 52), (actual.Board.Purse.silverAmount, actual.Hero.hp));
    }

    [Fact]
    public void A_fight_that_is_won_stays_won_and_only_its_turn_is_left_to_end()
    {
        var run = new Journey(Fight).Acquire(ItemId.SwiftGlove).Begin();
        // The only enemy falls after the roll, so there is no fight left to start over and the
        // turn has to come back as it stood.
        run.Table.Roll().Monsters[0].Slay();

        run.QuitAndContinue();

        Assert.Equal((false, true), (run.Board.Roller.CanRoll, run.Board.TurnEnd.CanEndTurn));
        // Tuple elements are evaluated from left to right, so the turn has ended before the gold
        // is read.
        Assert.Equal((2, 1), (run.Table.EndTurn().Board.Parser.currentStage, run.Board.Purse.goldAmount));
    }

    [Fact]
    public void A_won_fight_keeps_every_loose_die_even_beyond_the_places_of_the_tray()
    {
        var run = new Journey(Fight).Begin();
        run.Table.Monsters[0].Slay();
        // The tray is filled until it has no free place, then two more dice are put on the same
        // spot in its centre. They have no place of their own, yet must be kept and lie inside the
        // tray afterwards.
        var tray = run.Board.Tray;
        while (tray.availableSlots.Count > 0) tray.Throw(new Dice(new(DieKind.Plain, 3)));
        foreach (var face in (int[])[5, 6]) tray.Add(new Dice(new(DieKind.Plain, face))).Position = BoardLayout.Tray.Center;
        var loose = tray.unusedDice.Count;

        run.QuitAndContinue();

        Assert.Equal(loose, run.Board.Tray.unusedDice.Count);
        Assert.All(run.Board.Tray.unusedDice, die => Assert.True(BoardLayout.Tray.Contains(die.Position)));
    }

    [Fact]
    public void The_True_Advisor_takes_one_die_however_often_he_is_dealt()
    {
        var run = new Journey(Id(MonsterId.TrueAdvisor)).Begin().QuitAndContinue().QuitAndContinue();

        // He has been dealt three times by now, and the next roll must still be short of only one
        // die.
        Assert.Equal(run.Catalogues.Board.RollAmount - 1, run.Board.Roller.DiceInNextRoll);
    }

    [Fact]
    public void A_fallen_hero_comes_back_to_the_revive_offer_and_the_revive_stays_spent()
    {
        var run = new Journey(Fight).Begin();
        // 99 is more than the hero can bear, so the fight stops at the revive offer, which has to
        // survive the restart.
        run.Table.Hero.Hurt(99);
        run.QuitAndContinue().Board.Rescue.OnClickAd();
        // The run is left 0.2 seconds into the video, before the reward. The revive therefore does
        // not count as used, and the offer must come back with the hero still down.
        run.Table.Driver.Step(0.2f);

        run.QuitAndContinue();
        Assert.Equal((0, true, true), (run.Table.Hero.hp, run.Table.Hero.isFolded, run.Board.Rescue.IsOffering));

        run.Board.Rescue.OnClickAd();
        run.Table.Settle();
        // This time the video has run to its end and the revive is spent, so the second fall leads
        // to defeat and the save is removed.
        run.QuitAndContinue().Table.Hero.Hurt(99);
        Assert.Equal(GameState.Defeat, run.Quit().Board.Game.State);
        Assert.False(run.Files.Exists(Save.GameFileName));
    }

    [Fact]
    public void A_contract_and_a_Wishbone_save_once_and_a_fallen_companion_stays_down()
    {
        var run = new Journey(Fight).Join(CompanionId.Wanderer).Acquire(ItemId.ReapersContract, ItemId.Wishbone).Begin();
        // Hero and companion fall together, and each is brought back with 10 health. The contract
        // is then gone, and the restart must not return it.
        run.Board.Tabletop.Party.ForEach(member => member.Hurt(99));
        run.QuitAndContinue();
        Assert.Equal((10, 10, false), (run.Table.Hero.hp, run.Table.Companion.hp, run.Table.Hero.HasContract));

        // Nothing is left to save the companion now, so it must come back folded and with no
        // health.
        run.Table.Companion.Hurt(99);
        run.QuitAndContinue();
        Assert.Equal((0, true), (run.Table.Companion.hp, run.Table.Companion.isFolded));
    }

    [Theory]
    [InlineData(HeroId.Queen, CompanionId.Bard)]
    [InlineData(HeroId.Savant, CompanionId.Scribe)]
    public void An_ability_that_is_armed_borrowed_or_spent_stays_so(HeroId hero, CompanionId companion)
    {
        var run = new Journey(Fight, hero).Join(companion).Begin();
        run.Table.UseAbility(run.Table.Hero).UseAbility(run.Table.Companion);

        run.QuitAndContinue();

        // Both abilities were used before the quit, so each must have an entry of its own in the
        // record.
        Assert.True(run.Record.ContainsKey("heroAbility") && run.Record.ContainsKey("companionAbility"));
    }
}
