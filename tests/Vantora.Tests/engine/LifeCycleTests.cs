/*
 * Checks when nodes and scenes wake, start, present, quit and end, and that one failing callback
 * does not stop the others. Probe and Presenter nodes write their name into the shared list as
 * their callbacks run, so each expected text is the exact order of calls. Take empties the list
 * between phases, so a phase is compared only with its own calls. The driver normally rethrows
 * what a callback throws; tests that need to go on after a failure switch that off through
 * RethrowsFailures.
 */
namespace Vantora.Tests.Engine;

/// <summary>The order in which nodes and scenes come and go, and what a failing callback leaves running.</summary>
public class LifeCycleTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The hidden node wakes with the rest but is neither enabled nor started. Showing it enables
    /// and starts it ahead of the next updates. Destroying the parent disables both nodes before it
    /// destroys either, and the child goes with it.
    /// </summary>
    [Fact]
    public void Nodes_all_wake_before_any_starts_and_an_inactive_one_starts_when_first_shown()
    {
        var hidden = new Probe("b", _calls) { Active = false };
        var parent = new Probe("a", _calls) { Children = { hidden } };
        var game = HeadlessDriver.ForScene(scene => scene.Root.Children.Add([parent, new Probe("c", _calls)]));
        Assert.Equal("a awake, a enable, b awake, c awake, c enable, a start, c start", _calls.Take());

        hidden.Active = true;
        game.Frame();
        Assert.Equal("b enable, b start, a update, b update, c update", _calls.Take());

        parent.Destroy();
        game.Frame();
        Assert.Equal("a disable, b disable, a destroy, b destroy, c update", _calls.Take());
    }

    /// <summary>
    /// The steps share one tree and each starts from what the one before left, so their order
    /// cannot be changed. After the move, "deep" lies inside "loose" and therefore disappears and
    /// returns with it, and is destroyed with it.
    /// </summary>
    [Fact]
    public void Presenting_reaches_every_shown_view_in_order_however_deep_it_lies_and_wherever_it_moves()
    {
        var (deep, dimmer) = (new Presenter("deep", _calls), new Box { CoversScreen = true });
        var plain = new Node { Children = { new Node { Children = { new Box(), deep } }, new Box() } };
        var loose = new Node { Children = { new Box(), new Presenter("loose", _calls) } };
        var game = HeadlessDriver.ForScene(scene => scene.Root.Children.Add([plain, new Presenter("top", _calls)]));

        (string Step, Action Make, string Presented)[] steps =
        [
            ("at first", () => { }, "deep, top"),
            ("joined from outside", () => plain.Add(loose), "deep, loose, top"),
            ("moved under a plain node", () => deep.SetParent(loose.Children[0]), "deep, loose, top"),
            ("hidden", () => loose.Visible = false, "top"),
            ("shown", () => loose.Visible = true, "deep, loose, top"),
            ("switched off", () => loose.Active = false, "top"),
            ("destroyed", () => loose.Destroy(), "top"),
            ("a newcomer", () => new Presenter("new", _calls).SetParent(plain.Children[0]), "new, top"),
        ];
        foreach (var (step, make, presented) in steps)
        {
            make();
            game.Present();
            // The step's name goes into the message, because a plain comparison would not say
            // which of the steps failed.
            Assert.True(presented == _calls.Take(), $"Presenting {step} reaches the wrong views.");
        }

        // A node that covers the screen is kept over it by presenting, however deep it lies among plain nodes.
        plain.Children[0].Add(dimmer).Size = Vector2.One;
        game.Present();
        Assert.Equal(game.Scene.Bounds.Size, dimmer.Size);
    }

    [Fact]
    public void A_view_that_changes_which_of_its_siblings_present_has_them_presented_as_they_now_are_in_the_same_pass()
    {
        var (plain, last) = (new Node(), new Presenter("last", _calls));
        // The first view takes one change from this queue each time it presents, so the tree
        // changes while the pass is already under way. The first change adds a view between the
        // two others, the second destroys one that has not had its turn yet.
        var changes = new Queue<Action>([() => plain.Add(new Presenter("new", _calls)), () => last.Destroy()]);
        var first = new Presenter("first", _calls, then: () =>
        {
            if (changes.TryDequeue(out var change)) change();
        });
        var game = HeadlessDriver.ForScene(scene => scene.Root.Children.Add([first, plain, last]));

        // Building the scene presents nothing; each pass then makes one change.
        Assert.Equal("", _calls.Take());
        game.Present();
        Assert.Equal("first, new, last", _calls.Take());
        game.Present();
        Assert.Equal("first, new", _calls.Take());

        // What a change needs is made in the frame of the change, so the next frame makes nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.Present();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("first, new", _calls.Take());
    }

    /// <summary>
    /// The signal is provided by the application and the node by the scene. After the change of
    /// scene the signal can still be found but the node cannot. Two seconds pass, so the timer set
    /// for one second would have run, and raising the signal would have reached the old subscriber.
    /// </summary>
    [Fact]
    public void A_new_scene_ends_the_old_ones_timers_subscriptions_and_services_but_not_the_applications()
    {
        var signal = new Signal();
        var game = HeadlessDriver.ForScene(scene =>
        {
            var node = scene.Root.Add(scene.Provide(new Node()));
            node.After(1, () => _calls.Add("timer"));
            signal.Subscribe(node, () => _calls.Add("signal"));
        });
        game.App.Provide(signal);
        game.App.AddScene(1, "Next", _ => { });

        game.App.LoadScene("Next");
        game.Step(2).Scene.Get<Signal>().Raise();

        Assert.Equal(1, game.Scene.Index);
        Assert.Null(game.Scene.Find<Node>());
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_service_still_being_made_is_waited_for_by_the_first_to_ask_and_one_that_cannot_be_made_fails_the_frame()
    {
        var (game, signal, making) = (HeadlessDriver.ForScene(), new Signal(), new TaskCompletionSource<Signal>());
        game.App.ProvideLater(making.Task);
        _ = Task.Delay(20).ContinueWith(_ => making.SetResult(signal));
        // The task completes on another thread after about 20 milliseconds, so Get has to wait
        // here instead of reporting a missing service.
        Assert.Same(signal, game.Scene.Get<Signal>());

        game.RethrowsFailures = false;
        game.App.ProvideLater(Task.FromException<Node>(new FormatException("unreadable")));
        Assert.IsType<FormatException>(Assert.Throws<UnmadeServiceException>(game.App.CompleteServices).InnerException);
        game.Scene.Root.After(0, () => game.Scene.Get<Node>());
        // The frame throws although RethrowsFailures is off: a service that could not be made is
        // not merely logged like other failures. Its message is that of the original exception.
        Assert.Equal("unreadable", Assert.Throws<UnmadeServiceException>(() => game.Frame()).Message);
    }

    /// <summary>
    /// Quit is called from a timer, yet "a" still gets its update in that frame before being told.
    /// The failure in "a" must not keep the message from "b", which is told although it is
    /// inactive. Further frames and a second Quit add nothing.
    /// </summary>
    [Fact]
    public void Quitting_waits_for_the_frames_end_and_tells_every_node_once_even_after_one_fails()
    {
        var game = HeadlessDriver.ForScene();
        game.RethrowsFailures = false;
        game.Scene.Root.Add(new Probe("a", _calls) { FailsIn = "quit" });
        game.Scene.Root.Add(new Probe("b", _calls) { Active = false });
        game.Frame().Scene.Root.After(0, game.App.Quit);
        // Drops the calls from waking and starting, which are not the subject here.
        _calls.Clear();

        game.Frame().Frame().App.Quit();

        Assert.Equal("a update, a quit, b quit", _calls.Take());
    }

    [Theory]
    [InlineData("awake")]
    [InlineData("start")]
    [InlineData("update")]
    public void A_failing_callback_is_logged_and_fails_the_test_but_the_frame_goes_on(string callback)
    {
        var game = HeadlessDriver.ForScene();
        // The failing node comes first, so "b update" as the last entry proves that the frame went
        // on past the failure.
        game.Scene.Root.Children.Add([new Probe("a", _calls) { FailsIn = callback }, new Probe("b", _calls)]);

        Assert.Throws<InvalidOperationException>(() => game.Frame());
        Assert.Equal("b update", _calls[^1]);
        Assert.Equal("a", Assert.Single(game.Host.Log.Errors).Exception?.Message);
    }

    [Fact]
    public void A_seed_gives_the_same_numbers_whatever_the_effects_draw()
    {
        var (first, second) = (HeadlessDriver.ForScene(seed: 7).App, HeadlessDriver.ForScene(seed: 7).App);
        // An extra draw from the effects' source must not shift the numbers of the game's own
        // source, or a seed would stop giving the same run.
        second.EffectsRandom.Range(0, 10);

        Assert.Equal(Roll(first), Roll(second));
        // These are the next 100 draws, not the ones compared above. The upper bound of Range is
        // exclusive, so (1, 7) gives the faces 1 to 6.
        Assert.Equal([1, 2, 3, 4, 5, 6], Roll(first).Distinct().Order());

        static List<int> Roll(Application app) => [.. Enumerable.Range(0, 100).Select(_ => app.Random.Range(1, 7))];
    }
}
