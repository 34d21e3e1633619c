namespace Vantora.Game.DiceAndSlots;

/// <summary>Holds every die on the board and knows which places of the tray are free.</summary>
public sealed class DiceTray : BoardPiece
{
    /// <summary>The most loose dice that a roll leaves on the board.</summary>
    public const int Limit = 28;

    private const float OverflowPitch = 64;

    public IEnumerable<Draggable> All => Children.OfType<Draggable>().Where(die => !die.IsDestroyed);

    /// <summary>The numbered dice that are neither used nor parked.</summary>
    public List<Dice> LooseDice => [.. All.OfType<Dice>().Where(die => die.IsLoose)];

    /// <summary>
    /// The numbered dice whose faces a roll reads: the loose ones, and after them those that went into a slot so lately
    /// that they still lie on it. The holder's dice are put away.
    /// </summary>
    public List<Dice> rolledDice =>
        [.. LooseDice, .. All.OfType<Dice>().Where(die => die.State == DieState.Spent)];

    /// <summary>The loose dice, numbered ones first and then the suit dice.</summary>
    public List<Draggable> unusedDice => [.. All.Where(die => die.IsLoose).OrderBy(die => die is SpecialDice)];

    /// <summary>How many more numbered dice fit under the limit.</summary>
    public int Room => Math.Max(0, Limit - LooseDice.Count);

    public List<int> availableSlots =>
        [.. Enumerable.Range(0, BoardLayout.TrayPlaces).Except(All.Select(die => die.TrayPlace ?? -1))];

    /// <summary>Lays a new die on a random free place, flying in from <paramref name="origin"/> if there is one.</summary>
    public void Throw(Draggable die, Vector2? origin = null)
    {
        if (availableSlots is not { Count: > 0 } free) return;

        var place = Board.Random.Pick(free);
        die.Position = origin ?? BoardLayout.TrayPlace(place);
        Add(die).LayInTray(place);
        Board.Undo.Forget();
    }

    /// <summary>
    /// Lays a die that lay loose back into the tray: on a free place, or, once every place is taken, over the tray's
    /// middle row, where a player may have let it go.
    /// </summary>
    public void Restore(Draggable die)
    {
        if (availableSlots.Count > 0)
        {
            Throw(die);
            return;
        }

        var overflow = All.Count(other => other.IsLoose && other.TrayPlace is null);
        Add(die).Position = BoardLayout.Tray.Center + new Vector2(OverflowPitch * (overflow % 8 - 3.5f), 0);
    }

    /// <summary>The free place nearest to a point within the tray; none for a point outside it.</summary>
    public int? FreePlaceNear(Vector2 point) =>
        BoardLayout.Tray.Contains(point)
            ? availableSlots.Cast<int?>().MinBy(place => Vector2.Distance(BoardLayout.TrayPlace(place!.Value), point))
            : null;

    public void ParkUnusedDice()
    {
        // A die in the player's hand is not on the table to be swept up, wherever it came from.
        All.Where(die => die.IsHeld).ForEach(die => die.LeavePlace());
        foreach (var die in unusedDice.Where(die => !die.IsHeld))
        {
            if (Board.diceHolder.FirstFreeSlot is { } slot) die.ParkIn(slot);
        }
    }

    /// <summary>Dissolves every loose die and tells how many there were.</summary>
    public int DissolveUnusedDice()
    {
        var dice = unusedDice;
        foreach (var die in dice)
        {
            die.DissolveDice();
            Board.Purse.AddSilver(Board.Inventory.Active(ItemId.GamblersPurse));
        }

        return dice.Count;
    }
}
