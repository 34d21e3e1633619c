/*
 * Applies item effects around a roll, called by DiceRoller in order: BeforeRoll adds dice and
 * charges, KindPool shapes the draw, PayForDie runs as coloured dice are made, and AfterRoll reads
 * the tray. BeforeRoll relies on totalRollCount already including this roll. PayForDie also serves
 * rerolls and dice that rules add.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>What items do around the player's roll.</summary>
internal static class RollItems
{
    private const int LowHitPoints = 9;
    private const int Crowd = 4;

    /// <summary>
    /// Pays on rolls 4, 8, 12 and so on. The roll is a parameter so that the button can ask about
    /// the next one.
    /// </summary>
    public static int DiceCharmBonus(BoardManager board, int roll) => roll % 4 == 0 ? board.Inventory.Owned(ItemId.DiceCharm) : 0;

    public static void BeforeRoll(BoardManager board)
    {
        var (items, roll) = (board.Inventory, board.Counters.totalRollCount);
        var enemies = board.Tabletop.ActiveEnemies.Count;

        board.AddDiceToNextRoll(DiceCharmBonus(board, roll));
        if (board.Hero.hp <= LowHitPoints) board.AddDiceToNextRoll(items.Owned(ItemId.NomadsFlintstone));
        if (enemies >= Crowd) board.AddDiceToNextRoll(items.Owned(ItemId.DiceOfNeed) + 2 * items.Owned(ItemId.ShinyDiceOfNeed));
        if (enemies == 1) board.AddDiceToNextRoll(items.Owned(ItemId.DuelistsCloak));

        // The periods overlap: roll 12 sets off the checks for 3 and 4, roll 15 those for 3 and 5.
        if (roll % 3 == 0) board.Purse.AddSilver(items.Active(ItemId.WealthTalisman));
        if (roll % 4 == 0 && items.IsActive(ItemId.ShapelessKey)) board.Companion?.Charge();
        if (roll % 5 == 0) board.Hero.Charge(items.Active(ItemId.Monocle), board.App.Log);
        if (roll % 3 == 0) board.Hero.Charge(items.Active(ItemId.ShinyMonocle), board.App.Log);
    }

    /// <summary>The kinds that this roll draws from. Two books each triple a colour's share in a fight's first roll.</summary>
    public static List<DieKind> KindPool(BoardManager board)
    {
        // A new list, so tripling a colour lasts for this roll and leaves the run's pool alone.
        List<DieKind> pool = [.. board.Counters.numericalDiceProbabilityList];
        if (board.Inventory.Spend(ItemId.HealersDiary)) Triple(DieKind.Healer);
        if (board.Inventory.Spend(ItemId.SpellTome)) Triple(DieKind.Ability);
        return pool;

        // Adds two entries for each one present: one Healer in six becomes three in eight. A
        // colour missing from the pool stays missing.
        void Triple(DieKind kind) => pool.AddRange(Enumerable.Repeat(kind, 2 * pool.Count(entry => entry == kind)));
    }

    public static void PayForDie(BoardManager board, DieKind kind) => board.Purse.AddSilver(2 * kind switch
    {
        DieKind.Healer or DieKind.Shield => board.Inventory.Active(ItemId.EverlastingFire),
        DieKind.Ability => board.Inventory.Active(ItemId.MagiciansLicense),
        _ => 0,
    });

    public static void AfterRoll(BoardManager board)
    {
        var (items, dice) = (board.Inventory, board.Tray.rolledDice);
        // Pays once, however many sixes there are.
        if (dice.Exists(die => die.diceValue == 6))
        {
            board.Hero.AddShield(2 * items.Active(ItemId.Shield) + 4 * items.Active(ItemId.ShinyShield));
        }
        if (dice.Exists(die => die.diceValue == 1)) board.Hero.Heal(ItemId.FryingPan);

        var monsters = board.Tabletop.activeMonsters;
        if (items.Spend(ItemId.ChameleonTail) && monsters.Count > 0 && !monsters.Exists(monster => monster.Rule.BleachesDice))
        {
            // Take comes before the filter, so two tails look at the first two dice, and a
            // coloured one among them is not made up for by a third.
            dice.Take(items.Owned(ItemId.ChameleonTail)).Where(die => !die.Value.IsColored).ForEach(die => die.EnchantDice());
        }
        // Spent here whatever was rolled; StageEnd arms it again after a won fight.
        items.Spend(ItemId.GasLantern);
    }
}
