using Vantora.Tools.Staging;

namespace Vantora.Tools.Playtest;

/// <summary>Closes the game, starts it again, and checks that the run comes back with no more and no less.</summary>
internal sealed class Intermission(Seat seat, RandomSource chance)
{
    private const float LongestDelaySeconds = 2;
    private const float QuitChance = 0.006f;

    // A fight starts again each time, so a long one would never be won by a player who went on quitting.
    private const int MostQuitsInAStage = 3;

    private readonly List<int> _stagesQuit = [];

    public bool IsDue() =>
        seat.Board.Tabletop.Hero is not null && chance.Chance(QuitChance)
        && _stagesQuit.Count(stage => stage == seat.Board.Parser.currentStage) < MostQuitsInAStage;

    /// <exception cref="InvalidOperationException">Something has been lost or multiplied.</exception>
    public void QuitAndContinue()
    {
        var (left, files) = (seat.Board, seat.Driver.Host.Files);
        _stagesQuit.Add(left.Parser.currentStage);
        if (chance.Chance(0.5f)) seat.Driver.Step(chance.Range(0, LongestDelaySeconds));
        seat.Driver.App.Quit();
        if (Invariants.FirstBroken(seat) is { } broken) throw new InvalidOperationException($"While quitting: {broken}");

        Expect("The saved run", [$"exists: {!left.IsRunOver}"], [$"exists: {files.Exists(Save.GameFileName)}"]);
        if (left.IsRunOver) return;

        Expect("The board that was left", ["at rest: True"], [$"at rest: {left.Scene.Get<RunKeeper>().IsAtRest}"]);
        var (belongings, stage) = (Belongings.Of(left), Belongings.StageOf(left));
        seat.Launch(seed: chance.Range(0, int.MaxValue));
        Expect("As the board loads", belongings, Belongings.Of(seat.Board));

        // Enemies are drawn anew, and what comes of an item's opening blow at them is new play.
        seat.Driver.StepUntil(() => seat.Scene.Get<RunKeeper>().IsAtRest);
        if (seat.Board.Tabletop.Enemies.Any(IsStruck) || seat.Board.ThisStage.numOfEnemiesFoldedThisStage > 0) return;

        Expect("Once the stage is dealt", [.. belongings, stage], [.. Belongings.Of(seat.Board), Belongings.StageOf(seat.Board)]);
    }

    // A blow that only takes some of a Total off may still pay an item, such as an orb's die for overkill.
    private static bool IsStruck(EnemyCard enemy) =>
        enemy.Slots.Any(slot => slot.isConditionMet || (slot.IsTotal && slot.Condition.Number < slot.FullTotal));

    private static void Expect(string moment, List<string> expected, List<string> actual)
    {
        if (expected.Zip(actual).FirstOrDefault(pair => pair.First != pair.Second) is ({ } before, var after))
        {
            throw new InvalidOperationException($"{moment} should have \"{before}\", but has \"{after}\".");
        }
    }
}
