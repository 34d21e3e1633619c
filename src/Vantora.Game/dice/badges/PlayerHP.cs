namespace Vantora.Game.DiceAndSlots;

/// <summary>The hero's hit points, behind the shield and every item that softens a blow.</summary>
public sealed class PlayerHP(HeroCardInfo hero) : HealthSlot(hero)
{
    private const int DramaMaskTurns = 10;

    public void DamagePlayer(int damage, int slashVFX = 0) => Strike(slashVFX, () =>
    {
        var emblems = Board.Inventory.Active(ItemId.DrakeEmblem);
        if (emblems > 0) damage = Math.Max(1, damage - emblems);

        if (Board.Counters.isProtectedFromAttacks)
        {
            Board.Counters.isProtectedFromAttacks = false;
            Board.Effects.Play(Effect.ShieldUp, this);
            Board.Log.Write("You have been protected from the incoming attack.");
            return;
        }

        if (Board.Inventory.Has(TrinketId.DramaMask) && Board.Counters.totalTurnCount < DramaMaskTurns) damage = 0;

        Board.ThisStage.didTakeDamageThisStage = true;
        AnswerWithItems(Suffer(damage));
    });

    /// <summary>Returns what got through a broken shield, or else the whole hit.</summary>
    private int Suffer(int damage)
    {
        var shield = Board.Hero.shield;
        if (shield > 0)
        {
            // A breaker's blow waits for the first hit that the shield would hold, whoever deals it.
            var breaks = shield >= damage && Board.Counters.canBreakShield;
            if (breaks) Board.Counters.canBreakShield = false;
            var absorbed = breaks ? shield : Math.Min(shield, damage);
            Board.Hero.shieldSlot.Absorb(absorbed);
            Board.Log.Write($"Your shield has protected you from {absorbed} damage.");
            if (shield >= damage) return absorbed;

            damage -= absorbed;
        }

        Change(-damage);
        Board.Log.Write($"You have taken {damage} damage.");
        return damage;
    }

    private void AnswerWithItems(int damage)
    {
        if (damage >= 5) Board.AddDiceToNextRoll(Board.Inventory.Owned(ItemId.ShieldOfRevenge));
        if (damage >= 10) Board.Purse.AddGold(Board.Inventory.Active(ItemId.ElixirOfHope));
        if (damage >= 6 && Board.Inventory.IsActive(ItemId.SaviorsContract))
        {
            Board.Roller.RollDice(1, selectedDiceType: DieKind.Healer);
        }
    }
}
