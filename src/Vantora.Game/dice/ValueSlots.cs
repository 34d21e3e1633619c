namespace Vantora.Game.DiceAndSlots;

/// <summary>A badge on a card that shows a number and takes the dice of one colour.</summary>
public abstract class ValueSlot(SlotCard card, int least) : DropTarget(card)
{
    public const int Most = 99;

    /// <summary>How long after its cause a change of value lands.</summary>
    protected const float Delay = 0.25f;

    /// <summary>The number on the badge. Setting it keeps it in bounds and no rule follows.</summary>
    public virtual int Value { get; set => field = Math.Clamp(value, least, Most); }

    protected override void Awake() => Add(new ValueSlotView(this));

    protected void Change(int amount, Effect? effect = null)
    {
        var before = Value;
        Value += amount;
        Board.Effects.ShowNumber(this, Value - before);
        if (effect is { } shown) Board.Effects.Play(shown, this);
    }
}

/// <summary>The hero's shield, which takes gray dice. On a hero who has none, it shows only while it holds something.</summary>
public sealed class ShieldSlot(HeroCardInfo hero) : ValueSlot(hero, 0)
{
    public bool IsPermanent { get; set { field = value; Active = value || Value > 0; } }

    public override int Value { set { base.Value = value; Active = IsPermanent || Value > 0; } }

    public override bool IsOpen => IsPermanent && base.IsOpen;

    public override DropAnswer Answer(Dice die) => TakesIf(PassesFor(die.Value, DieKind.Shield));

    public void AddShield(int shieldAmount) => Later(Delay, () =>
    {
        var doubled = Board.Inventory.IsActive(ItemId.ObsidianPlate) || Board.Inventory.Has(TrinketId.StoneHeart);
        Change(doubled ? 2 * shieldAmount : shieldAmount, Effect.ShieldUp);
    });

    internal void Absorb(int damage) => Change(-damage);

    internal override void Take(Dice die) => AddShield(die.diceValue);
}

/// <summary>The Warlock's soul, which takes purple dice.</summary>
public sealed class SoulSlot(HeroCardInfo hero) : ValueSlot(hero, 0)
{
    public override DropAnswer Answer(Dice die) => TakesIf(die.Value.Kind == DieKind.Soul);

    public void AddSoul(int soulAmount) => Later(Delay, () => Change(soulAmount, Effect.SoulGain));

    internal override void Take(Dice die) => AddSoul(die.diceValue);
}

/// <summary>An enemy's attack, which orange dice bring down as far as 1.</summary>
public sealed class DamageSlot(EnemyCard enemy) : ValueSlot(enemy, 1)
{
    /// <summary>The attack that has been taken off so far, which stays off when the attack is refreshed.</summary>
    public int totalDismantleValue { get; set; }

    public override DropAnswer Answer(Dice die) => TakesIf(die.Value.Kind == DieKind.Dismantle && Value > 1);

    public void ReduceEnemyDamage(int dismantleDiceValue) => Later(Delay, () =>
    {
        var removed = Math.Min(dismantleDiceValue, Value - 1);
        Board.Play(Sound.EnemyDamageDown);
        totalDismantleValue += removed;
        Change(-removed);
        if (removed > 0 && Value == 1)
        {
            Board.Play(Sound.DiceSlotCompleted);
            SlotRewards.SharpenLucentDagger(Board);
        }
    });

    public void IncreaseEnemyDamage(int damageToAdd)
    {
        Board.Play(Sound.EnemyDamageUp);
        Change(damageToAdd, Effect.DamageUp);
    }

    internal override void Take(Dice die)
    {
        Board.Effects.Play(Effect.Dismantle, this);
        ReduceEnemyDamage(die.diceValue);
    }
}
