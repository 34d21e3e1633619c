namespace Vantora.Game.DiceAndSlots;

/// <summary>The hit points of a party member, which take red dice.</summary>
public abstract class HealthSlot(PartyCard card) : ValueSlot(card, 0)
{
    /// <summary>The healing that has arrived since the fall, which an item's revive adds to its own.</summary>
    internal int HealingWhileDown { get; private set; }

    private PartyCard Member => (PartyCard)parentCard!;

    public override DropAnswer Answer(Dice die) => TakesIf(PassesFor(die.Value, DieKind.Healer));

    /// <summary>Heals after a moment. The fallen stay down: only a revive brings them back.</summary>
    public void HealPlayer(int healAmount) => Later(Delay, () =>
    {
        if (Value > 0) Change(healAmount, healAmount >= 0 ? Effect.Heal : null);
        else HealingWhileDown += healAmount;
    });

    internal void Revive(int hitPoints)
    {
        HealingWhileDown = 0;
        Change(hitPoints, Effect.Heal);
    }

    internal override void Take(Dice die) => HealPlayer(die.diceValue);

    /// <summary>Lets a hit land after a moment, and the card fall if it was the last.</summary>
    protected void Strike(int slashVFX, Action land) => Later(Delay, () =>
    {
        if (Value == 0 || Member.isFolded || Board.IsRunOver) return;

        Board.Play(Sound.DamageTaken);
        Board.Effects.Hit(Member, slashVFX);
        land();
        if (Value == 0)
        {
            Board.Undo.Forget();
            Member.Fall();
        }
    });
}
