/*
 * Stacks an ink plate, a bordered box and a picture, all sized from the side alone, and lets
 * subclasses replace the tooltip's description through Describe.
 */
namespace Vantora.Game.Views;

/// <summary>A square picture of a row, framed by its rarity, with its name and description as the tooltip.</summary>
public abstract class RarityIcon : Node
{
    private readonly TieredRow _row;

    protected RarityIcon(TieredRow row, string image, float side)
    {
        var (rarity, edge) = (Rarity.Of(row.Tier), 1 + side / 40);
        (_row, Size) = (row, new(side));
        Add(new Box { Size = Size, Radius = side / 6 + edge / 2, Fill = Palette.Ink });
        Add(new Box
        {
            Size = Size - new Vector2(1.5f * edge),
            Radius = side / 6,
            Fill = rarity.Shade,
            FillBottom = Color.Lerp(rarity.Shade, Palette.Ink, 0.45f),
            Outline = rarity.Color,
            OutlineWidth = edge,
        });
        Add(new Picture(image) { Size = Size * 0.86f });
        // The lambda keeps Describe from running in this constructor: ItemIcon's override reads
        // fields that are assigned only after it returns.
        this.AddTooltip(() => Explain(Scene.Get<LocalizationManager>()));
    }

    protected virtual string Describe(LocalizationManager texts) => texts.TextOf(_row.Description);

    private string Explain(LocalizationManager texts) => Tooltips.Titled(texts.TextOf(_row.Name), Describe(texts));
}
