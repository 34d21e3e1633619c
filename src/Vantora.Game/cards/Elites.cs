namespace Vantora.Game.Cards;

/// <summary>Makes a monster stronger as it arrives, by steps whose size depends on its tier.</summary>
internal static class Elites
{
    private const int FirstStage = 7;

    /// <summary>Tells whether the monster became an elite.</summary>
    public static bool ConvertToEliteMonster(MonsterCardInfo card)
    {
        var (attack, total) = StepOfTier(card.monster.Tier);
        var steps = attack == 0 ? 0 : Steps(card.Board);
        if (steps == 0) return false;

        card.damageSlot.IncreaseEnemyDamage(steps * attack);
        card.Slots.ForEach(slot => slot.RaiseTotal(steps * total));
        return true;
    }

    private static (int Attack, int Total) StepOfTier(int tier) =>
        tier switch { 1 => (1, 2), 2 => (2, 3), 3 => (2, 4), 4 => (3, 5), 5 => (3, 6), _ => (0, 0) };

    private static int Steps(BoardManager board)
    {
        var (run, stage) = (board.Parser.runId, board.Parser.currentStage);
        var sparesJack = board.Hero.cardId == HeroId.Jack && run is not (RunId.Extreme or RunId.Endless);
        if (stage < FirstStage || sparesJack) return 0;
        if (run == RunId.Extreme || board.Inventory.IsActive(ItemId.WeepingStone)) return 1;

        // From stage 30 the endless run adds a step every twenty stages, up to 13, and it has no elites from stage 300.
        if (run == RunId.Endless && stage >= 30) return stage >= 300 ? 0 : Math.Min((stage - 10) / 20, 13);

        var chance = board.Hero.hero.Tier switch { 1 => 0.03f, 2 => 0.07f, 3 => 0.12f, 4 => 0.25f, _ => 0 };
        return board.Random.Chance(chance) ? 1 : 0;
    }
}
