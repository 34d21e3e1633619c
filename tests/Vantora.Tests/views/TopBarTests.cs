/*
 * Checks the bar above the board: the stage strip and its count, the dungeon master's meter, the
 * log button and the tooltips. Tests deal a run written as stage tokens, advance it through the
 * table and the driver, and read the results through Bar, which presents the scene on each access.
 * Reading a tooltip is not passive, since TooltipOf moves the pointer and lets half a second pass,
 * so the order of reads matters in the timed tests.
 */
using static Vantora.Game.Content.StageType;

namespace Vantora.Tests.Views;

public sealed class TopBarTests
{
    private readonly Table _table = Table.With();

    private HeadlessDriver Driver => _table.Driver;
    private TopBar Bar => Driver.Present().Scene.Get<TopBar>();
    private IEnumerable<StageType> Strip => Bar.Stages.stageImages.Select(icon => icon.Kind);
    private IEnumerable<StageIcon> Further => Bar.Stages.Upcoming.stagesToReveal.Where(icon => icon.Active);

    [Fact]
    public void The_strip_follows_the_run_to_its_last_stage_and_stays_there_after_the_victory()
    {
        _table.Deal([Table.Monster("Any")], "I1*2001");
        // The run is the hero stage, the dealt enemy, I1 and 2001, which makes four. The strip
        // starts one stage before the current one and fills the places after the end with None.
        Assert.Equal([Hero, Enemy, StageType.Item, Enemy, None, None], Strip);
        Assert.Equal("Stage 2/4", Bar.Stages.currentStageText.Text);

        _table.WinFight().Click(Driver.Scene.Get<BoardHud>().MainButton);
        // At stage 4 the third icon lies just beyond the last stage, and there it names the gate.
        Assert.Equal("Dungeon Gate", TooltipOf(Bar.Stages.stageImages[2]));

        Assert.Equal(GameState.Victory, _table.WinFight().Board.Game.State);
        // The same window as at stage 4: the victory must not push the strip one further.
        Assert.Equal([StageType.Item, Enemy, None, None, None, None], Strip);
        Assert.Equal("Stage 4/4", Bar.Stages.currentStageText.Text);
    }

    [Fact]
    public void The_endless_run_shows_no_total()
    {
        _table.Board.Parser.ChangeRunId(RunId.Endless);
        _table.Deal(Table.Monster("Any"));

        Assert.Equal("Stage 2", Bar.Stages.currentStageText.Text);
    }

    [Fact]
    public void Pointing_at_the_strip_reveals_the_stages_up_to_the_runs_end_until_two_seconds_after_the_pointer_has_left()
    {
        _table.Deal([Table.Monster("Any")], "E1*E1*E1*E1*U1*B1");
        // The strip's six icons take the first six of eight stages, which leaves U1 and B1 to be
        // revealed.
        Assert.Equal([Upgrade, Boss], Further.Select(icon => icon.Kind));
        Assert.Equal("", TooltipOf(Further.Last()));

        // 1.5 s after leaving is still within the two seconds, so the revealed icons can be
        // reached and answer with a tooltip.
        Driver.MovePointer(Bar.Stages).Step(0.5f).MovePointer(Scene.Center).Step(1.5f);
        Assert.Equal("Boss Stage", TooltipOf(Further.Last()));
        // Five seconds on a revealed icon must not use up the delay, which starts anew when the
        // pointer leaves: 1.9 s is still shown, and 2.3 s is gone.
        Driver.Step(5).MovePointer(Scene.Center).Step(1.9f);
        Assert.Equal(1, Bar.Stages.Upcoming.Alpha);

        Driver.Step(0.4f);
        Assert.Equal(0, Bar.Stages.Upcoming.Alpha);
    }

    [Fact]
    public void The_meter_appears_with_the_warning_names_its_threshold_and_goes_full_as_the_dungeon_master_comes()
    {
        _table.Deal(Table.Monster("Total9")).Board.Counters.dungeonMasterSpawnRoll = 6;
        // Four rolls of six are too few for the warning, and the fifth brings the meter up.
        for (var roll = 0; roll < 4; roll++) _table.Roll().EndTurn();
        Assert.Equal(0, Bar.Meter.Alpha);

        _table.Roll();
        Assert.StartsWith("After rolling 6 times", TooltipOf(Bar.Meter));
        Assert.Equal((1, "5 of 6"), (Bar.Meter.Alpha, Bar.Meter.Count.Text));

        // The short step catches the meter while it is full, before the following second hides it.
        _table.EndTurn().Driver.Click(Driver.Scene.Get<BoardHud>().MainButton).Step(0.2f);
        Assert.Equal((1, "6 of 6"), (Bar.Meter.Alpha, Bar.Meter.Count.Text));
        Driver.Step(1);
        Assert.Equal(0, Bar.Meter.Alpha);
    }

    [Theory]
    [InlineData(Language.English, true)]
    [InlineData(Language.German, false)]
    public void The_log_opens_on_its_newest_line_and_only_in_english(Language language, bool opens)
    {
        Driver.Scene.Get<LocalizationManager>().Language = language;
        var log = _table.Deal(Table.Monster("Any")).Board.Log;
        for (var line = 1; line <= 40; line++) log.Write($"Line {line}.");

        _table.Click(Bar.LogButton).Driver.Present();

        var drawer = Driver.Scene.Get<DungeonLogDrawer>();
        var inView = drawer.Descendants<Label>().Where(label => drawer.Panel.ContainsPoint(label.WorldPosition));
        Assert.Equal((opens, opens), (drawer.IsOpen, inView.Any(label => label.Text == "> Line 40.")));
    }

    [Fact]
    public void A_tooltip_of_the_bar_hangs_below_it_and_covers_none_of_its_buttons_trinkets_stages_or_stage_count()
    {
        _table.Board.UseTrinkets([.. Table.Catalogues.Trinkets.Take(2).Select(row => row.TrinketId)]);
        _table.Deal([Table.Monster("Any")], "I1*2001");
        var trinkets = Driver.Present().Scene.All<TrinketShelf>()[0].Descendants<TrinketIcon>();
        Node[] pointed =
        [
            Bar.PauseButton, Bar.CodexButton, Bar.InventoryButton, Bar.LogButton, .. trinkets,
            .. Bar.Stages.stageImages.Where(icon => icon.Kind != None),
        ];
        // Adds what a tooltip must not hide although it is not pointed at here: the further stages
        // and the box of the stage count.
        Node[] covered = [.. pointed, .. Further, Bar.Stages.currentStageText.Parent!];

        Assert.All(pointed, part =>
        {
            var tooltip = Driver.MovePointer(part).Step(0.5f).Present().Scene.Get<TooltipView>();
            Assert.True(tooltip.Visible);
            Assert.False(tooltip.WorldBounds.Overlaps(Bar.TooltipClearOf));
            Assert.DoesNotContain(covered, other => tooltip.WorldBounds.Overlaps(other.WorldBounds));
        });
    }

    /// <summary>
    /// Reads the message from the control system, so the result does not depend on the tooltip
    /// being presented.
    /// </summary>
    private string TooltipOf(Node node) => Driver.MovePointer(node).Step(0.5f).Scene.Get<ControlSystem>().TooltipMessage;
}
