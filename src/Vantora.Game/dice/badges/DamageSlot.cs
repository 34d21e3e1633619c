namespace Vantora.Game.DiceAndSlots;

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
