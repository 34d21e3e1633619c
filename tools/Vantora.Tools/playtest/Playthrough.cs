using System.Collections.Concurrent;

namespace Vantora.Tools.Playtest;

/// <summary>Plays one run from the choice of a hero to its end, and checks the board after every action.</summary>
public static class Playthrough
{
    public static RunResult Play(RunPlan plan, Catalogues catalogues)
    {
        var recorder = new RunRecorder(plan);
        Seat? seat = null;
        try
        {
            // The player's chance is its own, so that its whims and the game's dice have nothing in common.
            var chance = new RandomSource(~plan.Seed);
            var showsTips = plan.Player == PlayerKind.Random && chance.Chance(0.3f);
            seat = new Seat(catalogues, Profile.WithEverythingOpen(showsTips), plan.Seed);
            var player = Player.For(plan, seat, chance);
            var stalls = new StallWatch(seat);
            while (!seat.Board.IsRunOver)
            {
                player.Act();
                recorder.Observe(seat.Board);
                if (Invariants.FirstBroken(seat) is { } broken) return End(Outcome.Error, broken);
                if (stalls.Check() is { } stall) return End(Outcome.Stall, stall);
            }

            // Whatever was still under way must end quietly behind the last panel.
            seat.Driver.Step(3).Present();
            return End(seat.Board.Game.State == GameState.Victory ? Outcome.Victory : Outcome.Defeat);
        }
        catch (Exception exception)
        {
            return End(Outcome.Error, exception.ToString());
        }

        RunResult End(Outcome outcome, string? fault = null) => recorder.Finish(outcome, seat?.GameSeconds ?? 0, fault);
    }

    /// <summary>Plays runs on all cores. The results are in the order of the plans.</summary>
    public static RunResult[] PlayAll(IReadOnlyList<RunPlan> plans, Catalogues catalogues, Action? onRunEnded = null)
    {
        var results = new RunResult[plans.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var oneAtATime = Partitioner.Create(0, plans.Count, rangeSize: 1);
        Parallel.ForEach(oneAtATime, options, range =>
        {
            results[range.Item1] = Play(plans[range.Item1], catalogues);
            onRunEnded?.Invoke();
        });
        return results;
    }
}
