/*
 * Exercises the camera rig of the main menu with keys, wheel, pointer, drag and stick. Input goes
 * in through the headless driver, time is stepped by hand, and the rig's target, tilt, zoom and
 * lock are read back. Where the result is seen on the screen, Present is called first and
 * positions, rotations or visibility are compared. Each test builds its own game, and one launches
 * twice on the same files to test stored settings.
 */
using Rig = Vantora.Game.Shell.RTSCameraTargetController;

namespace Vantora.Tests.Shell;

public class CameraTests
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void However_the_view_is_moved_the_hall_covers_the_window(int width, int height)
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        game.Host.Display.Size = new Resolution(width, height);
        game.Prefs.SetInt(PrefKeys.CameraMode, 1);
        // The highest sensitivity and the wide, square and very wide windows make the view travel
        // as far as it can.
        game.Prefs.SetFloat(PrefKeys.CameraSensitivity, 1);
        var walls = game.Scene.All<Picture>().Single(picture => picture.Art == "backdrop-hall");
        // The corners lie 0.1 inside the window, so rounding at the very edge can't fail the test.
        // Seeding with the width repeats the same moves on each run of a case.
        var (bounds, random) = (game.Scene.Bounds.Inflate(-0.1f), new RandomSource(width));
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.F, Key.PageUp, Key.MouseRight, Key.MouseMiddle];
        Vector2[] corners =
            [bounds.TopLeft, new(bounds.Right, bounds.Top), new(bounds.Left, bounds.Bottom), bounds.TopLeft + bounds.Size];

        for (var move = 0; move < 150; move++)
        {
            var key = keys[random.Range(0, keys.Length)];
            // The upper bound of Range is exclusive, so the factor is 0, 0.5 or 1: the pointer
            // goes to the centre, halfway to a corner, or right into it.
            game.Driver.Hold(key).MovePointer(Vector2.Lerp(Scene.Center, corners[random.Range(0, 4)], random.Range(0, 3) / 2f));
            game.Driver.Scroll(random.Range(-9, 10));
            // The shake is added on top of the movement, and the walls have to cover that too.
            if (move % 10 == 0) game.Scene.Get<CameraView>().Noise.Shake(12, 0.5f);
            for (var frame = 0; frame < 6; frame++)
            {
                game.Driver.Frame(0.1f).Present();
                // Checked in each of the six frames, not just after the move, so that a brief
                // overshoot is caught as well.
                Assert.All(corners, corner => Assert.True(walls.ContainsPoint(corner)));
            }
            game.Driver.Release(key);
        }
    }

    [Theory]
    [InlineData(1700, 70)]
    [InlineData(1600, 0)]
    public void The_outer_guests_lean_out_on_a_wide_screen(int width, float lean)
    {
        // The size is set before the scene loads. At a height of 1000, a width of 1600 gives no
        // lean and 1700 gives 70, to the left for the first group and to the right for the second.
        var scene = new MenuGame(SceneIndex.MainMenu, prepare: app => app.Host.Display.Size = new Resolution(width, 1000)).Scene;
        Assert.Equal([-lean, lean], scene.All<Leanable>().Select(group => group.Position.X));
    }

    [Fact]
    public void The_rig_starts_from_the_stored_settings_and_rests_under_a_panel()
    {
        // This launch only writes the settings; the rig under test belongs to the second one,
        // which reads them from the same files.
        var first = new MenuGame(SceneIndex.MainMenu);
        first.Prefs.SetFloat(PrefKeys.CameraSensitivity, 0);
        first.Prefs.SetInt(PrefKeys.CameraMode, 1);
        var game = new MenuGame(SceneIndex.MainMenu, first.Files);
        var rig = game.Scene.Get<Rig>();

        // PageUp and R stay held for the rest of the test; only D is let go.
        game.Driver.Hold(Key.D).Hold(Key.PageUp).Hold(Key.R).Step(2).Release(Key.D);
        // Two seconds of D at sensitivity 0 still move the target by 12.5, so zero means slow and
        // not stopped.
        Assert.Equal((12.5, Rig.MostTilt, true), (Math.Round(rig.Target.X, 2), rig.Tilt, rig.Height > 0));

        var before = (rig.Target, rig.Zoom);
        // Neither A nor the wheel may change the rig while the credits are open.
        game.Click("Credits").Driver.Hold(Key.A).Scroll(3).Step(1);
        Assert.Equal(before, (rig.Target, rig.Zoom));
    }

    /// <summary>
    /// The band includes both its ends: insets 0 and 60 pan, 61 is too far in, and -1, just outside
    /// the window, does nothing.
    /// </summary>
    [Theory]
    [InlineData("left", 60, -1, 0)]
    [InlineData("left", 61, 0, 0)]
    [InlineData("left", 0, -1, 0)]
    [InlineData("left", -1, 0, 0)]
    [InlineData("right", 60, 1, 0)]
    [InlineData("right", 61, 0, 0)]
    [InlineData("top", 60, 0, -1)]
    [InlineData("bottom", 60, 0, 1)]
    public void The_pointer_pans_the_view_from_a_band_along_each_edge(string edge, float inset, int right, int down)
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var (rig, bounds, middle) = (game.Scene.Get<Rig>(), game.Scene.Bounds, Scene.Center);

        game.Driver.MovePointer(edge switch
        {
            "left" => new Vector2(bounds.Left + inset, middle.Y),
            "right" => new Vector2(bounds.Right - inset, middle.Y),
            "top" => new Vector2(middle.X, bounds.Top + inset),
            _ => new Vector2(middle.X, bounds.Bottom - inset),
        }).Step(0.5f);

        // Only the direction counts, not the distance. Y grows downwards, so the top edge gives
        // -1.
        Assert.Equal((right, down), (Math.Sign(rig.Target.X), Math.Sign(rig.Target.Y)));
    }

    [Fact]
    public void The_right_stick_turns_the_view_and_its_compass_without_zooming_and_the_flames_stay_upright()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var (rig, flame) = (game.Scene.Get<Rig>(), game.Scene.All<Flame>()[0]);

        // The stick is pushed diagonally, so turning and tilting are tested together.
        game.Driver.Send(InputEvent.RightStick(new Vector2(0.7f, 0.7f))).Step(1).Present().Present();

        Assert.Equal((Rig.MostTilt, Rig.RestingZoom), (rig.Tilt, rig.Zoom));
        Assert.InRange(game.Scene.Get<CameraMarkers>().Compass.Rotation, 80, 90);
        Assert.NotEqual(0, game.Scene.Get<CameraView>().Rotation);
        // M12 is zero when the world transform has no rotation. The view itself is turned, as the
        // line above proves, so the flame must cancel that turn.
        Assert.Equal(0, flame.WorldTransform.M12, 0.0001);
    }

    [Fact]
    public void A_drag_s_marks_take_the_pointer_s_place_until_it_ends()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var (marks, pointer) = (game.Scene.Get<CameraMarkers>(), game.Scene.Get<PointerViewController>());

        // The drag goes 100 to the right from (300, 300): the start mark stays there, and the end
        // mark turns to 90.
        game.Driver.MovePointer(new Vector2(300)).Hold(Key.MouseMiddle).MovePointer(new Vector2(400, 300)).Present();
        Assert.Equal(new Vector2(300), marks.MouseDragStartPoint.Position);
        Assert.Equal((90, 0), (marks.MouseDragEndPoint.Rotation, pointer.Alpha));

        game.Driver.Release(Key.MouseMiddle).Present();
        Assert.Equal((false, false, 1), (marks.MouseDragStartPoint.Visible, marks.MouseDragEndPoint.Visible, pointer.Alpha));
    }

    [Fact]
    public void A_click_on_a_guest_moves_in_until_the_player_takes_over()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var rig = game.Scene.Get<Rig>();
        // Six seconds let the view arrive. The press of E afterwards must not break the lock.
        game.Driver.Click(game.Scene.All<Guest>()[1]).Step(6).Press(Key.E);
        Assert.Equal((true, 10, true), (rig.IsLockedOnTarget, rig.Zoom, rig.Target.X < 0));

        // One notch outwards frees the view and takes the zoom from 10 to 14.
        game.Driver.Scroll(-1);
        Assert.Equal((false, 14), (rig.IsLockedOnTarget, rig.Zoom));

        game.Driver.Click(game.Scene.All<Guest>()[1]).Step(1);
        // Kept in a variable because the drag on the next line ends the lock.
        var wasLocked = rig.IsLockedOnTarget;
        game.Driver.Hold(Key.MouseMiddle).Frame();
        Assert.Equal((true, false), (wasLocked, rig.IsLockedOnTarget));
    }

    [Fact]
    public void A_click_on_another_guest_moves_over_to_them()
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        var (rig, guests) = (game.Scene.Get<Rig>(), game.Scene.All<Guest>());

        // The second click comes while the view is locked on the left guest; the target has to
        // cross to the right side and stay locked at the same zoom.
        game.Driver.Click(guests[1]).Step(3).Click(guests[2]).Step(6);

        Assert.Equal((true, true, 10), (rig.IsLockedOnTarget, rig.Target.X > 0, rig.Zoom));
    }

    [Theory]
    [InlineData("button", false)]
    [InlineData("sign", false)]
    [InlineData("version", false)]
    [InlineData("wall", true)]
    [InlineData("guest", true)]
    public void The_wheel_zooms_over_the_hall_but_not_over_the_interface(string over, bool zooms)
    {
        var game = new MenuGame(SceneIndex.MainMenu);
        // Present comes before the positions below are read, so that they are those of a drawn
        // frame.
        var scene = game.Driver.Present().Scene;
        game.Driver.MovePointer(over switch
        {
            "button" => game.Find("Credits")!.WorldPosition,
            "sign" => scene.All<TitleSign>().Single().WorldPosition,
            "version" => scene.All<VersionLabel>().Single().WorldPosition,
            "wall" => new Vector2(200, 450),
            _ => scene.All<Guest>()[1].WorldPosition,
        }).Scroll(2).Step(0.5f);

        // A change in either direction counts as zooming.
        Assert.Equal(zooms, scene.Get<Rig>().Zoom != Rig.RestingZoom);
    }
}
