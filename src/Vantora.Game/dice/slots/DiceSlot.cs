namespace Vantora.Game.DiceAndSlots;

/// <summary>Why a slot is locked. A slot opens again once every reason is gone.</summary>
[Flags]
public enum SlotLock
{
    None = 0,

    /// <summary>The card's ability cannot be used again in this stage.</summary>
    Spent = 1,

    /// <summary>An enemy's rule holds it shut.</summary>
    Enemy = 2,

    /// <summary>The hero is still in the Sleeping Bag.</summary>
    Asleep = 4,
}

/// <summary>A condition that the player meets with dice, on a card or in the D6 set.</summary>
public sealed class DiceSlot(SlotCard? parentCard, SlotGroup group, SlotCondition printed) : DropTarget(parentCard)
{
    private const float DropSeconds = 0.25f;

    // A slot that a die is on its way to complete takes no second one.
    private bool _isCompleting;

    // What the Suspicious Potion has added to a Total that has not been hit since it was named.
    private int _potionBonus;

    /// <summary>What the slot asks for now; a Total's number is what is left of it.</summary>
    public SlotCondition Condition { get; private set; } = printed;

    /// <summary>The slot as the log names it: a Total leaves out the Suspicious Potion's bonus until it is first hit.</summary>
    public SlotCondition Name => Condition with { Number = Condition.Number - _potionBonus };

    /// <summary>What the slot asked for when its card was dealt.</summary>
    public SlotCondition Printed { get; } = printed;

    /// <summary>The single slot, pair or trio that this slot belongs to.</summary>
    public SlotGroup Group { get; } = group;

    public bool isConditionMet { get; private set; }

    public SlotLock Locks { get; set; }

    public int numOfDicePlacedOnSlot { get; private set; }

    /// <summary>The most that a Total has stood at since it was last set, which its ring drains from.</summary>
    public int FullTotal { get; private set; } = printed.Number;

    public bool IsLocked => Locks != SlotLock.None;

    /// <summary>Locked because its card's ability has been used for this stage.</summary>
    public bool IsSpent => (Locks & SlotLock.Spent) != 0;

    /// <summary>Not met, not about to be, and not locked.</summary>
    public bool IsUnmet => !isConditionMet && !_isCompleting && !IsLocked;

    /// <summary>Unmet on a card that shows its face: what rules that pick a slot may pick.</summary>
    public bool IsTargetable => IsUnmet && parentCard is null or { Zone: CardZone.Play, IsFaceUp: true };

    public bool IsTotal => Condition.Kind == SlotKind.Total;

    public bool IsExact => Condition.Kind == SlotKind.Exact;

    public override bool IsOpen => IsUnmet && base.IsOpen;

    /// <summary>What an ability's click may take: what a die could reach, and the open slots of a silenced enemy.</summary>
    public bool IsOpenToChoice => IsOpen || (IsUnmet && Active && parentCard is EnemyCard { isSilenced: true, IsActive: true });

    public override DropAnswer Answer(Dice die) =>
        Condition.IsSuit ? DropAnswer.Ignores : TakesIf(IsWildcard(die.Value) || Fits(die.diceValue));

    public override DropAnswer Answer(SpecialDice die) => die.Fits(Condition.Kind) ? DropAnswer.Takes : DropAnswer.Ignores;

    /// <summary>Gives the slot a new condition, which the Suspicious Potion thickens if it is a Total.</summary>
    public void ParseDiceSlotInfo(SlotCondition condition)
    {
        var bonus = condition.Kind == SlotKind.Total ? 3 * Board.Inventory.Active(ItemId.SuspiciousPotion) : 0;
        Restore(condition with { Number = condition.Number + bonus }, isConditionMet);
        _potionBonus = bonus;
    }

    /// <summary>Sets the slot exactly as told, with no rule following from it.</summary>
    public void Restore(SlotCondition condition, bool met) =>
        (Condition, isConditionMet, FullTotal, _potionBonus) = (condition, met, condition.Number, 0);

