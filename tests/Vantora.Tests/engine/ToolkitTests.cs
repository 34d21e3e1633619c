/*
 * Builds small trees of layouts and controls under the root of a headless scene, works them with
 * pointer, wheel and keys, and reads back bounds, values and reported changes. A layout settles
 * during a frame, so the tests run one between changing a tree and reading its bounds. Cell
 * supplies the same plain button of 100 by 40 to the layouts, the list and the dropdown, and the
 * expected numbers build on that size.
 */
namespace Vantora.Tests.Engine;

/// <summary>Layouts and controls, worked with the pointer.</summary>
public class ToolkitTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees the nodes of another.
    /// </summary>
    private readonly HeadlessDriver _game = HeadlessDriver.ForScene();

    private Node Root => _game.Scene.Root;

    [Fact]
    public void Nested_layouts_follow_their_children_and_grow_away_from_their_pivot()
    {
        var (first, second, last) = (Cell(), Cell(), Cell());
        var grid = new Grid(2, new Vector2(100, 40)) { Spacing = new Vector2(10), Children = { first, second } };
        var column = Root.Add(new Column { Pivot = Vector2.Zero, Padding = 5, Spacing = 20, Align = CrossAlign.End });
        column.Children.Add([grid, last]);
        _game.Frame();
        // x is the width 220 less padding 5 and cell 100, because of Align; y is padding 5 + grid
        // 40 + spacing 20.
        Assert.Equal(new Rect(115, 65, 100, 40), last.WorldBounds);

        var third = grid.Add(Cell());
        _game.Frame();
        // The third cell opens a second row at 5 + 40 + 10 = 55, which makes the column 50 higher:
        // 160.
        Assert.Equal(new Rect(5, 55, 100, 40), third.WorldBounds);
        Assert.Equal(new Rect(0, 0, 220, 160), column.WorldBounds);

        // An inactive child gives up its place: the other two cells share one row again, and the
        // column falls back to 110.
        first.Active = false;
        _game.Frame();
        Assert.Equal(new Rect(5, 5, 100, 40), second.WorldBounds);
        Assert.Equal(new Rect(0, 0, 220, 110), column.WorldBounds);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_selection_within_its_ends_and_a_drag_clicks_no_row()
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 20).Select(_ => Cell()).ToList();
        rows.ForEach(row => row.Clicked = () => clicks++);
        var column = new Column { Children = { rows } };
        var list = Root.Add(new ScrollView(column) { Position = Scene.Center, Size = new Vector2(140, 200) });

        // Frame runs before the arguments are evaluated, so the row's position is read after the
        // layout has placed it.
        _game.Frame().Drag(rows[3], rows[3].WorldPosition - new Vector2(0, 70));
        Assert.Equal((70, 0), (list.Offset, clicks));

        _game.Scroll(-100);
        Assert.Equal(list.WorldBounds.Bottom, rows[^1].WorldBounds.Bottom);

        // More presses than there are rows, so the selection must stop at the first row and bring
        // the list back to its top.
        for (var i = 0; i < 25; i++) _game.Press(Key.Up);
        Assert.Equal((0, true), (list.Offset, rows[0].IsSelected));

        list.ScrollToEnd();
        // Two rows of 40 are left in a list 200 high, so the offset from the old end has to fall
        // back to 0.
        rows[2..].ForEach(row => row.Destroy());
        _game.Frame();
        Assert.Equal(list.WorldBounds.Top, rows[0].WorldBounds.Top);
    }

    [Fact]
    public void A_slider_snaps_stops_at_its_ends_and_reports_only_the_players_changes()
    {
        List<float> changes = [];
        var slider = Root.Add(new Slider { Position = Scene.Center, Size = new Vector2(200, 30), Max = 10, Step = 2 });
        slider.Changed = changes.Add;
        // Changed is already attached, yet this 2 is missing from the expected list: values set by
        // code are not reported.
        slider.Value = 2;

        // The press at 125 of 200 means 6.25 and snaps to 6, and the drag beyond the right end
        // stops at 10. The three keys add just one report, the 8.
        _game.Drag(Scene.Center + new Vector2(25, 0), new Vector2(1500, 0)).Press(Key.Left).Press(Key.Right).Press(Key.Left);

        Assert.Equal([6, 10, 8], changes);
    }

    [Fact]
    public void A_dropdown_opens_within_the_screen_and_a_click_beside_it_only_closes_it()
    {
        List<int> changes = [];
        var beside = Root.Add(new Toggle { Position = Scene.Center, Size = new Vector2(50) });
        var dropdown = Root.Add(new PlainDropdown
        {
            Position = new Vector2(200, 870),
            Size = new Vector2(100, 40),
            Options = ["a", "b", "c"],
            Changed = changes.Add,
        });

        // The second click lands on the toggle while the list is open: it closes the list and
        // leaves the toggle off. The third opens the list again for the choice below.
        _game.Click(dropdown).Click(beside).Click(dropdown);
        _game.Click(_game.Scene.All<Column>().Single().Children[2]);

        Assert.Equal([2], changes);
        Assert.Equal(("c", false, false), (dropdown.SelectedText, dropdown.IsOpen, beside.IsOn));
    }

    private static Button Cell() => new() { Size = new Vector2(100, 40) };

    /// <summary>A dropdown without a skin.</summary>
    private sealed class PlainDropdown : Dropdown
    {
        protected override Button CreateOption(int index) => Cell();
        protected override Node CreateListBackground(Vector2 size) => new();
    }
}
