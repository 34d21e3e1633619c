namespace Vantora.Game.Cards;

/// <summary>The ability button of a hero or companion, and the verbs that abilities are written in.</summary>
public sealed class SpecialAbility : BoardPiece
{
    public const float ProjectileSeconds = 0.75f;

    // The developer trace follows the button's shine: turned on, turned off with the turn, and put out by a use or an item.
    internal const string ShineOn = "UIShiny打开";
    internal const string ShineOff = "UIShiny关闭";
    internal const string ShineSpent = "关闭UIShiny";
    internal const string ShineStopped = "UIShiny停止";

    // At most one choice of a slot or a card, and one of a die, which the Enchanter arms apart from the others.
    private readonly List<Choice> _choices = [];

    // While an ability runs: the row whose choice it arms, and the choice armed so far.
    private PartyRow? _arming;
    private Choice? _armed;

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
    public bool canChooseSlotToComplete => _choices.Count > 0;

    /// <summary>The row whose ability armed the latest choice, which outlasts a borrowed name when it waits for a die.</summary>
    public PartyRow? ChoiceOwner => _choices.LastOrDefault()?.Owner;

    /// <summary>Raised with the row of each ability that is run.</summary>
    public Signal<PartyRow> Used { get; } = new();

    public void UseSpecialAbility()
    {
        if (!IsReady) return;

        var source = Source;
        App.Log.Info($"{source.Name.English} Used Special Ability!");
        _fizzled = false;
        Board.Undo.Forget();
        var armed = Arm(source, Abilities.Of(source));
        if (!_fizzled) Board.Effects.Flash(this, source);
        Used.Raise(source);

        if (parentCard is HeroCardInfo) AbilityItems.ShareWithCompanion(Board);

        // The Savant's own ability only draws another, which is then ready at no further cost.
        if (source is HeroCard { CardId: HeroId.Savant }) return;

        if (armed is null || !HasTarget(armed)) ResetSavant();
        App.Log.Info(ShineSpent);
        parentCard.ResetSlots();
        if (parentCard.Row.SpecialOnce) parentCard.Slots.Lock(SlotLock.Spent);
        AbilityItems.AfterUse(parentCard);
        Board.Play(Sound.SkillUsed);
        foreach (var enemy in Board.Tabletop.RulingEnemies) enemy.Rule.OnAbilityUsed?.Invoke(enemy);
    }

    /// <summary>Tells that the ability has found nothing to act on, which shows no flash.</summary>
    public void Fizzle() => _fizzled = true;

    public bool Accepts(BoardPiece target) => Waiting(target, framed: false) is not null;

    /// <summary>Whether the piece is framed as a target: one that a click takes, and that the ability points out.</summary>
    public bool Offers(BoardPiece target) => Waiting(target, framed: true) is not null;

    /// <summary>Completes the armed choice if the piece is one of its targets.</summary>
    public bool TryChoose(BoardPiece target)
    {
        if (Waiting(target, framed: false) is not { } chosen) return false;

        _choices.Remove(chosen);
        Board.Undo.Forget();
        chosen.Apply(target);
        ResetSavant();
        return true;
    }

    /// <summary>
    /// Waits, for as many turns and stages as it takes, for a click on a fitting target. Only the fitting targets that
    /// <paramref name="offered"/> passes are framed; the others are taken all the same.
    /// </summary>
    public void Choose<T>(Func<T, bool> fits, Action<T> apply, Func<T, bool>? offered = null) where T : BoardPiece
    {
        var choice = new Choice(
            piece => piece is T target && fits(target), piece => offered?.Invoke((T)piece) != false,
            piece => apply((T)piece), typeof(T), _arming ?? Source);
        _choices.RemoveAll(waiting => waiting.IsForDie == choice.IsForDie);
        _choices.Add(choice);
        _armed = choice;
    }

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
        _choices.RemoveAll(choice => !choice.IsForDie);
    }

    protected override void Awake() => Add(new AbilityView(this));

    /// <summary>Runs a row's ability, and returns the choice that it has armed for that row, if it armed one.</summary>
    private Choice? Arm(PartyRow row, Action<SpecialAbility> ability)
    {
        (_arming, _armed) = (row, null);
        ability(this);
        var armed = _armed;
        (_arming, _armed) = (null, null);
        return armed;
    }

    // A loop, for the frames ask on every frame that is drawn.
    private Choice? Waiting(BoardPiece target, bool framed)
    {
        foreach (var choice in _choices)
        {
            if (framed ? choice.Frames(target) : choice.Accepts(target)) return choice;
        }
        return null;
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (parentCard.Zone == CardZone.Offer) parentCard.Click();
        else UseSpecialAbility();
    }

    /// <summary>
    /// Whether the choice has anything to wait for: a target that it frames, or for a choice of enemy any enemy of its kind that
    /// stands, such as a Dungeon Master who may yet be joined by one that can be taken.
    /// </summary>
    private bool HasTarget(Choice choice) =>
        Board.Descendants<BoardPiece>().Exists(choice.Frames)
        || Board.Tabletop.ActiveEnemies.Exists(choice.Target.IsInstanceOfType);

    /// <summary>A choice that waits for a click: what it takes, which of those it frames, and what it does then.</summary>
    private sealed record Choice(
        Func<BoardPiece, bool> Accepts, Func<BoardPiece, bool> Offers, Action<BoardPiece> Apply, Type Target, PartyRow Owner)
    {
        public bool IsForDie => Target == typeof(Dice);

        public bool Frames(BoardPiece piece) => Accepts(piece) && Offers(piece);
    }
}
