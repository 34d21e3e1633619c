/*
 * Sends pointer, key and gamepad events to a bare scene and checks which node answers, and in what
 * order. Buttons note their name when clicked and a Piece notes its pointer callbacks, all in one
 * shared list, so the order across nodes is checked as well. Take joins that list and empties it;
 * an empty text means that nobody answered. Nodes placed at the same Spot overlap, and that is how
 * the tests ask which of them wins.
 */
namespace Vantora.Tests.Engine;

/// <summary>Which node the pointer, the keys and the gamepad reach, and with which callbacks.</summary>
public class InputTests
{
    private static readonly Vector2 Spot = new(400, 300);

    private readonly List<string> _calls = [];
    private readonly HeadlessDriver _game = HeadlessDriver.ForScene();

    private Node Root => _game.Scene.Root;

    /// <summary>
    /// The pointer moves by one unit in each direction between down and up. That is too little to
    /// begin a drag, so both taps still click.
    /// </summary>
    [Fact]
    public void Two_taps_within_one_frame_are_two_clicks_even_with_a_slight_wobble()
    {
        Root.Add(new Piece(_calls));
        InputEvent[] tap =
            [InputEvent.Down(Key.MouseLeft), InputEvent.PointerMoved(Spot + Vector2.One), InputEvent.Up(Key.MouseLeft)];

        _game.Send([InputEvent.PointerMoved(Spot), .. tap, .. tap, InputEvent.PointerLeft()]);

        Assert.Equal("enter, down, up, click, down, up, click, exit", _calls.Take());
    }

    [Fact]
    public void A_drag_stays_with_its_node_to_the_end_and_is_no_click()
    {
        var piece = Root.Add(new Piece(_calls));
        Root.Add(ButtonAt(Spot + new Vector2(300, 0), "button"));

        // The drag ends over a button that must stay silent. The piece ends exactly 300 to the
        // right, so the movement made before the drag was recognised is not lost.
        _game.Drag(piece, Spot + new Vector2(300, 0));

        Assert.Equal("enter, down, begin, up, end", _calls.Take());
        Assert.Equal(Spot + new Vector2(300, 0), piece.Position);
    }

    /// <summary>
    /// A disabled button still catches the pointer, so the click is lost and does not fall through
    /// to the one behind. Full transparency alone does not let a click through either.
    /// </summary>
    [Theory]
    [InlineData("plain", "front")]
    [InlineData("transparent", "front")]
    [InlineData("disabled", "")]
    [InlineData("hidden", "back")]
    [InlineData("inactive", "back")]
    [InlineData("see-through", "back")]
    [InlineData("clipped", "back")]
    [InlineData("outranked", "back")]
    [InlineData("clipped but raised", "front")]
    public void A_click_goes_to_the_topmost_button_that_the_pointer_can_reach(string front, string clicked)
    {
        Root.Add(ButtonAt(Spot, "back")).Layer = front == "outranked" ? 1 : 0;
        // The holder gets neither a place nor a size, so clipping cuts away its child at Spot. In
        // the last row a higher layer lifts the child out of that clipping.
        var holder = Root.Add(new Node
        {
            Alpha = front == "transparent" ? 0 : 1,
            Interactable = front != "disabled",
            Visible = front != "hidden",
            Active = front != "inactive",
            BlocksPointer = front != "see-through",
            ClipsChildren = front.StartsWith("clipped"),
        });
        holder.Add(ButtonAt(Spot, "front")).Layer = front.EndsWith("raised") ? 1 : 0;

        _game.Click(Spot);

        Assert.Equal(clicked, _calls.Take());
    }

    /// <summary>
    /// The first press is released away from the button it began on. In the second the front button
    /// vanishes while held, and the release must not click the back button that now lies under the
    /// pointer.
    /// </summary>
    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_destroyed_button_clicks_nothing()
    {
        Root.Add(ButtonAt(Spot, "back"));
        var front = Root.Add(ButtonAt(Spot, "front"));

        _game.Drag(Spot, Vector2.Zero).MovePointer(Spot).Hold(Key.MouseLeft);
        front.Destroy();
        _game.Release(Key.MouseLeft);

        Assert.Empty(_calls);
    }

