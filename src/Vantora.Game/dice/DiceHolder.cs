namespace Vantora.Game.DiceAndSlots;

/// <summary>The shelf on which dice are kept from one turn to the next.</summary>
public sealed class DiceHolder : BoardPiece
{
    public DiceHolder(int places, int open)
    {
        holderSlots = [.. Enumerable.Range(0, places).Select(index => new HolderSlot(this, index))];
        OpenCount = open;
    }

    /// <summary>Every place of the shelf, the locked ones too.</summary>
    public IReadOnlyList<HolderSlot> holderSlots { get; }

    public int OpenCount { get; set; }

    public IEnumerable<HolderSlot> OpenSlots => holderSlots.Take(OpenCount);

    /// <summary>Whether every place has been unlocked.</summary>
    public bool IsFull => OpenCount >= holderSlots.Count;

    public HolderSlot? FirstFreeSlot => OpenSlots.FirstOrDefault(slot => slot.Die is null);

    public void OpenAnotherSlot()
    {
        if (IsFull)
        {
            App.Log.Info("MAX HOLDER SLOT REACHED");
            return;
        }

        OpenCount++;
    }

    /// <summary>Locks places again, and tips what they held back into the tray.</summary>
    public void CloseDownTo(int open)
    {
        OpenCount = open;
        foreach (var die in holderSlots.Skip(open).Select(slot => slot.Die).OfType<Draggable>())
        {
            die.Position = BoardLayout.Tray.Center;
            die.PutDown();
        }
    }

    /// <summary>Puts a new die straight into the first free place, if there is one.</summary>
    public void Stock(Draggable die)
    {
        if (FirstFreeSlot is not { } slot) return;

        die.Position = slot.WorldPosition;
        Board.Tray.Add(die).ParkIn(slot);
    }

    protected override void Awake()
    {
        Add(new DiceHolderView(this));
        foreach (var (index, slot) in holderSlots.Index()) Add(slot).Position = BoardLayout.HolderSlot(index, holderSlots.Count);
    }
}
