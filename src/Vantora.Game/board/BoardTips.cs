/*
 * Compares the run's counters with fixed numbers when a stage is dealt, dice are rolled or a turn
 * ends, and hands the matching tip to the tutorial manager with the nodes to frame.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Knows when the board has something to teach, and what to point at.</summary>
public sealed class BoardTips : BoardPiece
{
    public bool AreOn => Tutorials.IsOn;

    private TutorialManager Tutorials => field ??= Scene.Get<TutorialManager>();

    /// <summary>
    /// A lazy query: slots are read, and filters on them run, only when the result is enumerated.
    /// </summary>
    private IEnumerable<DiceSlot> MonsterSlots => Board.Tabletop.activeMonsters.SelectMany(monster => monster.Slots);

    public void Show(TutorialId tip, params IEnumerable<Node> framed) => Tutorials.ShowTutorial(tip, framed);

    internal void OnStageDealt()
    {
        if (Board.Parser.currentStage == 1)
        {
            Show(TutorialId.FirstFight);
            if (Board.Hero.cardId == HeroId.Warrior) Show(TutorialId.Shield, Board.Hero.shieldSlot);
        }
        if (Board.Parser.currentStage == 2) Show(TutorialId.ExactSlots, MonsterSlots.Where(slot => slot.IsExact));
    }

    internal void OnRoll()
    {
        // Exact matches tie each tip to one roll count; from 4 on, none is shown.
        var roll = Board.Counters.totalRollCount;
        if (roll == 1) Show(TutorialId.TotalSlots, MonsterSlots.Where(slot => slot.IsTotal));
        if (roll == 2) Show(TutorialId.DiceHolder, Board.diceHolder.OpenSlots);
        if (roll == 3) Show(TutorialId.AbilitySlots, Board.Hero.Slots);
    }

    internal void OnTurnEnded()
    {
        // If no enemy is active when the count is 1, later turns don't make up for the tip.
        var awaitsFirstAttack = Board.Counters.totalTurnCount == 1 && Board.Tabletop.ActiveEnemies.Count > 0;
        if (awaitsFirstAttack) Show(TutorialId.HitPoints, Board.Hero.hpSlot);
    }
}
