/*
 * Lists the inventory's items with their counts and rebuilds lazily: a change only marks the list
 * stale, and Present rebuilds it when it next runs with the drawer open.
 */
namespace Vantora.Game.Views;

/// <summary>The drawer that lists the items of the run, in the order in which they came.</summary>
public sealed class InventoryDrawer : PanelDrawer
{
    private readonly Column _entries = new() { Spacing = 6, Padding = 8 };
    private readonly LocalizedLabel _nothing = new(Phrase.Of("No items yet. Stores sell them for gold."), TextStyles.Body);
    /// <summary>
    /// Starts true so that the first opening fills the list even if nothing has changed since
    /// Awake.
    /// </summary>
    private bool _isStale = true;

    public InventoryDrawer() : base(Phrase.Of("Inventory"), width: 600)
    {
        (OpenSound, CloseSound) = (Sound.OpenInventory, Sound.CloseInventory);
        AddList(_entries);
        Panel.Add(_nothing).Size = new(320, 120);
    }

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected override void Awake() => Board.Inventory.Changed.Subscribe(this, _ => _isStale = true);

    protected override void Present()
    {
        if (!IsOpen || !_isStale) return;

        _isStale = false;
        // An entry takes its item and copies once, in its constructor, so a changed stack needs a
        // new entry.
        _entries.DestroyChildren();
        foreach (var (item, copies) in Board.Inventory.itemsInInventory)
        {
            _entries.Add(new InventoryEntry(Board.Catalogues[item], copies, ContentSize.X - 36));
        }

        _nothing.Visible = _entries.Children.Count == 0;
    }
}
