/*
 * Builds a reference of dice, slots and keys under three tabs, all in the constructor. The Entry
 * overloads turn a die kind or slot condition into a picture, a name and an explanation; Page lays
 * those triples out as striped cells in a grid, and the inherited AddPage puts each page under its
 * tab. Menu steps through the tabs when the tab keys are pressed.
 */
namespace Vantora.Game.Shell;

/// <summary>What each kind of die and slot does, and which key does what.</summary>
public sealed class GlossaryScreen : MenuScreen
{
    private const float EntryWidth = 640;

    private static readonly SlotCondition[] Slots =
    [
        new(SlotKind.Total, 9), new(SlotKind.Exact, 3), new(SlotKind.Lower, 3), new(SlotKind.Higher, 4),
        new(SlotKind.Odd), new(SlotKind.Even), new(SlotKind.Double), new(SlotKind.Triple), new(SlotKind.Any),
        new(SlotKind.Special), new(SlotKind.Red), new(SlotKind.Black), new(SlotKind.Heart),
    ];

    public GlossaryScreen(Menu menu) : base(menu, Phrase.Of("Glossary"), new Vector2(1380, BoardHeight))
    {
        AddPage(Phrase.Of("Dice"), Page(entryHeight: 140, pictureWidth: 150, pictureScale: 1.5f, textSize: 23,
        [
            .. Enum.GetValues<DieKind>().Select(Entry),
            (new DieFace(Suit.Spade), Phrase.Of("Suit Dice"), Explanations.Of(Suit.Spade)),
            (new DieFace(Suit.Joker), Explanations.NameOf(Suit.Joker), Explanations.Of(Suit.Joker)),
        ]));
        AddPage(Phrase.Of("Slots"), Page(entryHeight: 78, pictureWidth: 200, pictureScale: 1, textSize: 19,
        [
            .. Slots.Select(Entry),
            (SlotFace.Of(new(SlotKind.Any), SlotState.Locked), Phrase.Of("Locked"), Phrase.Of("Takes no dice until it opens.")),
        ]));
        AddPage(Phrase.Of("Controls"), new ControlsPage());
    }

    /// <summary>
    /// The number on the face falls as the enum value rises, so 0 shows 6 and 1 shows 5; a kind
    /// with value 6 or more would get a number below 1.
    /// </summary>
    private static (Node, Phrase, Phrase) Entry(DieKind kind) =>
        (new DieFace(new DieValue(kind, 6 - (int)kind)), Explanations.NameOf(kind), Explanations.Of(kind));

    private static (Node, Phrase, Phrase) Entry(SlotCondition slot) =>
        (SlotFace.Of(slot, SlotState.Open), Explanations.NameOf(slot.Kind), Explanations.Of(slot));

    private static Grid Page(
        float entryHeight, float pictureWidth, float pictureScale, float textSize, (Node, Phrase, Phrase)[] entries)
    {
        var size = new Vector2(EntryWidth, entryHeight);
        var page = new Grid(columns: 2, size) { Spacing = new Vector2(12, 7) };
        var nameStyle = TextStyles.Outlined(textSize * 1.2f, Palette.Gold) with { Align = TextAlign.Left };
        var textStyle = TextStyles.Body with { Size = textSize, Align = TextAlign.Left, LineHeight = 1.1f };
        // Offsets count from the cell's middle. With a 150 wide picture the text is 470 wide
        // around x = 69, so it runs from -166, just right of the picture's column, to 304, short
        // of the edge at 320.
        var (textX, textWidth) = (pictureWidth / 2 - 6, EntryWidth - pictureWidth - 20);
        foreach (var (picture, name, text) in entries)
        {
            (picture.Position, picture.Scale) = (new Vector2((pictureWidth - EntryWidth) / 2, 0), new Vector2(pictureScale));
            // Name and text scale with textSize, which must suit entryHeight: at 19 the text ends
            // about 37 below the middle, just inside half of 78.
            page.Add(new Stripe(size)).Children.Add(
            [
                picture,
                Text(name, nameStyle, textX, -1.1f * textSize, textWidth, 1.6f * textSize),
                Text(text, textStyle, textX, 0.78f * textSize, textWidth, 2.3f * textSize),
            ]);
        }
        return page;
    }
}
