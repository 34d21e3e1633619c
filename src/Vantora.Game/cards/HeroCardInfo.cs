namespace Vantora.Game.Cards;

/// <summary>The hero on the table.</summary>
public sealed class HeroCardInfo : PartyCard
{
    public const int StartingShield = 5;

    public HeroCardInfo(HeroCard row) : base(row)
    {
        hpSlot = new(this);
        shieldSlot = new(this) { Position = CardLayout.Shield, Value = row.IncludesShield ? StartingShield : 0 };
        soulSlot = new(this) { Position = CardLayout.Soul, Active = HasSoul };
        includesShield = row.IncludesShield;
    }

    public HeroCard hero => (HeroCard)Row;

    public HeroId cardId => hero.CardId;

    public PlayerHP hpSlot { get; }
    public ShieldSlot shieldSlot { get; }
    public SoulSlot soulSlot { get; }

    public override HealthSlot Health => hpSlot;

    public int shield => shieldSlot.Value;
    public int soul => soulSlot.Value;

    /// <summary>Whether the hero has a shield to fill, from birth or from an item.</summary>
    public bool includesShield { get => shieldSlot.IsPermanent; set => shieldSlot.IsPermanent = value; }

    public bool HasSoul => cardId == HeroId.Warlock;

    /// <summary>A contract will bring the hero back from the next fall.</summary>
    public bool HasContract =>
        Board.Inventory.IsActive(ItemId.ReapersContract) || Board.Inventory.IsActive(ItemId.CelestialContract);

    public override IEnumerable<ValueSlot> Badges => [hpSlot, shieldSlot, soulSlot];

    public override void Hurt(int damage)
    {
        if (damage > 0) hpSlot.DamagePlayer(damage);
    }

    public void AddShield(int amount)
    {
        if (amount > 0) shieldSlot.AddShield(amount);
    }

    public void AddSoul(int amount)
    {
        if (HasSoul) soulSlot.AddSoul(amount);
    }

    /// <summary>The revive by video: the hero as at the start of the run, but for what items have given.</summary>
    public void MakeWhole()
    {
        Revive(hero.HealthAmount);
        ResetSlots();
        Ability.ResetSavant();
        if (hero.IncludesShield) shieldSlot.Value = StartingShield;
    }

    internal override void Fall()
    {
        // Settled now: a purchase that is still on its way may bring a contract, or take it away.
        var willRise = HasContract;
        Board.Rescue.CheckIfAllHeroesAreDead();
        Later(CheckSeconds, () =>
        {
            App.Log.Error("不知道什么时候调用");
            if (hp > 0) return;

            SetFolded(true);
            Board.Log.Write("Your hero has been slain.");
            if (willRise) Later(ReviveSeconds, ReviveHero);
        });
    }

    protected override void OnAbilityReady()
    {
        base.OnAbilityReady();
        if (Board.Counters.heroSkillReady++ == 0) Board.Tips.Show(TutorialId.AbilityReady, Ability);
    }

    protected override void Awake()
    {
        Add(new SlotCardView(this));
        Children.Add([shieldSlot, soulSlot]);
        base.Awake();
    }

    private void ReviveHero()
    {
        Revive(RevivedHitPoints + hpSlot.HealingWhileDown);
        foreach (var contract in new[] { ItemId.ReapersContract, ItemId.CelestialContract })
        {
            Board.Announce(contract);
            Board.Inventory.Spend(contract);
        }
    }
}
