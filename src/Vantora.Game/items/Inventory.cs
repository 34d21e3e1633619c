namespace Vantora.Game.Items;

/// <summary>The items and trinkets of the run. An owned item is active once it has been used, until a rule spends it.</summary>
public sealed class Inventory
{
    private readonly OrderedDictionary<ItemId, int> _stacks = [];
    private readonly HashSet<ItemId> _everOwned = [];
    private HashSet<ItemId> _active = [];

    /// <summary>Each owned item with its number of copies, in the order in which they were acquired.</summary>
    public IReadOnlyDictionary<ItemId, int> itemsInInventory => _stacks;

    public List<TrinketId> trinketsInInventory { get; } = [];

    /// <summary>All copies of all items.</summary>
    public int TotalAmount => _stacks.Values.Sum();

    /// <summary>Raised with each item of which a copy has come or gone.</summary>
    public Signal<ItemId> Changed { get; } = new();

    /// <summary>Raised with each item that was not owned and now is, and so has an entry of its own.</summary>
    public Signal<ItemId> Entered { get; } = new();

    /// <summary>How many copies are owned, active or not.</summary>
    public int Owned(ItemId item) => _stacks.GetValueOrDefault(item);

    /// <summary>How many copies take effect: all of them, or none while the item is spent.</summary>
    public int Active(ItemId item) => IsActive(item) ? Owned(item) : 0;

    public bool IsActive(ItemId item) => _active.Contains(item);

    /// <summary>Whether an owned, lasting item has been used up for now.</summary>
    public bool IsSpent(ItemId item) => item.Lasts() && !IsActive(item);

    public bool Has(TrinketId trinket) => trinketsInInventory.Contains(trinket);

    /// <summary>Whether the item is unique and has been owned in this run, even if it has been lost since.</summary>
    public bool HasHadUnique(Item item) => item.Unique && _everOwned.Contains(item.ItemId);

    /// <summary>Remembers that the item has been owned in this run.</summary>
    public void NoteAsOwned(ItemId item) => _everOwned.Add(item);

    /// <summary>Adds copies, or takes them away. The item's effect is not run.</summary>
    public void Add(ItemId item, int copies = 1)
    {
        var wasOwned = Owned(item) > 0;
        _stacks[item] = Owned(item) + copies;
        NoteAsOwned(item);
        if (_stacks[item] <= 0)
        {
            _stacks.Remove(item);
            _active.Remove(item);
        }

        if (!wasOwned && Owned(item) > 0) Entered.Raise(item);
        Changed.Raise(item);
    }

    /// <summary>Makes those of the items that are owned active.</summary>
    public void Arm(params ReadOnlySpan<ItemId> items)
    {
        foreach (var item in items)
        {
            if (Owned(item) > 0) _active.Add(item);
        }
    }

    /// <summary>Uses up an item's one-shot effect, and tells whether there was one to use.</summary>
    public bool Spend(ItemId item) => _active.Remove(item);

    /// <summary>An action that makes the same items active as now.</summary>
    public Action Snapshot()
    {
        var active = _active.ToHashSet();
        return () => _active = active;
    }
}
