/*
 * Checks what the pointer and the input devices bring about in the shell: tooltips, selection by
 * click, and the stored input mode. Tests place nodes in the scene, move or press through the
 * driver, and step time past the tooltip delay or the gamepad poll. Tooltip checks go through the
 * View and Shown properties, which present a frame before they look, so an assertion sees the
 * current text and place.
 */
namespace Vantora.Tests.Shell;

public sealed class PointerTests : IDisposable
{
    private readonly ShellGame _game = new();

    private HeadlessDriver Driver => _game.Driver;
    private TooltipView View => Driver.Present().Scene.Get<TooltipView>();
    private string? Shown => View.Visible ? View.Label.Text : null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tooltip_comes_after_its_delay_also_in_a_pause_and_follows_its_text_and_its_owner()
    {
        var (card, hp) = (_game.Add(new Node { Position = Scene.Center, Size = new Vector2(200) }), 9);
        card.AddTooltip(() => $"{hp} HP");
        var slot = card.Add(new Node { Position = new Vector2(60), Size = new Vector2(40) }).AddTooltip(Phrase.Of("Slot"));
        Driver.App.TimeScale = 0;

        // The delay lies between 0.2 and 0.4 seconds, and it must run on unscaled time because the
        // time scale is 0.
        Driver.MovePointer(card).Step(0.2f);
        Assert.Null(Shown);
        Driver.Step(0.2f);
        Assert.Equal("9 HP", Shown);
        // The tooltip was given a function, not a fixed text, so the new value shows without the
        // pointer moving.
        hp = 4;
        Assert.Equal("4 HP", Shown);

        Driver.MovePointer(slot).Step(0.4f);
        Assert.Equal("Slot", Shown);
        // The pointer is over the slot and also over the card that holds it. Once the slot is
        // disabled, the card's own tooltip takes over.
        slot.Disabled = true;
        Driver.Step(0.4f);
        Assert.Equal("4 HP", Shown);

        card.Destroy();
        Assert.Null(Shown);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(759, 450)]
    [InlineData(1598, 898)]
    public void A_tooltip_stays_inside_the_window_and_clear_of_the_pointer(float x, float y)
    {
        // Sixty words make a tooltip so large that staying inside the window and keeping off the
        // pointer pull against each other near a corner.
        _game.Add(new Node { CoversScreen = true }).AddTooltip(() => string.Join(' ', Enumerable.Repeat("word", 60)));

        Driver.MovePointer(new Vector2(x, y)).Step(0.4f);

        // The part inside the scene has the same area as the whole view, so nothing is cut off.
        // The Shrink of 1 below rules out that it fits by squeezing the text.
        Assert.Equal(View.WorldBounds.Area, View.WorldBounds.Intersect(_game.Scene.Bounds).Area, tolerance: 1f);
        Assert.False(View.ContainsPoint(new Vector2(x, y)));
        Assert.Equal(1, View.Label.Layout.Shrink);
    }

    [Fact]
    public void Either_button_selects_but_not_a_drag_with_the_right_one_nor_a_click_through_a_dialog()
    {
        var (card, selections) = (_game.Add(new Node { Position = new Vector2(200), Size = new Vector2(200) }), 0);
        card.Add(new ReactToPointer { OnPointerSelected = () => selections++ });

        // The left click and the right press count one selection each, which gives 2. The drag and
        // the click under the modal must leave that number as it is.
        Driver.Click(card).Press(Key.MouseRight);
        Assert.Equal(2, selections);

        Driver.Hold(Key.MouseRight).MovePointer(new Vector2(240)).Release(Key.MouseRight);
        _game.Add(new Modal());
        Driver.Click(card);
        Assert.Equal(2, selections);
    }

    [Fact]
    public void The_input_mode_is_stored_only_when_a_gamepad_comes_or_goes()
    {
        Assert.Equal(InputMode.LetterPad, ModeAfterPoll("Pad"));
        // This plays a choice made by the player. The gamepad's name does not change before the
        // next poll, so the choice must survive it.
        _game.Prefs.SetInt(PrefKeys.InputMode, (int)InputMode.SymbolPad);
        Assert.Equal(InputMode.SymbolPad, ModeAfterPoll("Pad"));
        Assert.Equal(InputMode.KeyboardAndMouse, ModeAfterPoll(null));

        InputMode ModeAfterPoll(string? gamepad)
        {
            _game.Host.GamepadName = gamepad;
            Driver.Step(5);
            // The default of -1 tells a mode that was not stored from a stored one.
            return (InputMode)_game.Prefs.GetInt(PrefKeys.InputMode, -1);
        }
    }
}
