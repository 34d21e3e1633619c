namespace Vantora.Game.Cards;

/// <summary>The ability button of a hero or companion, and the verbs that abilities are written in.</summary>
public sealed class SpecialAbility : BoardPiece
{
    public const float ProjectileSeconds = 0.75f;

    private (Func<BoardPiece, bool> Accepts, Action<BoardPiece> Apply, Type Target, PartyRow Owner)? _choice;

    // The ability that is running has found nothing to act on.
    private bool _fizzled;

    public SpecialAbility(PartyCard card)
    {
        parentCard = card;
        Size = new(Draggable.Side);
    }

    public PartyCard parentCard { get; }

    /// <summary>The hero whose ability the Savant holds for one use.</summary>
    public HeroCard? Borrowed { get; set; }

    /// <summary>The row whose ability the next click runs.</summary>
    public PartyRow Source => Borrowed ?? parentCard.Row;

    public bool IsReady =>
        Board.IsPlayersMove && parentCard.TakesDice && parentCard.IsCharged && !parentCard.Slots.Any(slot => slot.IsLocked);

    /// <summary>The ability has been used and waits for the player to click its target.</summary>
    public bool canChooseSlotToComplete => _choice is not null;

    /// <summary>The row whose ability armed the choice, which outlasts a borrowed name when it waits for a die.</summary>
    public PartyRow? ChoiceOwner => _choice?.Owner;

    /// <summary>Raised with the row of each ability that is run.</summary>
    public Signal<PartyRow> Used { get; } = new();

    public void UseSpecialAbility()
    {
        if (!IsReady) return;

        var source = Source;
        (_choice, _fizzled) = (null, false);
        Board.Undo.Forget();
        Arm(source, Abilities.Of(source));
        if (!_fizzled) Board.Effects.Flash(this, source);
        Used.Raise(source);

        if (parentCard is HeroCardInfo) AbilityItems.ShareWithCompanion(Board);

        // The Savant's own ability only draws another, which is then ready at no further cost.
        if (source is HeroCard { CardId: HeroId.Savant }) return;

        if (!HasTarget()) ResetSavant();
        parentCard.ResetSlots();
        if (parentCard.Row.SpecialOnce) parentCard.Slots.Lock(SlotLock.Spent);
        AbilityItems.AfterUse(parentCard);
        Board.Play(Sound.SkillUsed);
        foreach (var enemy in Board.Tabletop.RulingEnemies) enemy.Rule.OnAbilityUsed?.Invoke(enemy);
    }

    /// <summary>Tells that the ability has found nothing to act on, which shows no flash.</summary>
    public void Fizzle() => _fizzled = true;

    public bool Accepts(BoardPiece target) => _choice?.Accepts(target) == true;

    /// <summary>Completes the armed choice if the piece is one of its targets.</summary>
    public bool TryChoose(BoardPiece target)
    {
        if (_choice is not var (accepts, apply, _, _) || !accepts(target)) return false;

        _choice = null;
        Board.Undo.Forget();
        apply(target);
        ResetSavant();
        return true;
    }

    /// <summary>Waits, for as many turns and stages as it takes, for a click on a fitting target.</summary>
    public void Choose<T>(Func<T, bool> fits, Action<T> apply) where T : BoardPiece =>
        _choice = (piece => piece is T target && fits(target), piece => apply((T)piece), typeof(T), Source);

    /// <summary>Waits again for the target of a row's ability, as a continued run does for one that was waiting.</summary>
    public void ArmChoiceOf(PartyRow row) => Arm(row, Abilities.ChoiceOf(row));

    /// <summary>Sends a projectile that acts when it arrives, unless its target has left the table.</summary>
    public void Launch(BoardPiece target, Action onArrival)
    {
        Board.Effects.Projectile(this, target);
        target.Later(ProjectileSeconds, onArrival);
    }

    public void Complete(DiceSlot? slot)
    {
        if (slot is not null) Launch(slot, () => slot.ExecuteConditionMetProcedure());
    }

    /// <summary>Gives a slot another condition, unless it is met before the projectile arrives.</summary>
    public void Rewrite(DiceSlot slot, Func<SlotCondition> condition) => Launch(slot, () =>
    {
        if (slot.IsUnmet) slot.ParseDiceSlotInfo(condition());
    });

    /// <summary>Gives a borrowed ability back, and with it a choice that it has armed, unless that waits for a die.</summary>
    internal void ResetSavant()
    {
        if (Borrowed is null) return;

        // A die is enchanted by whoever holds the ability, so that choice outlasts the borrowed name.
        Borrowed = null;
        if (_choice?.Target != typeof(Dice)) _choice = null;
    }

    protected override void Awake() => Add(new AbilityView(this));

    /// <summary>Runs a row's ability, which may arm a choice that is then that row's.</summary>
    private void Arm(PartyRow row, Action<SpecialAbility> ability)
    {
        ability(this);
        if (_choice is { } choice) _choice = choice with { Owner = row };
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (parentCard.Zone == CardZone.Offer) parentCard.Click();
        else UseSpecialAbility();
    }

    /// <summary>
    /// Whether the choice has anything to wait for: a fitting target, or for a choice of enemy any enemy of its kind that
    /// stands, such as a Dungeon Master who may yet be joined by one that can be taken.
    /// </summary>
    private bool HasTarget() => _choice is { Target: var kind }
        && (Board.Descendants<BoardPiece>().Exists(Accepts) || Board.Tabletop.ActiveEnemies.Exists(kind.IsInstanceOfType));
}
