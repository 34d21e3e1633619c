/*
 * Offers the trinkets of the catalogue for the one slot that it was opened for. The constructor
 * builds the frame and the remove button; Awake adds a choice per trinket, with the loadout's
 * objection to it. Hovering rewrites the caption through Describe, and a click goes to Fill, which
 * sets the slot and closes the picker.
 */
namespace Vantora.Game.Progression;

/// <summary>Every trinket, from which one slot of the loadout is filled or emptied.</summary>
public sealed class TrinketPicker : Modal
{
    private const int Columns = 12;
    private const float TextWidth = 1110;

    private readonly TrinketManager _loadout;
    private readonly LoadoutSlot _slot;
    /// <summary>
    /// Twelve columns of 96 with eleven gaps of 12 make 1284, the width of the caption below.
    /// </summary>
    private readonly Grid _choices = new(Columns, new Vector2(TrinketChoice.Side)) { Spacing = new(12), Position = new(0, -66) };
    private readonly Well _caption = new(new Vector2(1284, 130)) { Position = new Vector2(0, 232) };

    public TrinketPicker(TrinketManager loadout, LoadoutSlot slot)
    {
        (_loadout, _slot, Canceled) = (loadout, slot, Destroy);
        var panel = Add(new Panel(new Vector2(1370, 670), Phrase.Of("Choose a trinket")));
        panel.Children.Add([_choices, _caption]);
        panel.AddCloseButton(Destroy);

        // Added before Awake adds the trinkets, so it takes the first cell. It is a plain
        // SkinButton, which keeps it out of Choices.
        RemoveButton = _choices.Add(new SkinButton { Size = new Vector2(TrinketChoice.Side), Clicked = () => Fill(null) });
        RemoveButton.Face.Children.Add([new Well(RemoveButton.Size), new Picture("icon-close") { Size = new Vector2(60) }]);
        RemoveButton.AddTooltip(Phrase.Of("No trinket"));
    }

    public SkinButton RemoveButton { get; }

    public TrinketChoice this[TrinketId id] => Choices.First(choice => choice.Trinket.TrinketId == id);

    private IEnumerable<TrinketChoice> Choices => _choices.Children.OfType<TrinketChoice>();

    protected override void Awake()
    {
        foreach (var row in Scene.Get<Catalogues>().Trinkets)
        {
            // Objections are worked out once, when the picker opens. What the slot itself holds is
            // among the chosen, so that trinket and the others of its exclusion group are refused
            // until the slot is emptied.
            _choices.Add(new TrinketChoice(row, _loadout.ObjectionTo(row)) { Clicked = () => Fill(row), Hovered = Describe });
        }
        // Falls back on the first trinket when there is an objection to each of them; an empty
        // catalogue would make First throw.
        Describe(Choices.FirstOrDefault(choice => choice.Interactable) ?? Choices.First());
    }

    private void Fill(Trinket? trinket)
    {
        _slot.Trinket = trinket;
        _slot.Punch(0.06f, 0.3f).InBackground();
        Destroy();
    }

    private void Describe(TrinketChoice choice)
    {
        var row = choice.Trinket;
        _caption.DestroyChildren();
        _caption.Add(new TrinketIcon(row, 100) { Position = new Vector2(-570, 0) });
        AddLine(new CatalogueLabel(row.Name, TextStyles.Heading), -36);
        AddLine(new CatalogueLabel(row.Description, TextStyles.Body with { Color = Palette.Cream }), 2);

        var small = TextStyles.Body with { Size = 20 };
        // Refused choices report hovers too, so this is where the player reads the reason, in
        // place of the lore.
        if (choice.Objection is { } objection) AddLine(new LocalizedLabel(objection, small with { Color = Palette.Ember }), 36);
        else AddLine(new CatalogueLabel(row.LoreDescription, small with { Color = Palette.Sand, Italic = true }), 36);
    }

    private void AddLine(Label line, float y)
    {
        // Centred on x = 60 and 1110 wide, a line starts at -495, clear of the icon, which ends at
        // -520.
        line.Style = line.Style with { Align = TextAlign.Left };
        (_caption.Add(line).Size, line.Position) = (new Vector2(TextWidth, 38), new Vector2(60, y));
    }
}
