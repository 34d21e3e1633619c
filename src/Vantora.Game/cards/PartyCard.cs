namespace Vantora.Game.Cards;

/// <summary>What the hero and the companion share: hit points, and an ability that the card's slots pay for.</summary>
public abstract class PartyCard : SlotCard
{
    protected const int RevivedHitPoints = 10;

    /// <summary>How long a fallen card lies face down before an item raises it.</summary>
    protected const float ReviveSeconds = TurnSeconds + 0.5f;

    protected PartyCard(PartyRow row) : base(row) => Ability = new(this) { Position = CardLayout.Ability };

    public new PartyRow Row => (PartyRow)base.Row;

    public SpecialAbility Ability { get; }

    public abstract HealthSlot Health { get; }

    public int hp => Health.Value;

    /// <summary>The ability is paid for and has not been locked for the stage.</summary>
    public bool IsCharged => AreAllSlotsMet && !Slots.Any(slot => slot.IsSpent);

    /// <summary>Heals after a moment. A heal of nothing still shows, as the rule that gave it has acted.</summary>
    public void Heal(int amount) => Health.HealPlayer(amount);

    /// <summary>Heals so much for each active copy of an item, and not at all without one.</summary>
    public void Heal(ItemId item, int perCopy = 1)
    {
        if (Board.Inventory.Active(item) is > 0 and var copies) Heal(perCopy * copies);
    }

    /// <summary>Pays for the ability without dice: so many of its open slots, or all of them.</summary>
    public void Charge(int slots = int.MaxValue, Log? trace = null) => Slots.Unmet().Take(slots).CompleteAll(trace);

    /// <summary>Takes damage that no enemy's attack deals.</summary>
    public abstract void Hurt(int damage);

    public override void OnSlotCompleted(DiceSlot slot)
    {
        if (AreAllSlotsMet) Later(CheckSeconds, CheckIfAllSpecialAbilityConditionsAreMet);
    }

    /// <summary>After a won fight, slots that were held shut for any reason open again, all of them unpaid.</summary>
    internal virtual void Rest()
    {
        if (Slots.Any(slot => slot.IsLocked)) ResetSlots();
        Slots.Unlock(SlotLock.Spent | SlotLock.Enemy | SlotLock.Asleep);
    }

    /// <summary>The last hit point is gone.</summary>
    internal abstract void Fall();

    protected virtual void OnAbilityReady()
    {
        App.Log.Info(SpecialAbility.ShineOn);
        Board.Play(Sound.SkillAvailable);
    }

    protected override void Awake()
    {
        Health.Value = Row.HealthAmount;
        Add(Health).Position = CardLayout.HitPoints;
        Add(Ability);
        base.Awake();
        Board.Game.OnGameStateChanged.Subscribe(this, TraceShine);
    }

    protected void Revive(int hitPoints)
    {
        SetFolded(false);
        Health.Revive(hitPoints);
    }

    private void CheckIfAllSpecialAbilityConditionsAreMet()
    {
        if (Ability.IsReady) OnAbilityReady();
    }

    /// <summary>
    /// A paid ability shines with the player's turn and goes out with every other state. A hero's once-a-stage ability
    /// shines without a word.
    /// </summary>
    private void TraceShine(GameState state)
    {
        if (Zone != CardZone.Play || !AreAllSlotsMet) return;

        if (state != GameState.PlayerTurn) App.Log.Info(SpecialAbility.ShineOff);
        else if (Ability.IsReady && this is not HeroCardInfo { Row.SpecialOnce: true }) App.Log.Info(SpecialAbility.ShineOn);
    }
}
