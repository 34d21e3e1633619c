namespace Vantora.Game.Cards;

/// <summary>What monsters and bosses share: they attack, can be silenced, and fold once all their slots are met.</summary>
public abstract class EnemyCard : SlotCard, ITooltipRegion
{
    public const float LungeSeconds = 0.5f;

    protected EnemyCard(EnemyRow row) : base(row) => damageSlot = new(this) { Position = CardLayout.Attack };

    public new EnemyRow Row => (EnemyRow)base.Row;

    /// <summary>What sets this card apart from the others.</summary>
    public abstract EnemyRule Rule { get; }

    /// <summary>It opens a fight that has started again, and brings no gifts this time.</summary>
    public bool IsDealtAgain { get; init; }

    public DamageSlot damageSlot { get; }

    public int damage => damageSlot.Value;

    public EnemyStates States { get; } = new();

    /// <summary>A silenced enemy lies face down and misses its next attack.</summary>
    public bool isSilenced { get; private set; }

    /// <summary>Slain, but not yet lying face down.</summary>
    public bool isGettingFolded { get; private set; }

    public bool IsActive => Zone == CardZone.Play && !isFolded && !isGettingFolded;

    /// <summary>Its tooltips keep clear of the whole row, so that they hide no neighbour's attack or slots.</summary>
    Rect ITooltipRegion.TooltipClearOf => BoardLayout.Cloth;

    public override bool IsFaceUp => base.IsFaceUp && !isSilenced;

    public override bool TakesDice => base.TakesDice && IsActive;

    public override IEnumerable<ValueSlot> Badges => [damageSlot];

    /// <summary>Completes every slot, the locked ones too.</summary>
    public void Slay()
    {
        Board.Undo.Forget();
        Slots.CompleteAll();
    }

    public void SilenceEnemy()
    {
        isSilenced = IsActive;
        if (isSilenced) Board.Effects.Play(Effect.Silence, this);
    }

    public void RemoveSilenceEffect() => isSilenced = false;

    public void RefreshAttack() => damageSlot.Value = Row.Damage - damageSlot.totalDismantleValue;

    public void DealDamage()
    {
        var awaitsWishbone = Board.Companion is { hp: 0 } && Board.Inventory.IsActive(ItemId.Wishbone);
        if (Board.Hero.hp == 0 || awaitsWishbone) return;

        var target = ChooseTarget((Target)Board.Random.Pick(Board.Catalogues.Board.TargetProbabilityList));
        if (target == Target.Companion && Board.Companion is { isFolded: false } companion)
        {
            Lunge(companion, () => companion.hpSlot.DamageCompanion(damage, Row.SlashVFX));
        }
        else
        {
            if (Rule.BreaksShield && target == Target.Hero) Board.Counters.canBreakShield = true;
            Lunge(Board.Hero, () => Board.Hero.hpSlot.DamagePlayer(damage, Row.SlashVFX));
            Board.Purse.AddSilver(Board.Inventory.Active(ItemId.PickpocketsFakeStone));
        }
        Rule.AfterAttack?.Invoke(this);
    }

    /// <summary>Rises from the fold with fresh slots.</summary>
    public void StandUp()
    {
        App.Log.Error("播放动画PlayUnfoldAnimatin");
        ResetSlots();
        SetFolded(false);
        Board.Undo.Forget();
    }

    public override void OnSlotCompleted(DiceSlot slot)
    {
        Board.Log.Write($"You have completed the {slot.Name} slot of the {Name}.");
        CheckIfAllConditionsAreMet();
        Rule.OnSlotCompleted?.Invoke(this, slot);
    }

    public override Action Snapshot()
    {
        var saved = (isSilenced, damageSlot.totalDismantleValue);
        return base.Snapshot() + (() => (isSilenced, damageSlot.totalDismantleValue) = saved);
    }

    internal override void Arrive()
    {
        Zone = CardZone.Play;
        if (!IsDealtAgain) Rule.OnArrival?.Invoke(this);
    }

    internal override void OnDieLanded(DropTarget target, DieValue die)
    {
        Board.Effects.Hit(this, HitEffect);
        Rule.OnDieLanded?.Invoke(this, target, die);
    }

    /// <summary>The effect that shows a die's hit on this card.</summary>
    protected abstract int HitEffect { get; }

    protected abstract Target ChooseTarget(Target drawn);

    /// <summary>The last slot has been met; the card still shows its face.</summary>
    protected virtual void OnSlain() { }

    /// <summary>The card starts to turn over.</summary>
    protected abstract void PayForKill();

    /// <summary>The card lies face down.</summary>
    protected abstract void OnFolded();

    protected override void Awake()
    {
        Children.Add([new EnemyCardView(this), damageSlot]);
        base.Awake();
    }

    protected override void Fill(CardRow row)
    {
        base.Fill(row);
        damageSlot.totalDismantleValue = 0;
        RefreshAttack();
        Slots.Where(slot => Rule.StartsLocked?.Invoke(this, slot) == true).Lock(SlotLock.Enemy);
    }

    /// <summary>Comes back from the fold as another card.</summary>
    protected void TurnInto(EnemyRow form)
    {
        Fill(form);
        StandUp();
    }

    protected void Fold(float delay)
    {
        isGettingFolded = true;
        Later(delay, () =>
        {
            SetFolded(true);
            if (Board.ThisStage.Earn(Spoil.Kill, 1) > 0) PayForKill();
            Later(TurnSeconds, () =>
            {
                isGettingFolded = isSilenced = false;
                OnFolded();
            });
        });
    }

    private void CheckIfAllConditionsAreMet()
    {
        if (!IsActive || !AreAllSlotsMet) return;

        Fold(CheckSeconds);
        Board.Log.Write($"You have slain the {Name}");
        OnSlain();
    }

    private void Lunge(PartyCard victim, Action hit)
    {
        Board.Effects.Lunge(this, victim);
        Later(LungeSeconds, hit);
    }
}
