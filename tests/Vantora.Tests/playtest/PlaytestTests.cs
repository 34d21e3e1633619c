/*
 * Tests the playtest tool: Playthrough plays runs from plans of seed, player, difficulty and hero,
 * the command reports stalls, and EndingsPlot draws where runs were lost. The last two tests cover
 * a Seat that puts kept dice back within reach and Invariants that spot an impossible board.
 */
using System.CommandLine;
using System.Text.Json;
using Vantora.Tests.Content;
using Vantora.Tools.Playtest;

namespace Vantora.Tests.Playtest;

public sealed class PlaytestTests
{
    [Theory]
    [InlineData(PlayerKind.Greedy, 7)]
    [InlineData(PlayerKind.Random, 14)]
    [InlineData(PlayerKind.Blind, 2)]
    public void Whole_runs_end_without_a_stall_or_an_error(PlayerKind player, int runs)
    {
        var results = Playthrough.PlayAll(RunPlan.Series(runs, seed: 1, player), Table.Catalogues);

        Assert.All(results, run => Assert.True(run.Fault is null, $"{run.Plan.Arguments}: {run.Fault}"));
        // Guards against runs that end without a fault only because they got nowhere: at least one
        // must have reached a store.
        Assert.Contains(results, run => run.Stores.Count > 0);
    }

    [Fact]
    public void A_seed_plays_the_same_run_again()
    {
        var plan = new RunPlan(Seed: 5, PlayerKind.Random, Difficulty.Easy, HeroId.Savant);

        // Both copies of the plan go through one call, so chance from outside the seed, or state
        // carried over from the first run, can show as a difference.
        var results = Playthrough.PlayAll([plan, plan], Table.Catalogues);

        Assert.Equal(results[0].Fights, results[1].Fights);
        Assert.Equal(results[0].GameSeconds, results[1].GameSeconds);
    }

    [Fact]
    public void A_run_that_cannot_go_on_is_a_stall_and_prints_the_command_that_replays_it()
    {
        using var data = new DataCopy();
        data.Set(CatalogueFile.Runs, (int)RunId.Easy, "StageList", """["H", "2001", "H"]""");
        // The writers are separate because the output must parse as JSON by itself, while the
        // command for the replay goes to the error stream.
        var (output, error) = (new StringWriter(), new StringWriter());

        var exitCode = new RootCommand { PlaytestCommand.Create() }
            .Parse(["playtest", "--runs", "1", "--seed", "9", "--hero", "Blood Mage", "--data", data.Folder, "--json"])
            .Invoke(new() { Output = output, Error = error });

        Assert.Equal(1, exitCode);
        Assert.Equal(1, JsonDocument.Parse($"{output}").RootElement.GetProperty("stalls").GetInt32());
        // The player and the difficulty were not given, so the printed command fills them in, and
        // Blood Mage is written as BloodMage.
        Assert.Contains("playtest --runs 1 --seed 9 --player greedy --difficulty Easy --hero BloodMage --data", $"{error}");
    }

    [Theory]
    [InlineData(8, 29, "by stage")]
    [InlineData(41, 300, "by 10 stages")]
    public void The_plot_gives_each_stage_its_share_of_the_lost_runs(int early, int late, string unit)
    {
        var lost = new RunRecorder(new(Seed: 1, PlayerKind.Greedy, Difficulty.Hard, HeroId.Jack)).Finish(Outcome.Defeat, 0, null);
        var runs = new[] { early, late, late }.Select(stage => lost with { Stage = stage })
            .Append(lost with { Outcome = Outcome.Victory });

        var plot = EndingsPlot.Draw(new Dictionary<Difficulty, Tally> { [Difficulty.Hard] = new([.. runs]) });

        var texts = plot.Descendants().Where(element => element.Name.LocalName == "text").ToList();
        Assert.Equal($"Hard: 3 of 4 runs lost, in per cent {unit}", texts[0].Value);
        // One of three lost runs is 33 per cent and two are 67; the victory counts among the 4
        // runs of the title but not in the shares.
        Assert.Equal(["33", "67"], texts[^2..].Select(text => text.Value));
        Assert.All(texts, text => Assert.InRange((int)text.Attribute("x")!, 0, (int)plot.Attribute("width")!));
    }

    [Fact]
    public void A_kept_die_is_put_away_into_a_full_tray_where_it_hides_no_other()
    {
        var table = Table.Facing(Table.Monster("Exact3"));
        // ToList hands out the dice now; left lazy, GiveDie would run only at the last check, and
        // the tray would not be full.
        var loose = Enumerable.Range(0, BoardLayout.TrayPlaces).Select(place => table.GiveDie(1 + place % 6)).ToList();
        table.Board.diceHolder.OpenCount = 2;
        var kept = new[] { new Dice(new(DieKind.Plain, 5)), new Dice(new(DieKind.Plain, 6)) };
        foreach (var die in kept) table.Board.diceHolder.Stock(die);
        table.Settle();
        var seat = new Seat(table.Driver);

        foreach (var die in kept)
        {
            seat.PutAway(die);
            table.Settle();
        }

        Assert.All(kept, die => Assert.True(die.IsLoose && BoardLayout.Tray.Contains(die.WorldPosition)));
        Assert.All(loose.Concat(kept), die => Assert.Same(die, table.Driver.Scene.HitTest(die.WorldPosition)));
    }

    [Fact]
    public void The_checks_notice_a_board_that_cannot_be()
    {
        var table = Table.Facing(Table.Monster("Exact3"));
        // The board must pass before it is spoilt, so that the 2 below comes from the faults put
        // in: a slot marked as met without a die, and two dice on one tray place.
        Assert.Empty(Invariants.Broken(table.Board));

        table.Monsters[0].Slots[0].Restore(SlotCondition.Parse("Exact3"), met: true);
        table.GiveDie(1).LayInTray(table.GiveDie(2).TrayPlace!.Value);

        Assert.Equal(2, Invariants.Broken(table.Board).Count());
    }
}
