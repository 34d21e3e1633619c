/*
 * Drives a scene's clock by hand and compares what ran, and at which game time, with an exact
 * list. Callbacks write through Note, which stamps the clock's time, and Take hands back the
 * joined entries and empties the list for the next check. Frame advances by a single long frame,
 * while Step and Settle run on over time. TimeScale stretches or stops game time, but not the
 * calls made with AfterReal or the playing of sounds.
 */
namespace Vantora.Tests.Engine;

/// <summary>Delayed calls, routines and tweens keep their order and their moments, however the frames fall.</summary>
public class ClockTests
{
    private readonly List<string> _calls = [];
    private readonly HeadlessDriver _game = HeadlessDriver.ForScene();
    private readonly Node _node;

    public ClockTests() => _node = _game.Scene.Root.Add(new Node());

    /// <summary>
    /// The check is registered first but falls due last. The arrival at 0.13 starts the echo for
    /// 0.33, and the completion at 0.25 starts a fade that ends at 0.35. In the last row one frame
    /// covers 8 × 0.25 = 2 game seconds, so all five steps fall into it and must still run in order
    /// with their own times.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(8, 1 / 144f)]
    [InlineData(8, 0.25f)]
    public void Steps_run_in_the_order_they_fall_due_also_those_that_other_steps_begin(float speed, float frameSeconds)
    {
        (_game.App.TimeScale, _game.FrameSeconds) = (speed, frameSeconds);
        _node.After(0.6f, () => Note("check"));
        _node.Run(Complete());
        _node.MoveTo(new Vector2(100, 0), 0.13f).Then(() =>
        {
            Note($"arrival at {_node.Position.X}");
            _node.After(0.2f, () => Note("echo"));
        });

        _game.Settle();

        Assert.Equal("0.13 arrival at 100, 0.25 completion, 0.33 echo, 0.35 fade, 0.60 check", _calls.Take());

        IEnumerable<Wait> Complete()
        {
            yield return Wait.Seconds(0.25f);
            Note("completion");
            yield return Wait.For(_node.FadeTo(0, 0.1f));
            Note("fade");
        }
    }

    /// <summary>
    /// Game time stands still from the start, so only RunAhead can move it. The flag is set at 2,
    /// the routine waits one more second and answers at 3.00, which ends the run before the call
    /// due at 9.
    /// </summary>
    [Fact]
    public void The_clock_runs_ahead_from_inside_a_callback_and_through_a_pause()
    {
        var hasLanded = false;
        _node.After(2, () => hasLanded = true);
        _node.After(9, () => Note("later"));
        _node.Run(Answer());
        _node.AfterReal(0, () => _game.Scene.Clock.RunAhead(() => _calls.Count > 0, limitSeconds: 60));
        _game.App.TimeScale = 0;

        _game.Step(1);

        Assert.Equal("3.00 answer", _calls.Take());

        IEnumerable<Wait> Answer()
        {
            yield return Wait.Until(() => hasLanded);
            yield return Wait.Seconds(1);
            Note("answer");
        }
    }

    /// <summary>
    /// The pause comes at 0.1 of a frame one second long. The real call still runs at 0.5 real
    /// seconds, but Note stamps it 0.10 because game time has stopped there. The game call is only
    /// held back and comes at 0.20 once time flows again.
    /// </summary>
    [Fact]
    public void A_pause_holds_back_the_rest_of_its_own_frame_but_not_real_time()
    {
        _node.After(0.1f, () => _game.App.TimeScale = 0);
        _node.After(0.2f, () => Note("game"));
        _node.AfterReal(0.5f, () => Note("real"));

        _game.Frame(1);
        Assert.Equal("0.10 real", _calls.Take());

        _game.App.TimeScale = 1;
        _game.Frame(1);
        Assert.Equal("0.20 game", _calls.Take());
    }

    [Fact]
    public void A_repeating_call_misses_no_turn_in_a_long_frame_and_can_cancel_itself()
    {
        // The variable is declared before the call so that the callback can reach its own timer.
        // The frame of two seconds has room for ten ticks, at 0.1, 0.3, 0.5 and so on; cancelling
        // in the third must stop the rest.
        Timer? timer = null;
        timer = _node.Every(0.1f, 0.2f, () =>
        {
            Note("tick");
            if (_calls.Count == 3) timer!.Cancel();
        });

        Assert.False(_game.Scene.Clock.IsBusy);
        _game.Frame(2);
        Assert.Equal("0.10 tick, 0.30 tick, 0.50 tick", _calls.Take());
    }

    [Theory]
    [InlineData("destroyed from outside")]
    [InlineData("destroys its owner")]
    [InlineData("throws")]
    public void A_routine_that_is_cut_short_cleans_up_once_and_frees_those_who_wait_for_it(string how)
    {
        _game.RethrowsFailures = false;
        // The follower runs on the root, because on _node it would go down together with the work
        // it waits for.
        _game.Scene.Root.Run(Follow(_node.Run(Work())));
        if (how == "destroyed from outside") _node.After(0.1f, _node.Destroy);

        _game.Settle();

        Assert.Equal("0.10 cleaned up, 0.10 followed", _calls.Take());
        Assert.Equal(how == "throws" ? 1 : 0, _game.Failures.Count);

        IEnumerable<Wait> Work()
        {
            try
            {
                yield return Wait.Seconds(0.1f);
                if (how == "throws") throw new InvalidOperationException();
                // The routine is still running when its own node goes, and it still reaches the
                // next yield. The finally block must then run once, and "went on" must never be
                // noted.
                if (how == "destroys its owner") _node.Destroy();
                yield return Wait.Seconds(1);
                Note("went on");
            }
            finally
            {
                Note("cleaned up");
            }
        }

        IEnumerable<Wait> Follow(Timer work)
        {
            yield return Wait.For(work);
            Note("followed");
        }
    }

    /// <summary>
    /// At 0.5 the first move has reached (50, 0), and the second starts from there. Half of its 0.2
    /// seconds later the node is at (50, 20). The first move no longer steers the node but still
    /// reports at 1.00.
    /// </summary>
    [Fact]
    public void A_newer_move_takes_over_from_where_the_older_is_and_the_older_still_reports_its_end()
    {
        _node.MoveTo(new Vector2(100, 0), 1).Then(() => Note("first"));
        _node.MoveTo(new Vector2(50, 40), 0.2f).Delay(0.5f);

        _game.Frame(0.6f);
        Assert.Equal(0, Vector2.Distance(new Vector2(50, 20), _node.Position), 0.01);

        _game.Settle();
        Assert.Equal(new Vector2(50, 40), _node.Position);
        Assert.Equal("1.00 first", _calls.Take());
    }

    [Fact]
    public void A_sound_runs_on_real_time_at_its_pitch_and_stops_with_its_node()
    {
        // A speed of 8 would show up at once: 0.25 real seconds at pitch 2 must give 0.5 seconds
        // of sound, not 4.
        _game.App.TimeScale = 8;
        var source = _node.Add(new AudioSource("chime") { Pitch = 2 });

        source.Play();
        _game.Step(0.25f);
        Assert.Equal(0.5, source.Time, 0.001);
        _game.Step(0.3f);
        Assert.False(source.IsPlaying);

        source.Play();
        _node.Destroy();
        Assert.True(_game.Host.Audio.Played[^1].IsStopped);
    }

    private void Note(string what) => _calls.Add($"{_game.Scene.Clock.Now:0.00} {what}");
}
