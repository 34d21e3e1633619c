/*
 * Mirrors the board's log as a column of labels in a scroll list. Present compares the log's
 * Written count with the one last drawn, and on a difference rebuilds the whole column and scrolls
 * to its end.
 */
namespace Vantora.Game.Views;

/// <summary>The drawer that lists the dungeon log, with the newest line last and in view.</summary>
public sealed class DungeonLogDrawer : PanelDrawer
{
    private static readonly TextStyle Line = TextStyles.Body with { Size = 21, Align = TextAlign.Left, Color = Palette.Sand };

    private readonly Column _lines = new() { Spacing = 9, Padding = 12 };
    private readonly ScrollView _list;
    private int _written;

    public DungeonLogDrawer() : base(Phrase.Of("Dungeon Log"))
    {
        (OpenSound, CloseSound) = (Sound.OpenLog, Sound.CloseLog);
        _list = AddList(_lines);
    }

    protected override void Present()
    {
        var log = Scene.Get<BoardManager>().Log;
        // A closed drawer leaves _written behind, so lines logged meanwhile are drawn in one go
        // once it opens.
        if (!IsOpen || _written == log.Written) return;

        _written = log.Written;
        _lines.DestroyChildren();
        var width = ContentSize.X - 40;
        foreach (var (index, line) in log.Lines.Index())
        {
            var label = _lines.Add(new Label(line, index == log.Lines.Count - 1 ? Line with { Color = Palette.Cream } : Line));
            // The height depends on how the text wraps, so it is measured at the final width.
            label.Size = new(width, label.Measure(width).Y + 1);
        }
        _list.ScrollToEnd();
    }
}