    /// <summary>Takes a fresh slot up where a saved run left it, which for a Total may be part of the way down.</summary>
    public void Resume(SlotCondition condition, bool met)
    {
        var isLowered = IsTotal && condition.Number < Condition.Number;
        if (isLowered) (Condition, isConditionMet, numOfDicePlacedOnSlot, _potionBonus) = (condition, met, 1, 0);
        else if (condition == Condition) isConditionMet = met;
        else Restore(condition, met);
    }

    /// <summary>Opens the slot again with its printed condition.</summary>
    public void Reset()
    {
        (isConditionMet, numOfDicePlacedOnSlot) = (false, 0);
        ParseDiceSlotInfo(Printed);
    }

    public void RaiseTotal(int amount, int limit = int.MaxValue)
    {
        if (!IsTotal || isConditionMet) return;

        Condition = Condition with { Number = Math.Max(Condition.Number, Math.Min(Condition.Number + amount, limit)) };
        FullTotal = Math.Max(FullTotal, Condition.Number);
    }

    /// <summary>Completes the slot after the delay, unless it is met or about to be.</summary>
    public void ExecuteConditionMetProcedure(float delay = 0)
    {
        if (isConditionMet || _isCompleting) return;

        _isCompleting = true;
        Later(delay, Complete);
    }

    /// <summary>Lowers a Total after a moment. <paramref name="die"/> is the die that dealt the hit, if one did.</summary>
    public void UpdateTotalSlot(int damageDealt, DieValue? die = null) => Later(DropSeconds, () =>
    {
        if (!IsTotal || isConditionMet || _isCompleting) return;

        numOfDicePlacedOnSlot += damageDealt > 0 ? 1 : 0;
        var damage = SlotRewards.TotalDamage(Board, this, damageDealt, die);
        (Condition, _potionBonus) = (Condition with { Number = Math.Max(0, Condition.Number - damage) }, 0);
        Board.Effects.ShowNumber(this, -damage);
        if (Condition.Number > 0)
        {
            Board.Play(Sound.DiceSlotProgress);
            return;
        }

        SlotRewards.OnTotalFinished(Board, this);
        ExecuteConditionMetProcedure();
    });

    /// <summary>An action that puts the slot back as it is now.</summary>
    public Action Snapshot()
    {
        var saved = (Condition, isConditionMet, Locks, numOfDicePlacedOnSlot, FullTotal, _potionBonus);
        return () => (Condition, isConditionMet, Locks, numOfDicePlacedOnSlot, FullTotal, _potionBonus) = saved;
    }

    internal override void Take(Dice die)
    {
        var isWildcard = IsWildcard(die.Value);
        if (IsTotal && !isWildcard)
        {
            UpdateTotalSlot(die.diceValue, die.Value);
            return;
        }

        var opensSet = Condition.IsGroup;
        var lingers = Condition.Kind == SlotKind.Triple && parentCard is not PartyCard;
        ExecuteConditionMetProcedure(lingers ? 0.5f : DropSeconds);
        if (opensSet)
        {
            // The first die of a pair or trio says what the rest must show.
            SlotCondition rest = isWildcard ? new(SlotKind.Any) : new(SlotKind.Exact, die.diceValue);
            foreach (var member in Group.Members.Where(member => member.Condition.IsGroup && !member.isConditionMet))
            {
                member.Condition = rest;
            }
        }
    }

    protected override void Awake() => Add(new DiceSlotView(this));

    private bool IsWildcard(DieValue die) => parentCard is PartyCard && PassesFor(die, DieKind.Ability);

    private bool Fits(int face) =>
        Condition.Accepts(face)
        || (IsExact && Board.Inventory.IsActive(ItemId.ForbiddenArts) && Math.Abs(face - Condition.Number) == 1);

    private void Complete()
    {
        (_isCompleting, isConditionMet) = (false, true);
        Board.Play(Sound.DiceSlotCompleted);
        Group.Owner.OnSlotCompleted(this);
        SlotRewards.OnCompleted(Board, this);
    }
}
