namespace Vantora.Tools.Playtest;

/// <summary>Finds the way through a run's screens and stages, and leaves the choices to each kind of player.</summary>
internal abstract class Player(RunPlan plan, Seat seat, RandomSource chance)
{
    protected Seat Seat => seat;
    protected RandomSource Chance => chance;
    protected Controls Controls { get; } = new(seat);
    protected BoardManager Board => seat.Board;

    /// <summary>Whether the player waits for one move to land before making the next.</summary>
    protected virtual bool IsPatient => true;
    protected virtual bool TakesRevive => false;
    protected virtual bool TakesTrinkets => false;

    protected List<ItemInfo> Affordable => Board.Store.Cards.FindAll(card => card.priceSlot.CanPayInFull);

    private bool CanMove => (Board.IsPlayersMove || Board.IsPlayersChoice) && (Board.IsSettled || !IsPatient);

    public static Player For(RunPlan plan, Seat seat, RandomSource chance) => plan.Player switch
    {
        PlayerKind.Greedy => new GreedyPlayer(plan, seat, chance),
        PlayerKind.Random => new RandomPlayer(plan, seat, chance),
        _ => new BlindPlayer(plan, seat, chance),
    };

    /// <summary>Makes one click or drag, or waits a moment for the chance to.</summary>
    public virtual void Act()
    {
        if (Controls.ClearTheWay()) return;

        if (Board.Tabletop.Hero is null) Controls.SetOut(plan, TakesTrinkets ? chance : null);
        else if (Board.Rescue.IsOffering) Controls.AnswerRevive(TakesRevive);
        else if (!CanMove) seat.Wait(() => CanMove || Board.IsRunOver);
        else if (Board.IsPlayersMove) Fight();
        else if (Board.Parser.CurrentKind != StageType.Item) Pick();
        else if (!Shop()) Controls.PressMainButton();
    }

    /// <summary>Places a die or uses an ability, and tells whether there was anything left to do in this turn.</summary>
    protected abstract bool MakeMove();

    /// <summary>The offered card to take, or none to keep what is on the board.</summary>
    protected abstract Card? Choose(List<Card> offered, bool canKeep);

    /// <summary>Spends some gold, and tells whether there was anything left to do in this store.</summary>
    protected abstract bool Shop();

    /// <summary>Clicks the node if there is one, and tells whether there was.</summary>
    protected bool Click(Node? node)
    {
        if (node is not null) seat.Click(node);
        return node is not null;
    }

    /// <summary>Makes the move if there is one, and tells whether there was. A holder's place is cleared first.</summary>
    protected bool Make(Move? move)
    {
        if (move?.Target is HolderSlot { Die: { } occupant }) seat.PutAway(occupant);
        else if (move is not null) seat.Drag(move.Die, move.Target.WorldPosition);
        return move is not null;
    }

    private void Fight()
    {
        if (Board.Roller.CanRoll || !MakeMove()) Controls.PressMainButton();
    }

    private void Pick()
    {
        var offered = Board.Tabletop.Offered;
        var isRefused = offered is [CompanionCardInfo, ..] && Board.Offer.CompanionsRefuse;
        if (!Board.Offer.CanPick) seat.Driver.Frame();
        else if (!isRefused && Choose(offered, Board.Offer.CanKeep) is { } card) seat.Click(card);
        else Controls.PressMainButton();
    }
}
