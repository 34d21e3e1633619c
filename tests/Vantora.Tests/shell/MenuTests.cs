/*
 * Works the menus of the main menu and the board as a player would, by captions, keys, gamepad and
 * pointer. Most of it checks which panel is open, what is selected, how fast time runs and whether
 * a run is on disk. Other tests compare the bounds of drawn parts or the texts in each language.
 * Tests of leaving a run start from Paused, which opens the pause menu over a live run; time moves
 * only when the driver is stepped.
 */
namespace Vantora.Tests.Shell;

public class MenuTests
{
    [Fact]
    public void Leaving_for_the_main_menu_saves_the_run_at_once_and_only_a_confirmed_new_run_replaces_it()
    {
        var game = Paused();
        // Leaving has to work with game time stopped.
        game.App.TimeScale = 0;
        game.Click("Main Menu");
        // Checked before the loading screen has run its time, so the save can't be waiting for the
        // new scene.
        Assert.True(game.HasRunOnDisk);

        // Escape doesn't cancel a loading that has begun.
        game.Driver.Press(Key.Escape);
        Assert.Equal(MenuPanel.Loading, game.Menu.ActivePanel);
        game.WaitForLoading();
        game.Click("Play", "Cancel");
        Assert.True(game.HasRunOnDisk);
        Assert.NotNull(game.Find("Continue"));

        // The first "Play" is the menu's button and the second the one in the question. Find tells
        // them apart because only the uncovered one can be hit.
        game.Click("Play", "Play").WaitForLoading();
        Assert.Equal((SceneIndex.Game, false), (game.Scene.Index, game.HasRunOnDisk));
    }

    [Theory]
    [InlineData(0, Key.MouseLeft)]
    [InlineData(16, Key.MouseLeft)]
    [InlineData(1, Key.PadSouth)]
    public void Giving_up_takes_a_real_second_s_hold_and_the_run_is_never_written_back(float speed, Key key)
    {
        var game = Paused();
        // A run is put on disk first, since otherwise its absence at the end would prove nothing.
        game.Scene.Get<Save>().SaveRun();
        game.App.TimeScale = speed;
        var button = game.Find("Give Up")!;
        if (key == Key.MouseLeft) game.Driver.MovePointer(button);
        else game.Scene.Selection.Select(button);

        // The two holds come to 1.8 seconds together, but letting go starts the count again, so
        // the run is still there.
        game.Driver.Hold(key).Step(0.9f).Release(key).Step(0.5f).Hold(key).Step(0.9f);
        Assert.True(game.HasRunOnDisk);

        // The second hold reaches 1.1 seconds, also at speeds 0 and 16, so it is measured in real
        // time.
        game.Driver.Step(0.2f);
        Assert.Equal((MenuPanel.Loading, 1), (game.Menu.ActivePanel, game.App.TimeScale));
        // Quitting is one more occasion to save, and the run must not come back through it.
        game.App.Quit();
        Assert.False(game.HasRunOnDisk);
    }

    [Fact]
    public void Cancel_shuts_the_topmost_thing_only_and_resumes_at_normal_speed()
    {
        var game = Paused().Click("Settings");
        game.App.TimeScale = 8;
        // The first Escape shuts only the opened language list, and the one below only the reset
        // question. Settings stays open through both.
        game.Driver.Click(game.Setting("Language")).Press(Key.Escape);
        game.Click("Reset").Driver.Press(Key.Escape);
        Assert.Equal(MenuPanel.Settings, game.Menu.ActivePanel);

        game.Driver.Press(Key.Escape);
        // Escape from Settings goes straight back to the game, not to the pause menu, and the
        // speed of 8 isn't restored.
        Assert.Equal((null, 1), (game.Menu.ActivePanel, game.App.TimeScale));

        var drawer = game.Scene.Root.Add(new PanelDrawer(Phrase.Verbatim("Drawer")));
        drawer.Open();
        game.Driver.Press(Key.Escape);
        // With a drawer open, Escape is used up by closing it and doesn't open the pause menu as
        // well.
        Assert.Equal((null, false), (game.Menu.ActivePanel, drawer.IsOpen));
    }

