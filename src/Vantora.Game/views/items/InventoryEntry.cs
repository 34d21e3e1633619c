/*
 * Builds one row of the inventory list and keeps its used state up to date. Awake lays out the
 * parts around the row's centre and calls Place as for an unspent item. Present then compares
 * IsSpent with _looks.Greyed, which doubles as the record of the state last laid out, and calls
 * Place again when they differ. Awake must come first, as Place needs the name label created
 * there.
 */
namespace Vantora.Game.Views;

/// <summary>One item of the inventory with its stack, dimmed while its effect is spent.</summary>
public sealed class InventoryEntry(Item item, int copies, float width) : Node
{
    private const float Height = 84;
    private const float IconSide = 72;
    private const float NameY = -22;
    private const float StackWidth = 56;

    /// <summary>The room of the longest word for "used" and then some, so that every stamp looks alike.</summary>
    private const float StampWidth = 118;

    private static readonly Color Dimmed = Color.Hex(0x8C8480);

    /// <summary>
    /// Holds what dims with a spent item: icon, name and description. The stack count and the stamp
    /// are added to the row itself, outside this node's grey and tint.
    /// </summary>
    private readonly Node _looks = new();
    private readonly Box _spent = new()
    {
        Size = new(StampWidth, 26),
        Rotation = -3,
        Radius = 6,
        Fill = Palette.Parchment,
        Outline = Palette.Ink,
        OutlineWidth = 2.5f,
        Children = { new LocalizedLabel(Phrase.Of("Used"), TextStyles.Name with { Size = 19, Color = Palette.Wine }) { Size = new(StampWidth - 14, 22) } },
    };

    private Label? _name;
    private Label? _stack;
    private float _nameLeft;

    public Item Item => item;
    public bool IsSpent => Board.Inventory.IsSpent(item.ItemId);

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected override void Awake()
    {
        Size = new(width, Height);
        var (hasShield, textWidth) = (Board.Hero.includesShield, width - Height - 16);
        var name = TextStyles.Outlined(22, item.ItemId.IsShiny() ? Shine.Magenta : Palette.Cream) with { Align = TextAlign.Left };
        var rules = TextStyles.Body with { Size = 19, LineHeight = 1.05f, Align = TextAlign.Left };
        var stack = TextStyles.Outlined(24, Palette.Gold);
        // Ten units right of the icon's edge and in line with the description's left side: at a
        // width of 500, (84 - 500 + 72) / 2 + 10 = -162.
        _nameLeft = (Height - width + IconSide) / 2 + 10;
        _name = new CatalogueLabel(item.Name, name) { Size = new(0, 30) };

        Add(new Well(Size));
        Add(_looks).Children.Add(
        [
            new ItemIcon(item, IconSide, hasShield) { Position = new((Height - width) / 2, 0), BlocksPointer = false },
            _name,
            new ItemDescription(item, hasShield, rules) { Position = new(Height / 2 - 4, 16), Size = new(textWidth, 44) },
        ]);
        if (copies > 1) _stack = Add(new Label($"x {copies}", stack));
        Add(_spent);
        this.AddTooltip(Explain).TooltipIcon = item.CardImage;
        // If the item is already spent, the first Present sees the difference and lays the row out
        // again.
        Place(isSpent: false);
    }

    protected override void Present()
    {
        if (_looks.Greyed != IsSpent) Place(IsSpent);
        _looks.Tint = _looks.Greyed ? Dimmed : Color.White;
    }

    /// <summary>The name row from the right: the stamp of a spent item, the stack, and the name in what room is left.</summary>
    private void Place(bool isSpent)
    {
        _looks.Greyed = _spent.Visible = isSpent;
        // Each part takes its room off this edge. At a width of 500 with both stamp and stack, it
        // goes from 240 to 116 to 60, which leaves the name 222 wide, centred at -51.
        var right = Size.X / 2 - 10;
        if (isSpent)
        {
            _spent.Position = new(right - StampWidth / 2, NameY);
            right -= StampWidth + 6;
        }
        if (_stack is not null)
        {
            _stack.Position = new(right - StackWidth / 2, NameY);
            right -= StackWidth;
        }
        _name!.Size = _name.Size with { X = right - _nameLeft };
        _name.Position = new((_nameLeft + right) / 2, NameY);
    }

    private string Explain()
    {
        var (texts, rarity) = (Scene.Get<LocalizationManager>(), Rarity.Of(item.Tier));
        // The row's own label gets its text from the same method, so a hero with a shield reads of
        // gray dice in both.
        var rules = ItemDescription.Of(item, Board.Hero.includesShield, texts);
        return Tooltips.Titled(
            texts.TextOf(item.Name),
            $"<color={rarity.Color}>{texts.TextOf(rarity.Name)}</color><br>{rules}"
            + $"<br><color={Palette.Sand}><i>{texts.TextOf(item.LoreDescription)}</i></color>");
    }
}
