namespace Vantora.Game.Shell;

/// <summary>A strip of tabs that shows one page at a time; the pages are placed by whoever made them.</summary>
public sealed class Tabs : Row
{
    private readonly List<(TabButton Tab, Node Page)> _pages = [];

    public Tabs() => Spacing = 6;

    public int Current { get; private set; }

    /// <summary>Called with the index of each page that is opened.</summary>
    public Action<int>? Opened { get; set; }

    public TabButton AddTab(Phrase caption, Node page, float width = 180)
    {
        var index = _pages.Count;
        var tab = Add(new TabButton(caption, width) { Clicked = () => OpenPanel(index) });
        _pages.Add((tab, page));
        ShowCurrent();
        return tab;
    }

    public void OpenPanel(int index)
    {
        Current = index;
        ShowCurrent();
        Opened?.Invoke(index);
    }

    /// <summary>Opens and selects the tab to the left (-1) or right (1), going round at the ends.</summary>
    public void Step(int direction)
    {
        OpenPanel((Current + direction + _pages.Count) % _pages.Count);
        Scene.Selection.Select(_pages[Current].Tab);
    }

    private void ShowCurrent()
    {
        foreach (var (index, (tab, page)) in _pages.Index()) page.Active = tab.IsCurrent = index == Current;
    }
}