    /// <summary>
    /// Three seconds of full stick would carry the pointer past the edge, so it stops at the last
    /// column, Width - 1, and the dragged piece with it.
    /// </summary>
    [Fact]
    public void The_left_stick_moves_the_pointer_and_the_south_button_drags()
    {
        var piece = Root.Add(new Piece(_calls));

        _game.MovePointer(Spot).Hold(Key.PadSouth).Send(InputEvent.LeftStick(Vector2.UnitX)).Step(3).Release(Key.PadSouth);

        Assert.Equal("enter, down, begin, up, end", _calls.Take());
        Assert.Equal(new Vector2(Scene.Width - 1, Spot.Y), piece.Position);
    }

    [Fact]
    public void The_arrow_keys_pass_over_disabled_buttons_and_cannot_reach_under_a_cover()
    {
        Root.Add(ButtonAt(Spot, "first"));
        Root.Add(ButtonAt(Spot + new Vector2(0, 100), "second")).Interactable = false;
        Root.Add(ButtonAt(Spot + new Vector2(0, 200), "third"));

        // The first Down selects "first", the next skips the disabled button, and Enter clicks
        // "third". After the cover is added the same selection must no longer react, so one click
        // is all that is noted.
        _game.Press(Key.Down).Press(Key.Down).Press(Key.Enter);
        Root.Add(new Node { CoversScreen = true, CatchesPointer = true });
        _game.Press(Key.Enter).Press(Key.Up).Press(Key.PadSouth);

        Assert.Equal("third", _calls.Take());
    }

    /// <summary>
    /// Z alone does nothing without Control. The first Escape switches the menu's map on, and that
    /// same press must not also close it; only the second Escape does.
    /// </summary>
    [Fact]
    public void An_action_needs_its_modifier_and_its_map_and_does_not_take_the_key_that_switched_it_on()
    {
        var (menu, board) = (Root.Add(new ActionMap { Active = false }), Root.Add(new ActionMap()));
        menu.AddAction("Close", Key.Escape).Started.Subscribe(menu, () => _calls.Add("close"));
        board.AddAction("Open", Key.Escape).Started.Subscribe(board, menu.Enable);
        board.AddAction("Undo", new Binding(Key.Z, Key.Control)).Started.Subscribe(board, () => _calls.Add("undo"));

        _game.Press(Key.Z).Press(Key.Escape).Press(Key.Z, Key.Control).Press(Key.Escape);

        Assert.Equal("undo, close", _calls.Take());
    }

    private Button ButtonAt(Vector2 position, string name) =>
        new() { Position = position, Size = new Vector2(80), Clicked = () => _calls.Add(name) };

    /// <summary>A node for the pointer to act on.</summary>
    private sealed class Piece : Node
    {
        /// <summary>
        /// The list belongs to the test, which reads it after the events.
        /// </summary>
        private readonly List<string> _calls;

        public Piece(List<string> calls) => (_calls, Position, Size) = (calls, Spot, new Vector2(50));

        protected override void OnPointerEnter() => _calls.Add("enter");
        protected override void OnPointerExit() => _calls.Add("exit");
        protected override void OnPointerDown(PointerEvent e) => _calls.Add("down");
        protected override void OnPointerUp(PointerEvent e) => _calls.Add("up");
        protected override void OnPointerClick(PointerEvent e) => _calls.Add("click");
        protected override void OnEndDrag(PointerEvent e) => _calls.Add("end");
        /// <summary>
        /// Movement is not noted, since the number of drag calls depends on how the pointer's path
        /// is cut up.
        /// </summary>
        protected override void OnDrag(PointerEvent e) => Position += e.Delta;

        protected override void OnBeginDrag(PointerEvent e)
        {
            _calls.Add("begin");
            // This reorders the siblings in the middle of the pointer's handling, and the drag
            // must stay with this node all the same.
            BringToFront();
        }
    }
}
