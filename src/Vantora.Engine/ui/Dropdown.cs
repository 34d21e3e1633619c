namespace Vantora.Engine;

/// <summary>A button that opens a list of options; a subclass gives the list its looks.</summary>
public abstract class Dropdown : Button
{
    private const float Gap = 6;

    private Button? _popup;

    public IReadOnlyList<string> Options { get; set; } = [];
    public int SelectedIndex { get; set; }
    public string SelectedText => Options.ElementAtOrDefault(SelectedIndex) ?? "";
    public int MostRowsShown { get; set; } = 8;
    public bool IsOpen => _popup is not null;

    /// <summary>Called for the player's changes only.</summary>
    public Action<int>? Changed { get; set; }

    public void Close()
    {
        var wasChosenByKeys = _popup is not null && Scene.Selection.Current?.IsWithin(_popup) == true;
        _popup?.Destroy();
        _popup = null;
        if (wasChosenByKeys) Scene.Selection.Select(this);
    }

    /// <summary>Makes an option's row, with its size set.</summary>
    protected abstract Button CreateOption(int index);

    /// <summary>Makes what lies behind a list of the given size.</summary>
    protected abstract Node CreateListBackground(Vector2 size);

    protected override void OnClicked()
    {
        if (IsOpen) Close();
        else if (Options.Count > 0) Open();
        base.OnClicked();
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        var rows = Enumerable.Range(0, Options.Count).Select(CreateRow).ToList();
        var size = rows[0].Size * new Vector2(1, Math.Min(rows.Count, MostRowsShown));
        var list = new ScrollView(new Column { Children = { rows } }) { Size = size };
        var panel = new Node { Position = PlaceList(size) - Scene.Center, Children = { CreateListBackground(size), list } };

        // The popup covers the screen, so that a click beside the list only closes it.
        _popup = Scene.Root.Add(new Button
        {
            CoversScreen = true,
            Layer = WorldLayer + 1,
            IsSelectable = false,
            Clicked = Close,
            Children = { panel },
        });

        var current = rows[Math.Clamp(SelectedIndex, 0, rows.Count - 1)];
        list.ScrollTo(current);
        if (IsSelected) Scene.Selection.Select(current);
    }

    private Vector2 PlaceList(Vector2 size)
    {
        var (own, screen) = (WorldBounds, Scene.Bounds);
        var fitsBelow = own.Bottom + Gap + size.Y <= screen.Bottom;
        var top = fitsBelow ? own.Bottom + Gap : Math.Max(screen.Top, own.Top - Gap - size.Y);
        return new Vector2(own.Center.X, top + size.Y / 2);
    }

    private Button CreateRow(int index)
    {
        var row = CreateOption(index);
        row.Clicked += () =>
        {
            Close();
            if (index == SelectedIndex) return;
            SelectedIndex = index;
            Changed?.Invoke(index);
        };
        return row;
    }
}
