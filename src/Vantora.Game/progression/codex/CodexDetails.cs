/*
 * Builds the modal that shows one catalogue row at full size, with its art on the left and its
 * texts on the right. The constructor keeps the row and wires the ways to close, while the content
 * waits for Awake, which needs the scene's LocalizationManager. RuleOf and RarityOf also serve
 * CodexEntry, so a change to either shows in the grid's tooltips and captions as well.
 */
namespace Vantora.Game.Progression;

/// <summary>One entry of the codex at full size: its picture, name, story and rule.</summary>
public sealed class CodexDetails : Modal
{
    private const float TextWidth = 540;

    private readonly Panel _panel = new(new Vector2(1100, 540));

    public CodexDetails(TieredRow row)
    {
        (Row, Layer, Canceled) = (row, Layers.Dialogs, Destroy);
        CloseButton = Add(_panel).AddCloseButton(Destroy);
    }

    public TieredRow Row { get; }

    public IconButton CloseButton { get; }

    /// <summary>
    /// A party member's rule comes from AbilityOf, any other row's from its Description. An empty
    /// result makes Awake leave out the rule sheet.
    /// </summary>
    internal static string RuleOf(TieredRow row, LocalizationManager texts) =>
        row is PartyRow member ? texts.AbilityOf(member) : texts.TextOf(row.Description);

    internal static Label RarityOf(TieredRow row, float size)
    {
        var rarity = Rarity.Of(row.Tier);
        return new LocalizedLabel(rarity.Name, TextStyles.Outlined(size, Color.Lerp(rarity.Color, Palette.Cream, 0.2f)));
    }

    protected override void Awake()
    {
        // A row that is neither an Item nor a Trinket must be a CardRow, or the cast throws.
        var art = Row switch { Item item => item.CardImage, Trinket row => row.InventoryImage, _ => ((CardRow)Row).Image };
        var color = Row is EnemyRow ? Palette.Red : Rarity.Of(Row.Tier).Color;
        var window = _panel.Add(new Well(new Vector2(440, 460)) { Position = new Vector2(-290, 0) });
        window.Add(new Sunburst(430, color.WithAlpha(0.8f)));

        // Busts end in a straight cut, which has to rest on the frame.
        var isBust = Row is PartyRow or MonsterCard { IsMiniboss: true };
        // A bust's lower edge lies at 28 + 410 / 2 = 233, just past the well's own at 460 / 2 =
        // 230, so no gap shows under the cut.
        window.Add(new Picture(art) { Size = new Vector2(isBust ? 410 : 380), Position = new Vector2(0, isBust ? 28 : 0) });

        // Enemies get no rarity line, so their name sits 22 lower to take up some of its room.
        Write(new CatalogueLabel(Row.Name, TextStyles.Title), Row is EnemyRow ? -168 : -190, 60);
        if (Row is not EnemyRow) Write(RarityOf(Row, 24), -138, 32);
        _panel.Add(new Divider(TextWidth - 80) { Position = new Vector2(230, -106) });
        var lore = TextStyles.Body with { Size = 25, Color = Palette.Sand, Italic = true };
        Write(new CatalogueLabel(Row.LoreDescription, lore), -32, 120);

        var rule = RuleOf(Row, Scene.Get<LocalizationManager>());
        if (rule == "") return;

        var sheet = _panel.Add(new Box { Size = new(TextWidth + 16, 190), Position = new(230, 135), Radius = 12 });
        (sheet.Fill, sheet.Outline) = (Palette.Parchment, Palette.Ink);
        sheet.Add(new Label(rule, TextStyles.Rules with { Size = 26 }) { Size = sheet.Size - new Vector2(44, 24) });
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (!_panel.ContainsPoint(e.Position)) Destroy();
    }

    private void Write(Label label, float y, float height) =>
        (_panel.Add(label).Size, label.Position) = (new Vector2(TextWidth, height), new Vector2(230, y));
}
