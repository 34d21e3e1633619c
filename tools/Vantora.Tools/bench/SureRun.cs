using Vantora.Tools.Playtest;

namespace Vantora.Tools.Bench;

/// <summary>A run that the greedy player cannot lose: whoever is left standing when it has used its dice is slain.</summary>
internal sealed class SureRun(HeadlessDriver game, Difficulty difficulty)
    : GreedyPlayer(new RunPlan(Seed: 1, PlayerKind.Greedy, difficulty, HeroId.Warrior), new Seat(game), new RandomSource(1))
{
    private const int Health = 99;

    public new BoardManager Board => base.Board;
    public int Stage => Board.Parser.currentStage;

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone() && !Board.IsRunOver)
        {
            Board.Tabletop.Hero?.Health.Value = Health;
            Act();
        }
    }

    protected override bool MakeMove()
    {
        if (base.MakeMove()) return true;
        if (Board.Tabletop.ActiveEnemies is not [var enemy, ..]) return false;

        enemy.Slay();
        return true;
    }
}
