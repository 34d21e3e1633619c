namespace Vantora.Game.Cards;

/// <summary>A card with dice slots.</summary>
public abstract class SlotCard : Card, ISlotOwner
{
    /// <summary>How long after a slot is met its card acts on it.</summary>
    public const float CheckSeconds = 0.35f;

    protected SlotCard(CardRow row) => Row = row;

    public CardRow Row { get; private set; }

    /// <summary>The English name, for the log.</summary>
    public string Name => Row.Name.English;

    /// <summary>The printed conditions, where a pair or a trio counts as one.</summary>
    public IReadOnlyList<SlotGroup> diceSlots { get; private set; } = [];

    /// <summary>Every slot that takes a die, the members of a pair or trio one by one.</summary>
    public IReadOnlyList<DiceSlot> Slots { get; private set; } = [];

    /// <summary>The numbers on the card that take dice.</summary>
    public virtual IEnumerable<ValueSlot> Badges => [];

    public bool isFolded { get; internal set; }

    public override bool IsFaceUp => base.IsFaceUp && !isFolded;

    public virtual bool TakesDice => Zone == CardZone.Play && IsFaceUp;

    protected bool AreAllSlotsMet => Slots.All(slot => slot.isConditionMet);

    public abstract void OnSlotCompleted(DiceSlot slot);

    /// <summary>Opens every slot again as it was printed.</summary>
    public void ResetSlots() => Slots.ForEach(slot => slot.Reset());

    /// <summary>An action that puts the card back as it is now, apart from its slots.</summary>
    public virtual Action Snapshot()
    {
        var wasFolded = isFolded;
        var values = Badges.Select(badge => (badge, badge.Value)).ToList();
        return () =>
        {
            SetFolded(wasFolded);
            foreach (var (badge, value) in values) badge.Value = value;
        };
    }

    internal virtual void OnDieLanded(DropTarget target, DieValue die) { }

    protected override void Awake() => Fill(Row);

    /// <summary>Makes the card show a row, with fresh slots.</summary>
    protected virtual void Fill(CardRow row)
    {
        Slots.ForEach(slot => slot.Destroy());
        Row = row;
        diceSlots = row.Slots.Select(condition => new SlotGroup(this, condition)).ToArray();
        Slots = diceSlots.SelectMany(group => group.Members).ToArray();
        Children.Add(Slots);
        CardLayout.PlaceSlots(this);
        ResetSlots();
    }

    protected void SetFolded(bool folded)
    {
        if (folded != isFolded) Board.Play(Sound.CardFolded);
        isFolded = folded;
    }
}
