/*
 * Builds a table with a column each for the action, the keyboard and the gamepad. Awake reads the
 * stored input mode once, picks the pad's button names from it, adds the header and then one
 * striped line per action through AddLine. The key names are written by hand rather than read from
 * the action maps, so they have to be kept in step with UIActions. KeyCap and FittedLabel measure
 * their text on waking and size themselves to it.
 */
namespace Vantora.Game.Shell;

/// <summary>The table of what the keyboard, the mouse and the gamepad do.</summary>
public sealed class ControlsPage : Column
{
    private const float KeyboardColumn = 70;
    private const float PadColumn = 400;

    private static readonly Vector2 RowSize = new(1140, 53);

    protected override void Awake()
    {
        var mode = (InputMode)Scene.Get<JsonPlayerPrefs>().GetInt(PrefKeys.InputMode);
        // Only the symbol pad has names of its own; the keyboard and handheld modes get the
        // letters as well.
        var (south, east, shoulders) = mode == InputMode.SymbolPad
            ? (Cap("×"), Cap("○"), Caps("L1", "R1"))
            : (Cap("A"), Cap("B"), Caps("LB", "RB"));
        var header = Add(new Node { Size = RowSize with { Y = 68 } });
        header.Add(Device(KeyboardColumn, InputMode.KeyboardAndMouse, Phrase.Of("Keyboard and mouse")));
        // The column always needs a pad icon, so the keyboard mode borrows the letter pad's.
        header.Add(Device(PadColumn, mode == InputMode.KeyboardAndMouse ? InputMode.LetterPad : mode, Phrase.Of("Gamepad")));

        AddLine(Phrase.Of("Point"), Cap(Phrase.Of("Mouse")), Cap(Phrase.Of("Left stick")));
        AddLine(Phrase.Of("Press, or drag a die"), Cap(Phrase.Of("Left button")), south);
        AddLine(Phrase.Of("Choose a button"), Caps("←", "↑", "↓", "→", "Enter"), Cap(Phrase.Of("D-pad")));
        AddLine(Phrase.Of("Roll, or end the turn"), Cap(Phrase.Of("Space")));
        AddLine(Phrase.Of("Open or close the menu"), Cap("Esc"), east);
        AddLine(Phrase.Of("Change tabs"), Cap("Tab"), shoulders);
        AddLine(Phrase.Of("Slower, faster, normal speed"), Caps("Shift + ←", "Shift + →", "Shift + 0"));
        AddLine(Phrase.Of("Hide the interface"), Cap("H"));
        AddLine(Phrase.Of("Main menu: move the view"), Caps("W", "A", "S", "D"));
        AddLine(Phrase.Of("Main menu: turn and tilt the view"), Caps("Q", "E", "R", "F"), Cap(Phrase.Of("Right stick")));
    }

    private static Node Device(float x, InputMode mode, Phrase name) => new Row
    {
        Position = new Vector2(x, -4),
        Spacing = 10,
        Children = { new Picture(ControlButton.IconOf(mode)) { Size = new(56) }, new FittedLabel(name, TextStyles.Heading) },
    };

    /// <summary>
    /// Keys given as a string are shown verbatim in all languages; those with translatable names,
    /// such as "Space", go through the Phrase overload.
    /// </summary>
    private static Node Cap(string key) => Cap(Phrase.Verbatim(key));

    private static Node Cap(Phrase key) => new KeyCap(key);

    private static Row Caps(params string[] keys) => new() { Spacing = 6, Children = { keys.Select(Cap) } };

    private void AddLine(Phrase action, Node keyboard, Node? pad = null)
    {
        // The count is taken before the line is added. The header is child 0, so the first line
        // sees 1 and is lit, the second sees 2 and is not. Another child above the lines would
        // swap the stripes.
        var line = Add(new Stripe(RowSize, isLit: Children.Count % 2 == 1));
        var style = TextStyles.Body with { Size = 24, Align = TextAlign.Left };
        line.Add(new LocalizedLabel(action, style) { Size = new Vector2(410, 48), Position = new Vector2(-344, 0) });
        line.Add(keyboard).Position = new Vector2(KeyboardColumn, 0);
        // A short dash stands in for the cap where an action has no pad control.
        line.Add(pad ?? new Box { Size = new Vector2(18, 3), Fill = Palette.Slate }).Position = new Vector2(PadColumn, 0);
    }

    /// <summary>A line of text as wide as its words, which shrink before they reach the next column.</summary>
    private sealed class FittedLabel(Phrase text, TextStyle style) : Node
    {
        private const float MaxWidth = 290;

        protected override void Awake()
        {
            var label = Add(new LocalizedLabel(text, style));
            // A label measured at 350 by 40 becomes 290 by 40. The node takes the same size, so
            // that the row around it can place it beside the icon.
            Size = label.Size = Vector2.Min(label.Measure(), new Vector2(MaxWidth));
        }
    }

    /// <summary>A key, drawn as its cap.</summary>
    private sealed class KeyCap(Phrase name) : Node
    {
        protected override void Awake()
        {
            var edge = Add(new Box { Radius = 8, Fill = Palette.Sand, Outline = Palette.Ink });
            var top = Add(new Box { Radius = 5, Fill = Palette.Parchment, Position = new Vector2(0, -3) });
            var label = Add(new LocalizedLabel(name, TextStyles.Name with { Size = 20 }) { Position = top.Position });
            // Text 60 wide makes a cap of 86, while text 10 wide would give 36 and is raised to
            // 44, so that short names get a square key.
            Size = edge.Size = new Vector2(Math.Max(44, label.Measure().X + 26), 44);
            // The top is 6 narrower and 12 lower than the edge and sits 3 higher, which leaves 3
            // showing above and at the sides but 9 below, as the key's front.
            top.Size = Size - new Vector2(6, 12);
        }
    }
}
