namespace Vantora.Game.DiceAndSlots;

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
