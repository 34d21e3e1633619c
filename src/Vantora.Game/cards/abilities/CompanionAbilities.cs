/*
 * Holds one method for each companion's ability, reached through Abilities and given the
 * SpecialAbility in use, which leads to the board. Some act at once; others pass their effect as a
 * callback to Choose, which asks for a target, or to Launch. Monk and Seducer share Weaken.
 */
namespace Vantora.Game.Cards;

/// <summary>What each companion's ability does.</summary>
internal static class CompanionAbilities
{
    public static void Advisor(SpecialAbility use) => use.Board.Roller.RerollRandomUnusedDice();

    public static void Healer(SpecialAbility use) => use.Board.Tabletop.Party.ForEach(member => member.Heal(3));

    public static void Seer(SpecialAbility use) => use.Board.Counters.numOfSlotsToBeCompletedBySeerNextStage++;

    /// <summary>
    /// Takes slots that want an exact face. A slot without a parent card passes the last test too;
    /// only a companion's own are left out.
    /// </summary>
    public static void Princess(SpecialAbility use) => use.Choose<DiceSlot>(
        slot => slot.IsExact && slot.IsOpenToChoice && slot.parentCard is not CompanionCardInfo, use.Complete);

    public static void Monk(SpecialAbility use)
    {
        use.Board.Tabletop.activeMonsters.ForEach(monster => Weaken(use, monster, 2));
        // The price falls on the card that holds the ability, even if there was no monster to
        // weaken.
        use.parentCard.Hurt(4);
    }

    public static void Seducer(SpecialAbility use) =>
        use.Choose<MonsterCardInfo>(monster => monster.IsActive, monster => Weaken(use, monster, 5));

    public static void Guard(SpecialAbility use) => use.Board.Hero.AddShield(5);

    public static void Bard(SpecialAbility use)
    {
        // The heal stays outside BardsChoice because Abilities.ChoiceOf enters there, and asking
        // for a target must not heal again.
        use.Board.Hero.Heal(2);
        BardsChoice(use);
    }

    public static void BardsChoice(SpecialAbility use) =>
        use.Choose<EnemyCard>(enemy => enemy.IsActive, enemy => use.Launch(enemy, enemy.SilenceEnemy));

    public static void Treasurer(SpecialAbility use) => use.Board.Purse.AddGold(1);

    public static void Spy(SpecialAbility use)
    {
        var monsters = use.Board.Tabletop.activeMonsters;
        // No return is needed, as the loop below has nothing to do for an empty list.
        if (monsters.Count == 0) use.Fizzle();
        monsters.ForEach(monster => use.Launch(monster, monster.SilenceEnemy));
    }

    public static void Shopkeeper(SpecialAbility use)
    {
        // All the silver goes, be it 50 or 0, and the grant follows either way.
        use.Board.Purse.silverAmount = 0;
        use.Board.Grants.Grant(use.Board.Grants.Useful(tier: 1), "Shopkeeper");
    }

    public static void Archeologist(SpecialAbility use) => use.Board.Counters.amountOfTrinketsToUnlock++;

    public static void Peasant(SpecialAbility use)
    {
        // Null stands for the usual 3 silver, while a set amount, even 0, is used as it is. It is
        // cleared below, so it serves one use.
        use.Board.Purse.AddSilver(use.Board.Counters.amountOfSilverPeasantWillGrant ?? 3);
        use.Board.Counters.amountOfSilverPeasantWillGrant = null;
    }

    public static void Beggar(SpecialAbility use)
    {
        // With 4 silver nothing happens; 12 silver become 7 and one gold.
        if (use.Board.Purse.silverAmount < 5) return;

        use.Board.Purse.AddSilver(-5);
        use.Board.Purse.AddGold(1);
    }

    public static void Wanderer(SpecialAbility use) => use.App.Log.Info("Does absolutely Nothing");

    public static void Fisherman(SpecialAbility use)
    {
        switch (use.Board.Random.Range(0, 3))
        {
            case 0: use.Board.Hero.Heal(2); break;
            case 1: use.Board.Roller.RollDice(1); break;
            default: use.Board.Purse.AddSilver(2); break;
        }
        use.App.Log.Info("Does absolutely Nothing");
    }

    public static void Gambler(SpecialAbility use)
    {
        // The pattern needs exactly one rolled die that shows a 6, so a roll that yields no die
        // pays nothing.
        if (use.Board.Roller.RollDice(1, increaseTurnCounter: true) is [Dice { diceValue: 6 }]) use.Board.Purse.AddGold(1);
    }

    public static void Cook(SpecialAbility use)
    {
        use.Board.Hero.Hurt(2);
        use.Board.Grants.Grant(use.Board.Grants.Grantable.Where(item => item.ItemType == ItemType.WhenPurchased), "Cook");
    }

    public static void Artist(SpecialAbility use) => use.Board.Grants.Grant(use.Board.Grants.Grantable.GetByTier(2), "Artist");

    public static void Scribe(SpecialAbility use) => use.Board.Purse.goldAmount *= 2;

    /// <summary>
    /// The damage drops only when the launched effect runs its callback, not at the call.
    /// </summary>
    private static void Weaken(SpecialAbility use, EnemyCard enemy, int amount) =>
        use.Launch(enemy.damageSlot, () => enemy.damageSlot.ReduceEnemyDamage(amount));
}
