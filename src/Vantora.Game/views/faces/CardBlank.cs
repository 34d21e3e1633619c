namespace Vantora.Game.Views;

/// <summary>What every card's front has: a frame, a portrait before its scenery, a name ribbon and empty parchment.</summary>
public class CardBlank : Node
{
    /// <param name="divide">The height, from the centre, at which the portrait ends and the parchment begins.</param>
    public CardBlank(CardLook look, LocalizedText name, string image, float divide = 28, float portraitSize = 162)
    {
        Size = BoardLayout.CardSize;
        var window = new Rect(-90, -160, 180, 160 + divide);
        var page = new Rect(-94, divide - 2, 188, 166 - divide);
        var nameStyle = look.Ribbon == Palette.Parchment ? TextStyles.Name : TextStyles.Outlined(21, Palette.Cream);

        // A name too long for one line of the ribbon takes two small ones.
        nameStyle = nameStyle with { Wraps = true, LineHeight = 0.95f };

        Add(new Box
        {
            Size = Size + new Vector2(4),
            Radius = 16,
            Fill = Color.Lerp(look.Frame, Palette.Cream, 0.15f),
            FillBottom = Color.Lerp(look.Frame, Palette.Ink, 0.15f),
            Outline = Palette.Ink,
            OutlineWidth = 4,
        });
        Add(new Picture(look.Scenery) { Position = window.Center, Size = window.Size, Fit = PictureFit.Stretch })
            .Tint = look.Light;
        Add(new Box { Position = window.Center, Size = window.Inflate(2).Size, Radius = 6, Outline = Palette.Ink });
        Portrait = Add(new Picture(image) { Position = new(0, divide + 3 - portraitSize / 2), Size = new(portraitSize) });
        Add(new Picture("card-parchment") { Position = page.Center, Size = page.Size, Fit = PictureFit.Stretch });
        if (look.Trim is { } trim) Add(new Picture(trim));
        Add(new Picture("card-ribbon") { Position = new(0, -142), Tint = look.Ribbon });
        NameLabel = Add(new CatalogueLabel(name, nameStyle) { Position = new(0, -148), Size = new(166, 27) });
        if (look.Rank is { } rank) AddCrest(rank, look);
    }

    public Picture Portrait { get; }

    public Label NameLabel { get; }

    public static Picture Back() => new("card-back");

    private void AddCrest(Phrase rank, CardLook look)
    {
        var crest = Add(new Picture("card-crest") { Position = new(0, -177) });
        crest.Add(new Box { Size = new(92, 27), Radius = 10, Fill = look.Ribbon, Outline = Palette.Ink });
        crest.Add(new LocalizedLabel(rank, TextStyles.Caption with { Size = 17, Color = Palette.Gold }) { Size = new(82, 26) });
    }
}
