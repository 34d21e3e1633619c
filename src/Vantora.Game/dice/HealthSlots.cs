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
        if (Value > 0) Change(healAmount, Effect.Heal);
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

/// <summary>The hero's hit points, behind the shield and every item that softens a blow.</summary>
public sealed class PlayerHP(HeroCardInfo hero) : HealthSlot(hero)
{
    private const int DramaMaskTurns = 10;

    public void DamagePlayer(int damage, int slashVFX = 0, bool canBreakShield = false) => Strike(slashVFX, () =>
    {
        if (Board.Inventory.Active(ItemId.DrakeEmblem) is > 0 and var emblems) damage = Math.Max(1, damage - emblems);

        if (Board.Counters.isProtectedFromAttacks)
        {
            Board.Counters.isProtectedFromAttacks = false;
            Board.Effects.Play(Effect.ShieldUp, this);
            Board.Log.Write("You have been protected from the incoming attack.");
            return;
        }

        if (Board.Inventory.Has(TrinketId.DramaMask) && Board.Counters.totalTurnCount < DramaMaskTurns) damage = 0;

        Board.ThisStage.didTakeDamageThisStage = true;
        AnswerWithItems(Suffer(damage, canBreakShield));
    });

    /// <summary>Returns what got through a broken shield, or else the whole hit.</summary>
    private int Suffer(int damage, bool canBreakShield)
    {
        var shield = Board.Hero.shield;
        if (shield > 0)
        {
            var absorbed = canBreakShield ? shield : Math.Min(shield, damage);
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

/// <summary>The companion's hit points.</summary>
public sealed class CompanionHP(CompanionCardInfo companion) : HealthSlot(companion)
{
    public void DamageCompanion(int damage, int slashVFX = 0) => Strike(slashVFX, () =>
    {
        if (Board.Inventory.IsActive(ItemId.CrownEmblem)) damage = Math.Max(1, damage - 1);

        Change(-damage);
        Board.Log.Write($"Your companion has taken {damage} damage.");
        Board.HealWith(ItemId.HeartShapedBox, 2, Board.Hero);
        Board.HealWith(ItemId.ShinyHeartShapedBox, 3, Board.Hero);
    });
}
