namespace Vantora.Game.Views;

/// <summary>One item of the inventory with its stack, dimmed while its effect is spent.</summary>
public sealed class InventoryEntry(Item item, int copies, float width) : Node
{
    private const float Height = 84;
    private const float IconSide = 72;

    private static readonly Color Dimmed = Color.Hex(0x8C8480);

    private readonly Node _looks = new();
    private readonly LocalizedLabel _spent = new(Phrase.Of("Used"), TextStyles.Caption) { Size = new(IconSide, 26) };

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
        (_spent.Position, _spent.Rotation) = (new((Height - width) / 2, 0), -12);

        Add(new Well(Size));
        Add(_looks).Children.Add(
        [
            new ItemIcon(item, IconSide, hasShield) { Position = _spent.Position, BlocksPointer = false },
            new CatalogueLabel(item.Name, name) { Position = new(Height / 2 - 34, -22), Size = new(textWidth - 60, 30) },
            new ItemDescription(item, hasShield, rules) { Position = new(Height / 2 - 4, 16), Size = new(textWidth, 44) },
        ]);
        if (copies > 1) Add(new Label($"x {copies}", stack) { Position = new(width / 2 - 38, -22) });
        Add(_spent);
        this.AddTooltip(Explain).TooltipIcon = item.CardImage;
    }

    protected override void Present()
    {
        _looks.Greyed = _spent.Visible = IsSpent;
        _looks.Tint = _looks.Greyed ? Dimmed : Color.White;
    }

    private string Explain()
    {
        var (texts, rarity) = (Scene.Get<LocalizationManager>(), Rarity.Of(item.Tier));
        var rules = ItemDescription.Of(item, Board.Hero.includesShield, texts);
        return Tooltips.Titled(
            texts.TextOf(item.Name),
            $"<color={rarity.Color}>{texts.TextOf(rarity.Name)}</color><br>{rules}"
            + $"<br><color={Palette.Sand}><i>{texts.TextOf(item.LoreDescription)}</i></color>");
    }
}
