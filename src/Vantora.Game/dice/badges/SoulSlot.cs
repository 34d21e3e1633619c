/*
 * A soul die adds its diceValue to the badge 0.25 seconds after it is taken, and ValueSlot keeps
 * the sum within 0 to 99.
 */
namespace Vantora.Game.DiceAndSlots;

/// <summary>The Warlock's soul, which takes purple dice.</summary>
public sealed class SoulSlot(HeroCardInfo hero) : ValueSlot(hero, 0)
{
    public override DropAnswer Answer(Dice die) => TakesIf(die.Value.Kind == DieKind.Soul);

    public void AddSoul(int soulAmount) => Later(Delay, () => Change(soulAmount, Effect.SoulGain));

    internal override void Take(Dice die) => AddSoul(die.diceValue);
}
