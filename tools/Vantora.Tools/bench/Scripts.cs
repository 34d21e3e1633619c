using Vantora.Desktop;
using Vantora.Tools.Playtest;
using Vantora.Tools.Staging;

namespace Vantora.Tools.Bench;

/// <summary>What is played in each trial, and the figures that it reports.</summary>
internal static class Scripts
{
    public const int TimedFrames = 300;
    public const int EarlyStage = 10, LateStage = 250;

    private const int PlaytestRuns = 30;
    private const float BriskFrameSeconds = 0.1f;

    public static void FullestBoard(ScriptedWindow window)
    {
        var game = window.Driver;
        game.App.LoadScene(SceneIndex.Game);
        Hurry(window, drawsEvery: 10, () => new Table(game.Frame(), Table.Catalogues[HeroId.Warlock]).Join().Crowd().Settle());
        game.Step(3);

        var idle = Idle(window);
        Trial.Report("frame", idle.Select(frame => frame.Whole).Percentile(50));
        Trial.Report("own", idle.Select(frame => frame.Own).Percentile(99));
        Trial.Report("allocation", idle.Select(frame => (double)frame.AllocatedBytes).Percentile(50));

        Trial.Report("background", Math.Max(
            FrameRateBetween(WindowChange.FocusLost, WindowChange.FocusGained),
            FrameRateBetween(WindowChange.Minimized, WindowChange.Restored)));

        double FrameRateBetween(WindowChange away, WindowChange back)
        {
            window.Notify(away);
            var frames = window.Time(() => game.Step(0.25f));
            window.Notify(back);
            return 1000 / frames.Average(frame => frame.Whole);
        }
    }

    /// <summary>Reads the codex from end to end, and then plays a run from the hero list to its victory.</summary>
    public static void WholeRun(ScriptedWindow window)
    {
        window.Driver.FrameSeconds = 1 / 30f;
        var game = window.Driver.Step(2);
        Trial.Report("codex", Longest(window, () => ReadCodex(game)));

        // The frame that builds the scene is spent behind the loading screen.
        game.Scene.Get<Menu>().Continue();
        game.StepUntil(() => game.Scene.Index == SceneIndex.Game);
        Trial.Report("heroes", Longest(window, () => Browse(game, game.HeroSelection().Roster)));

        var run = new SureRun(game, Difficulty.Normal);
        Trial.Report("deal", Longest(window, () =>
        {
            // Whatever is new to the program is new in the first stages, so every frame of their deals is drawn.
            for (var stage = 0; !run.Board.IsRunOver; stage = run.Stage)
            {
                if (stage <= EarlyStage) game.Settle();
                Hurry(window, drawsEvery: 8, () => run.PlayUntil(() => run.Stage > stage));
            }
            game.Step(2);
        }));
    }

    public static void EndlessRun(ScriptedWindow window)
    {
        window.Driver.App.LoadScene(SceneIndex.Game);
        var run = new SureRun(window.Driver.Frame(), Difficulty.Endless);
        foreach (var stage in (int[])[EarlyStage, LateStage])
        {
            Hurry(window, drawsEvery: 40, () => run.PlayUntil(() => run.Stage == stage - 1 && run.Board.IsSettled));

            // The same cards both times, or the figures would tell more of the draw than of the stages gone by.
            run.Board.Parser.run = run.Board.Parser.run with
            {
                StageList = [.. run.Board.Parser.run.StageList.Select((each, at) => at == stage ? Slimes : each)],
            };
            Hurry(window, drawsEvery: 8, () => run.PlayUntil(() => run.Stage == stage && run.Board.IsPlayersMove));
            window.Driver.Settle().Step(2);

            var scene = window.Driver.Scene;
            Trial.Report($"frame{stage}", Idle(window).Select(frame => frame.Whole).Percentile(50));

            // Before the first roll, whatever lies in the tray has come from the inventory too.
            Trial.Report($"nodes{stage}", NodesIn(scene.Root) - NodesIn(scene.Get<InventoryDrawer>()) - NodesIn(run.Board.Tray));
            Trial.Report($"memory{stage}", Environment.WorkingSet / 1e6);
        }

        static int NodesIn(Node node) => node.Descendants<Node>(includeInactive: true).Count;
    }

    public static void Playtest()
    {
        var before = Environment.CpuUsage.TotalTime;
        var results = Playthrough.PlayAll(RunPlan.Series(PlaytestRuns, seed: 1, PlayerKind.Greedy), Table.Catalogues);
        Trial.Report("speed", results.Sum(run => run.GameSeconds) / (Environment.CpuUsage.TotalTime - before).TotalSeconds);
    }

    private static Stage Slimes => Stage.ParseAll("2001;2001;2001")[0];

    private static List<FrameCost> Idle(ScriptedWindow window) =>
        window.Time(() => window.Driver.Step(TimedFrames * window.Driver.FrameSeconds));

    private static double Longest(ScriptedWindow window, Action part) => window.Time(part).Max(frame => frame.Own);

    private static void Hurry(ScriptedWindow window, int drawsEvery, Action part)
    {
        var usual = window.Driver.FrameSeconds;
        (window.DrawsEvery, window.Driver.FrameSeconds) = (drawsEvery, BriskFrameSeconds);
        part();
        (window.DrawsEvery, window.Driver.FrameSeconds) = (1, usual);
    }

    // Every click is a real one, so that its work is done within a frame.
    private static void ReadCodex(HeadlessDriver game)
    {
        game.Click(game.Scene.All<Picture>().Single(icon => icon.Art == "icon-codex")).Step(0.5f);
        var codex = game.Scene.All<CodexPanel>()[0];
        foreach (var tab in codex.Descendants<TabButton>(includeInactive: false)) Browse(game.Click(tab), codex);
        game.Press(Key.Escape).Step(0.5f);
    }

    private static void Browse(HeadlessDriver game, Node page)
    {
        game.Step(0.4f);
        foreach (var list in page.Descendants<ScrollView>(includeInactive: false))
        {
            for (Vector2? seen = null; seen != list.Content.Position; game.MovePointer(list).Scroll(-7).Step(0.6f))
            {
                seen = list.Content.Position;
            }
        }
    }
}