    [Theory]
    [InlineData(SceneIndex.MainMenu, MenuPanel.Loading)]
    [InlineData(SceneIndex.Game, MenuPanel.Codex)]
    public void The_start_key_on_the_codex_loads_the_board_but_not_from_the_board(int scene, MenuPanel shown)
    {
        var game = new MenuGame(scene);
        // The same key on the same panel loads the board from the main menu and does nothing on
        // the board itself.
        game.Menu.OpenPanel(MenuPanel.Codex);
        game.Driver.Frame().Press(Key.Space);
        Assert.Equal(shown, game.Menu.ActivePanel);
    }

    [Fact]
    public void The_keys_alone_reach_a_screen_go_round_its_tabs_and_come_back()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Driver.Press(Key.Down).Press(Key.Down).Press(Key.Enter);
        var tabs = Assert.IsType<Settings>(game.Menu.ActiveScreen).Tabs!;

        // Going left from the first tab wraps round to the third, index 2, and Tab wraps forward
        // to 0 again.
        game.Driver.Press(Key.PadLeftShoulder);
        Assert.Equal(2, tabs.Current);
        game.Driver.Press(Key.Tab);
        Assert.Equal(0, tabs.Current);

        game.Driver.Press(Key.Escape);
        // The selection returns to "Play", not to the button that opened the settings.
        Assert.True(game.Find("Play")!.IsSelected);
    }

    [Fact]
    public void A_gamepad_s_buttons_alone_change_a_volume_and_begin_a_run()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        // One press to the left takes 0.05 off the full volume.
        Press(Key.PadDown, Key.PadDown, Key.PadSouth, Key.PadRightShoulder, Key.PadDown, Key.PadLeft);
        Assert.Equal(0.95f, game.Prefs.GetFloat(PrefKeys.MasterVolume));

        // East closes the settings, which leaves "Play" selected, so South can begin the run
        // without a direction key.
        Press(Key.PadEast, Key.PadSouth);
        game.WaitForLoading();
        Press(Key.PadSouth, Key.PadNorth);
        Assert.Equal(HeroId.Jack, game.Driver.Settle().Scene.Get<BoardManager>().Tabletop.Hero?.cardId);

        // Each press is drawn, settled and given a frame, so the next one meets the selection that
        // it left behind.
        void Press(params Key[] keys) => Array.ForEach(keys, key => game.Driver.Present().Press(key).Settle().Frame());
    }

    [Fact]
    public void On_the_board_the_speed_keys_work_and_only_H_hides_the_interface()
    {
        var game = new MenuGame(SceneIndex.Game);
        var canvas = game.Scene.Get<GameCanvas>();
        // From speed 1 the keys go to 2, to 4 and back to 2. Space is then held to show that it
        // doesn't hide the interface.
        game.Driver.Press(Key.Right, Key.Shift).Press(Key.Right, Key.Shift).Press(Key.Left, Key.Shift).Hold(Key.Space);
        Assert.Equal((2, false), (game.App.TimeScale, canvas.IsUIHidden));

        // Shift with 0 brings the speed back to 1 while H hides the interface.
        game.Driver.Press(Key.Digit0, Key.Shift).Hold(Key.H);
        Assert.Equal((1, true), (game.App.TimeScale, canvas.IsUIHidden));
        game.Driver.Release(Key.H);
        Assert.False(canvas.IsUIHidden);
    }

    [Fact]
    public void In_the_main_menu_H_hides_the_menu_while_it_is_held_but_not_a_screen_over_it()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Driver.Hold(Key.H).Frame();
        Assert.Equal(0, game.Menu.Alpha);
        game.Driver.Release(Key.H).Frame();
        Assert.Equal(1, game.Menu.Alpha);

        // With a screen over the menu, holding H leaves its alpha at 1.
        game.Click("Credits").Driver.Hold(Key.H).Frame();
        Assert.Equal(1, game.Menu.Alpha);
    }

    [Fact]
    public void A_round_button_s_tooltip_on_the_main_screen_covers_none_of_its_neighbours()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var round = game.Menu.ActiveScreen!.Descendants<IconButton>();

        Assert.All(round, button =>
        {
            // Half a second of rest brings the tooltip up, and Present places it before its bounds
            // are read.
            var tooltip = game.Driver.MovePointer(button).Step(0.5f).Present().Scene.Get<TooltipView>();
            Assert.True(tooltip.Visible);
            // The list includes the hovered button, so the tooltip must stand clear of that one as
            // well.
            Assert.DoesNotContain(round, other => tooltip.WorldBounds.Overlaps(other.WorldBounds));
        });
    }

    [Theory]
    [InlineData(MenuPanel.Pause)]
    [InlineData(MenuPanel.Settings)]
    [InlineData(MenuPanel.Codex)]
    [InlineData(MenuPanel.Glossary)]
    public void A_board_screen_s_title_and_close_button_stand_clear_of_the_stage_banner_and_all_of_it_inside_the_window(
        MenuPanel panel)
    {
        var game = new MenuGame(SceneIndex.Game);
        game.Menu.OpenPanel(panel);
        game.Driver.Step(0.5f).Present();

        var banner = game.Scene.Get<TopBar>().Stages.currentStageText.Parent!.WorldBounds;
        var screen = (MenuScreen)game.Menu.ActiveScreen!;
        var frame = screen.Children.OfType<Panel>().Single();
        // The picture behind the title and the buttons directly on the screen are the parts that
        // could run into the banner.
        Node[] top = [frame.Title!.Descendants<Picture>().Single(), .. screen.Children.OfType<Button>()];
        Assert.DoesNotContain(top, part => part.WorldBounds.Overlaps(banner));
        // Cutting the frame to the window changes nothing only if it lies wholly inside.
        Assert.Equal(frame.WorldBounds, frame.WorldBounds.Intersect(game.Scene.Bounds));

        // Every row of every page stands within the wood, below the tabs.
        var inside = frame.WorldBounds.Inflate(-Panel.Border);
        // A screen without tabs gets a strip of no height at the top of the inside, so its rows
        // are held to that edge instead.
        var tabs = screen.Tabs?.WorldBounds ?? inside with { Height = 0 };
        for (var page = 0; page < (screen.Tabs?.Children.Count ?? 1); page++)
        {
            // Inactive rows are left out because they belong to the pages that aren't shown.
            var rows = frame.Descendants<Stripe>(includeInactive: false);
            Assert.All(rows, row => Assert.True(row.WorldBounds.Top > tabs.Bottom && row.WorldBounds.Bottom < inside.Bottom));
            // The step comes after the check, so the page that was open first is tested too.
            screen.Tabs?.Step(1);
            game.Driver.Present();
        }
    }

    [Fact]
    public void The_button_chosen_with_the_keys_wears_a_ring_that_hides_with_it_follows_into_a_screen_and_goes_with_the_pointer()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var ring = game.Scene.All<FocusRing>().Single();
        // Nothing has been chosen with the keys yet, so there is no ring.
        game.Driver.Present();
        Assert.False(ring.Visible);

        game.Driver.Press(Key.Down).Press(Key.Down).Present();
        var chosen = game.Scene.Selection.Current!;
        Assert.True(ring.Visible);
        Assert.Equal(chosen.WorldPosition, ring.WorldPosition);

        // The ring fades through its alpha, together with the menu.
        game.Driver.Hold(Key.H).Frame().Present();
        Assert.Equal(0, ring.Alpha);
        game.Driver.Release(Key.H).Press(Key.Enter).Step(0.5f).Present();
        Assert.IsType<Settings>(game.Menu.ActiveScreen);
        // Enter moved the selection into the new screen, and the ring has to stand at that control
        // and no longer at the menu's button.
        Assert.Equal(game.Scene.Selection.Current!.WorldPosition, ring.WorldPosition);
        // A mere movement of the pointer, without a click, takes the ring away.
        game.Driver.MovePointer(Scene.Center).Present();
        Assert.False(ring.Visible);
    }

    [Fact]
    public void The_ring_around_a_button_that_is_gold_already_is_cream_and_never_fades_to_grey()
    {
        var game = new MenuGame(SceneIndex.Game);
        var ring = game.Scene.All<FocusRing>().Single();
        var speeds = game.Scene.Get<TopBar>().Descendants<GameSpeedManager>().Single().Descendants<TabButton>();

        Assert.All(speeds, speed =>
        {
            game.Scene.Selection.Select(speed);
            // Eight looks, 0.1 seconds apart, sample the ring over time, so a fade between two of
            // them would show. Each look steps the game, and ToList makes that happen once
            // although the list is checked twice.
            var looks = Enumerable.Range(0, 8).Select(_ =>
            {
                game.Driver.Step(0.1f).Present();
                return (ring.Visible, ring.Alpha, Band: ring.Descendants<Box>()[1].Outline);
            }).ToList();

            Assert.All(looks, look => Assert.True(look.Visible));
            // On the current speed, which is gold already, a gold ring would be lost, so only the
            // others get one.
            if (!speed.IsCurrent) Assert.All(looks, look => Assert.Equal(Palette.Gold, look.Band));
            else Assert.All(looks, look =>
            {
                // Between parchment and cream, which lie far from gold in their blue.
                Assert.InRange(look.Band.B, Palette.Parchment.B, Palette.Cream.B);
                Assert.Equal(1, look.Alpha);
            });
        });
    }

    [Fact]
    public void A_click_on_the_trinket_shelf_opens_nothing()
    {
        var game = new MenuGame(SceneIndex.Game).WithLiveRun();
        // Two frames' worth of drawing and a second of time come first, so the click meets a shelf
        // that is in place.
        game.Driver.Present().Step(1).Click(game.Scene.All<TrinketShelf>()[0]).Frame();
        Assert.Null(game.Menu.ActiveScreen);
    }

    [Fact]
    public void A_question_asked_of_the_keys_has_a_title_s_capitals_and_its_safe_answer_selected()
    {
        var game = new MenuGame(SceneIndex.MainMenu).Click("Settings");
        game.Scene.Selection.Select(game.Find("Reset")!);
        var dialog = game.Driver.Press(Key.Enter).Step(0.2f).Scene.All<ConfirmDialog>().Single();
        // Cancel is the selected answer, so a second Enter can't reset anything by accident.
        Assert.Equal(("Reset Everything", true), (dialog.Descendants<Label>()[0].Text, dialog.CancelButton.IsSelected));
    }

    [Fact]
    public void Who_has_won_with_Jack_is_asked_for_a_review_once()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        // With this win stored, the first "Quit" opens a question, and Cancel returns to the game.
        // The second one quits without asking.
        game.Prefs.SetInt("didCompleteWithJack", 1);
        Assert.False(game.Click("Quit", "Cancel").App.HasQuit);
        Assert.True(game.Click("Quit").App.HasQuit);
    }

    [Fact]
    public void The_credits_thank_the_player_in_each_language_in_words_of_its_own()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Menu.OpenPanel(MenuPanel.Credits);
        // The label is found once by its English phrase, which stays the same while the shown text
        // follows the language.
        var thanks = game.Driver.Present().Scene.All<LocalizedLabel>().Single(label => label.Phrase.Text.StartsWith("Thank you"));

        var shown = Enum.GetValues<Language>().Select(language =>
        {
            game.Prefs.SetInt(PrefKeys.Language, (int)language);
            game.Driver.Present();
            return thanks.Text;
        });

        // Each language needs a text of its own: two that fell back to English would make the
        // count too small.
        Assert.Equal(Enum.GetValues<Language>().Length, shown.Distinct().Count());
    }

    [Fact]
    public void Undo_and_Back_are_told_apart_in_every_language()
    {
        var texts = new MenuGame(SceneIndex.MainMenu).Scene.Get<LocalizationManager>();

        var alike = Enum.GetValues<Language>().Where(language =>
        {
            // The predicate changes the language itself, so both words are translated in the
            // language being tested.
            texts.Language = language;
            return texts.Translate("Undo") == texts.Translate("Back");
        });

        Assert.Empty(alike);
    }

    /// <summary>
    /// Gives a game on the board with a live run and the pause menu just opened by Escape.
    /// </summary>
    private static MenuGame Paused()
    {
        var game = new MenuGame(SceneIndex.Game).WithLiveRun();
        game.Driver.Press(Key.Escape);
        return game;
    }
}
