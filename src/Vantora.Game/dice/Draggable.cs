namespace Vantora.Game.DiceAndSlots;

/// <summary>Where a die is in its life.</summary>
public enum DieState
{
    /// <summary>In the tray, in the holder or in the player's hand.</summary>
    Ready,

    /// <summary>Dropped into a slot.</summary>
    Spent,

    Dissolving,

    /// <summary>About to come back as another kind.</summary>
    Enchanting,
}

/// <summary>A die of any sort as the player handles it: picked up, carried over the slots and released.</summary>
public abstract class Draggable : BoardPiece
{
    public const float Side = 52;

    private const float ReturnSpeed = 2600;

    private Vector2 _lastPos;
    private Vector2 _grip;

    protected Draggable() => Size = new(Side);

    public DieState State { get; protected set; }

    /// <summary>The place in the tray that the die keeps others from; none if it lies elsewhere.</summary>
    public int? TrayPlace { get; private set; }

    /// <summary>The holder slot in which the die is parked.</summary>
    public HolderSlot? Holder { get; private set; }

    public DropTarget? hoveredSlot { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Neither used nor parked.</summary>
    public bool IsLoose => State is DieState.Ready or DieState.Enchanting && Holder is null;

    public bool CanBeDragged => State == DieState.Ready && Board.IsPlayersMove;

    public abstract DropAnswer AnswerOf(DropTarget target);

    /// <summary>Sends the die to a place in the tray, where it lands a little askew.</summary>
    public void LayInTray(int place)
    {
        (TrayPlace, Holder) = (place, null);
        MoveTo(BoardLayout.TrayPlace(place), 0.25f, Ease.OutCubic);
        RotateTo(App.EffectsRandom.Range(-20, 20), 0.25f, Ease.OutCubic);
    }

    public void ParkIn(HolderSlot holder)
    {
        LetGo();
        (TrayPlace, Holder) = (null, holder);
        SnapTo(holder, 0.25f);
    }

    /// <summary>Gives up the die's place in the tray or the holder.</summary>
    public void LeavePlace() => (TrayPlace, Holder) = (null, null);

    /// <summary>Leaves the die where it is, or in the nearest free place if that is in the tray.</summary>
    public void PutDown()
    {
        LeavePlace();
        if (Board.Tray.FreePlaceNear(Position) is { } place) LayInTray(place);
    }

    public void DissolveDice()
    {
        App.Log.Info(DissolveTrace);
        LetGo();
        (State, Holder) = (DieState.Dissolving, null);
        BlocksPointer = false;
        After(1, Destroy);
    }

    protected abstract void DropOn(DropTarget target);

    /// <summary>What the trace says as the die starts to dissolve.</summary>
    protected virtual string DissolveTrace => "UIDissolve打开";

    /// <summary>Whether the die is heard as it is let go with this answer.</summary>
    protected virtual bool IsHeardLanding(DropAnswer answer) => true;

    /// <summary>Uses the die up in a slot.</summary>
    protected void SpendOn(DropTarget target, float travelSeconds)
    {
        (State, TrayPlace, Holder) = (DieState.Spent, null, null);
        BlocksPointer = false;
        SnapTo(target, travelSeconds);
        After(1.25f, Destroy);
    }

    /// <summary>Takes the die out of the player's hand, if it is there.</summary>
    protected void LetGo()
    {
        IsHeld = false;
        Layer = 0;
        Hover(null);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!CanBeDragged) return;

        App.Log.Info("PointerDown");
        _grip = Position - e.Position;
        Board.Play(Sound.DiceGrab);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (CanBeDragged) App.Log.Info("PointerUp");
    }

    protected override void OnBeginDrag(PointerEvent e)
    {
        if (!CanBeDragged) return;

        _lastPos = Holder?.WorldPosition ?? (TrayPlace is { } place ? BoardLayout.TrayPlace(place) : Position);
        IsHeld = true;
        Layer = Layers.Held;
        CancelTweens();
        BringToFront();
        RotateTo(0, 0.25f, Ease.OutCubic);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsHeld) return;

        Position = BoardLayout.KeepOnTable(e.Position + _grip, Side / 2);
        Hover(TargetUnderneath());
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        if (!IsHeld) return;

        var target = TargetUnderneath();
        var answer = AnswerToRelease(target);
        LetGo();
        if (IsHeardLanding(answer)) Board.Play(Sound.DiceDrop);
        switch (answer)
        {
            case DropAnswer.Takes:
                DropOn(target!);
                break;
            case DropAnswer.Refuses:
                MoveTo(_lastPos, Vector2.Distance(Position, _lastPos) / ReturnSpeed, Ease.OutCubic);
                break;
            default:
                PutDown();
                break;
        }
    }

    private DropAnswer AnswerToRelease(DropTarget? target)
    {
        // A die left among the buttons would lie under them, out of reach.
        if (!CanBeDragged || BoardLayout.ButtonCorner.Contains(Position)) return DropAnswer.Refuses;

        var answer = target is null ? DropAnswer.Ignores : AnswerOf(target);
        return answer == DropAnswer.Ignores && WouldLookKept(target) ? DropAnswer.Refuses : answer;
    }

    // A loose die left lying on the shelf would look kept, and a kept one left on the table would give up its place
    // unseen; either way the end of the turn would then move it or dissolve it without a word. Only the tray or a
    // target that takes it parts a die from the holder.
    private bool WouldLookKept(DropTarget? target) =>
        !BoardLayout.Tray.Contains(Position)
        && (Holder is not null || target is HolderSlot || BoardLayout.Holder.Contains(Position));

    /// <summary>Of the targets that the die overlaps, the one it covers most.</summary>
    private DropTarget? TargetUnderneath() =>
        Board.Tabletop.DropTargets.Where(target => target.IsOpen && Overlap(target) > 0).MaxBy(Overlap);

    private float Overlap(DropTarget target)
    {
        var shared = Vector2.Min(Size, (Size + target.Size) / 2 - Vector2.Abs(target.WorldPosition - WorldPosition));
        return shared is { X: > 0, Y: > 0 } ? shared.X * shared.Y : 0;
    }

    private void Hover(DropTarget? target)
    {
        hoveredSlot?.HoveringDie = null;
        hoveredSlot = target;
        hoveredSlot?.HoveringDie = this;
    }

    private void SnapTo(DropTarget target, float seconds)
    {
        MoveTo(target.WorldPosition, seconds, Ease.OutCubic);
        RotateTo(0, seconds, Ease.OutCubic);
    }
}
