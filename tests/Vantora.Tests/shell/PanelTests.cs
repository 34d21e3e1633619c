/*
 * Drives modals, drawers and a fading group on the bare shell scene through simulated clicks,
 * drags, keys and passing time, and checks which of them answers and in what state it ends. A test
 * adds its nodes to the game, acts through the driver or on a node directly, lets animations run
 * with Step or Settle, and then reads the nodes' state. xUnit creates an instance of the class per
 * test case, so the game in the field is fresh and nodes do not leak from one case into the next.
 */
namespace Vantora.Tests.Shell;

public sealed class PanelTests : IDisposable
{
    private static readonly Phrase Title = Phrase.Verbatim("Title");

    private readonly ShellGame _game = new();

    private HeadlessDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cancel_key_goes_to_the_modal_in_front_though_another_opened_behind_it()
    {
        // The modal added first becomes active last, so the order of opening and the order in the
        // scene disagree. CancelTop has to go by the place in the scene, or inFront would not be
        // destroyed.
        var (behind, inFront) = (_game.Add(new Modal { Active = false }), _game.Add(new Modal()));
        inFront.Canceled = inFront.Destroy;
        behind.Active = true;

        _game.Scene.Get<Modals>().CancelTop();

        Assert.True(inFront.IsDestroyed);
    }

    [Theory]
    [InlineData(NavigationType.Left)]
    [InlineData(NavigationType.Right)]
    public void A_drawer_slides_in_during_a_pause_and_a_click_beside_it_only_closes_it(NavigationType side)
    {
        var clicks = 0;
        var behind = _game.Add(new Button { Position = Scene.Center, Size = new Vector2(50), Clicked = () => clicks++ });
        var drawer = _game.Add(new PanelDrawer(Title, side) { OpenSound = Sound.OpenLog, CloseSound = Sound.CloseLog });
        Driver.App.TimeScale = 0;

        drawer.Open();
        // The time scale is 0, so the slide has to run on unscaled time. 31/32 is 0.96875, which
        // pins the easing curve a quarter of a second after opening.
        Driver.Step(0.25f);
        Assert.Equal(31 / 32f, drawer.Openness, tolerance: 0.001f);
        Driver.Settle().Click(drawer.Panel);
        // The intersection equals the panel's own bounds when no part of the panel sticks out of
        // the scene.
        Assert.True(drawer.IsOpen && _game.Scene.Bounds.Intersect(drawer.Panel.WorldBounds) == drawer.Panel.WorldBounds);

        // The first click lands beside the panel and is used up by closing the drawer; the second
        // reaches the button. That makes one count from two clicks.
        Driver.Click(behind).Click(behind).Settle();
        Assert.Equal((1, false), (clicks, drawer.Visible));
        var clips = _game.Host.Audio.Played.Select(sound => sound.Clip);
        Assert.Equal(["open-log", "close-log"], clips.Where(clip => clip.EndsWith("log")));
    }

    /// <summary>
    /// A last move of 2 pixels counts as a flick and decides by its direction, even after 400
    /// pixels the other way. A last move of 0.25 does not, so the distance decides: 200 pixels to
    /// the left still springs open, 300 closes.
    /// </summary>
    [Theory]
    [InlineData(-30, -2, false)]
    [InlineData(-400, 2, true)]
    [InlineData(-200, 0.25f, true)]
    [InlineData(-300, 0.25f, false)]
    public void A_dragged_drawer_goes_where_it_is_flicked_or_else_to_the_nearer_end(float drag, float lastMove, bool staysOpen)
    {
        var drawer = _game.Add(new PanelDrawer(Title));
        drawer.Open();

        // The first move covers the distance and the short second one sets the speed at release,
        // so the two must stay separate moves.
        Driver.Settle().MovePointer(new Vector2(500, 400)).Hold(Key.MouseLeft)
            .MovePointer(new Vector2(500 + drag, 400)).MovePointer(new Vector2(500 + drag + lastMove, 400))
            .Release(Key.MouseLeft).Settle();

        Assert.Equal(staysOpen ? 1 : 0, drawer.Openness);
    }

    [Fact]
    public void Cancel_goes_to_the_top_modal_and_only_the_confirm_button_confirms()
    {
        var (modals, confirmed) = (_game.Get<Modals>(), 0);
        var menu = _game.Add(new Modal());
        menu.Canceled = () => menu.Active = false;

        Ask();
        Assert.True(modals.CancelTop());
        // The second Ask runs after the first click has returned, so the two dialogs are not open
        // together. With the one canceled above, three dialogs are asked and one confirms.
        Driver.Click(Ask().CancelButton).Click(Ask().ConfirmButton);
        Assert.Equal((1, menu), (confirmed, modals.Top));

        // This cancels the menu, whose handler makes it inactive. With no modal left open,
        // CancelTop must return false.
        modals.CancelTop();
        Assert.False(modals.AnyOpen || modals.CancelTop());

        ConfirmDialog Ask() => _game.Add(new ConfirmDialog(Title, Title, Title, () => confirmed++));
    }

    [Fact]
    public void A_group_shown_again_while_it_fades_out_stays()
    {
        var group = _game.Add(new FadeAndDestroy());
        Driver.Settle();

        group.FadeAndDestroyObject();
        // A tenth of a second stops partway through the fade. Settle then gives a destruction that
        // was not called off the time to happen.
        Driver.Step(0.1f);
        group.FadeIn();
        Driver.Settle();

        Assert.Equal((true, 1f), (group.IsInteractableInScene, group.Alpha));
    }
}
