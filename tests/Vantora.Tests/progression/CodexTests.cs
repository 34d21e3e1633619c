/*
 * Drives the codex panel in a headless game and reads back what the scene shows. Open launches the
 * shared profile at the main menu, opens the panel there and returns the game with the panel; the
 * tests then click tabs and entries. What a launch stores stays in the profile, so a second Open
 * plays the part of a restart.
 */
namespace Vantora.Tests.Progression;

public class CodexTests
{
    private readonly Profile _profile = new();

    [Fact]
    public void Each_tab_lists_its_catalogue_by_tier_and_only_the_basic_bosses()
    {
        var (game, codex) = Open();
        var all = Table.Catalogues;
        // The position in this array serves as the tab index below, so its order must match the
        // order of the tabs.
        IEnumerable<TieredRow>[] sorted = [all.Heroes, all.Companions, all.Items, all.Trinkets, all.Monsters];

        foreach (var (tab, rows) in sorted.Index()) Assert.Equal(rows.OrderBy(row => row.Tier), RowsOf(tab));
        Assert.Equal(all.Bosses.Where(boss => boss.CardId != BossId.WokenDragon), RowsOf((int)CodexTab.Bosses));

        IEnumerable<TieredRow> RowsOf(int tab) =>
            game.Click(codex.Tabs.Children[tab]).Step(1).Scene.All<CodexEntry>().Select(entry => entry.Row);
    }

    [Fact]
    public void A_long_list_loads_only_what_comes_into_view_and_a_click_opens_the_details()
    {
        var (game, codex) = Open();
        codex.OpenTab(CodexTab.Monsters);

        Assert.InRange(game.Step(2).Scene.All<CodexEntry>().Count(entry => entry.IsLoaded), 6, 24);
        game.MovePointer(codex).Scroll(-1000).Step(2).Click(codex.Entries[^1]);

        // The middle entry was scrolled past, so its staying unloaded shows that loading follows
        // the view and not the distance scrolled.
        Assert.True(codex.Entries[^1].IsLoaded && !codex.Entries[codex.Entries.Count / 2].IsLoaded);
        var details = game.Scene.All<CodexDetails>().Single();
        Assert.Contains(details.Descendants<Label>(), label => label.Text == codex.Entries[^1].Row.LoreDescription.English);
        Assert.Empty(game.Click(details.CloseButton).Scene.All<CodexDetails>());
    }

    [Fact]
    public void The_trinkets_show_which_have_dropped_and_explain_themselves_once()
    {
        _profile.Trinkets.Unlock(TrinketId.RoseMask);
        var (_, codex) = Open();

        codex.OpenTab(CodexTab.Trinkets);
        Assert.NotNull(codex.Meducer);
        Assert.Equal(Table.Catalogues[TrinketId.RoseMask], codex.Entries.Single(entry => entry.isDropped).Row);

        (_, codex) = Open();
        // The same profile is launched a second time, so a null here means that the first showing
        // was remembered between launches.
        codex.OpenTab(CodexTab.Trinkets);
        Assert.Null(codex.Meducer);
    }

    [Fact]
    public void The_codex_opens_over_the_hero_selection_and_escape_closes_one_thing_at_a_time()
    {
        var game = _profile.Launch();
        var setup = game.PickHero(HeroId.Jack);
        game.Click(game.Scene.Get<TopBar>().CodexButton).Step(1);
        game.Click(game.Scene.All<CodexEntry>()[0]).Press(Key.Space).Press(Key.Escape);

        // The first Escape may take only the details. The second closes the codex and uncovers the
        // setup page that was open before it.
        Assert.Empty(game.Scene.All<CodexDetails>());
        Assert.Single(game.Scene.All<CodexPanel>());
        Assert.Same(setup, game.Press(Key.Escape).Settle().Scene.Get<Modals>().Top);
    }

    private (HeadlessDriver Game, CodexPanel Codex) Open()
    {
        var game = _profile.Launch(SceneIndex.MainMenu);
        game.Scene.Get<Menu>().OpenPanel(MenuPanel.Codex);
        return (game.Settle(), game.Scene.All<CodexPanel>().Single());
    }
}
