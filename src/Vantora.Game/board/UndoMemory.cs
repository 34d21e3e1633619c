namespace Vantora.Game.TurnLoop;

/// <summary>
/// Takes back the last die by putting the whole board back as it was before the drop. A rule that cannot be taken
/// back, such as one that rolls dice or deals a card, calls <see cref="Forget"/>.
/// </summary>
public sealed class UndoMemory : BoardPiece
{
    private Action? _takeBack;

    public bool CanUndo => _takeBack is not null && Board.IsPlayersMove && Board.IsSettled;

    public void UndoOnClick()
    {
        if (!CanUndo) return;

        _takeBack!();
        Forget();
        Board.Log.Write("You have undone your last move.");
    }

    public void Forget() => _takeBack = null;

    internal void Remember(Dice die, DropTarget target)
    {
        // While earlier moves are still landing there is no one "before" to go back to.
        if (!Board.IsSettled)
        {
            Forget();
            return;
        }

        var (value, holder) = (die.Value, die.Holder);
        _takeBack = Snapshot() + (() =>
        {
            die.Destroy();

            // With no place to go back to, the die stays on the slot, where it can be picked up again.
            var returned = Board.Tray.Add(new Dice(value) { Position = target.WorldPosition });
            if (holder is { IsOpen: true, Die: null }) returned.ParkIn(holder);
            else if (Board.Tray.availableSlots is [var place, ..]) returned.LayInTray(place);
        });
    }

    private Action Snapshot()
    {
        var purse = Board.Purse;
        var counters = (Board.Counters with { }, Board.ThisStage with { });
        var coins = (purse.goldAmount, purse.silverAmount);
        var holderPlaces = Board.diceHolder.OpenCount;
        List<Action> parts =
        [
            () => (Board.Counters, Board.ThisStage) = counters,
            () => (purse.goldAmount, purse.silverAmount) = coins,
            () => Board.diceHolder.CloseDownTo(holderPlaces),
            Board.Inventory.Snapshot(),
            Board.Loot.Snapshot(),
            .. Board.Tabletop.CardsInPlay.Select(card => card.Snapshot()),
            .. Board.Tabletop.Slots.Select(slot => slot.Snapshot()),
        ];
        return () => parts.ForEach(restore => restore());
    }
}
