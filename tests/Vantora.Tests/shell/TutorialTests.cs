/*
 * Checks the tips that TutorialManager shows, the frames it puts around nodes, and the advisor's
 * voice. Tests add a manager to the shell scene and call ShowTutorial with a tip's id and any
 * nodes to be framed. They then count tips and frames in the scene or look at the sounds played.
 * Preferences are set before the call, because they decide whether a tip appears and how loud it
 * is.
 */
namespace Vantora.Tests.Shell;

public sealed class TutorialTests : IDisposable
{
    private readonly ShellGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tips_stay_until_closed_latest_first_and_closing_one_clears_the_frames_even_in_a_pause()
    {
        var tutorials = _game.Add(new TutorialManager());
        _game.Driver.App.TimeScale = 0;
        // The two nodes give two frames, and the second tip comes with no nodes and adds none. Ten
        // seconds in a pause must close neither tip.
        tutorials.ShowTutorial(TutorialId.TotalSlots, _game.Add(new Node()), _game.Add(new Node()));
        tutorials.ShowTutorial(TutorialId.RedDice);
        _game.Driver.Step(10);
        Assert.Equal(2, _game.Scene.All<TutorialFrame>().Count);

        // Index 1 is the tip shown last, RedDice. Closing it also clears the frames that came with
        // the other tip.
        _game.Driver.Click(_game.Scene.All<TutorialTip>()[1].CloseButton);
        Assert.Empty(_game.Scene.All<TutorialFrame>());

        // Settle lets the closed tip go, after which the remaining one must be fully opaque.
        var left = Assert.Single(_game.Driver.Settle().Scene.All<TutorialTip>());
        Assert.Equal((_game.Get<Catalogues>()[TutorialId.TotalSlots].Message.English, 1f), (left.Label.Text, left.Alpha));
    }

    [Fact]
    public void The_advisor_is_heard_at_the_speech_volume()
    {
        _game.Prefs.SetFloat(PrefKeys.SpeechVolume, 0.2f);

        _game.Add(new TutorialManager()).ShowTutorial(TutorialId.RedDice);

        // Single also fails if the speech clip was played twice.
        Assert.Equal(0.2f, _game.Host.Audio.Played.Single(sound => sound.Clip == Speech.Clip).Volume);
    }

    [Fact]
    public void With_tips_switched_off_nothing_is_shown_or_framed()
    {
        _game.Prefs.SetInt(PrefKeys.TutorialToggle, 0);

        _game.Add(new TutorialManager()).ShowTutorial(TutorialId.TotalSlots, _game.Add(new Node()));

        Assert.DoesNotContain(_game.Scene.All<Node>(), node => node is TutorialTip or TutorialFrame);
    }
}
