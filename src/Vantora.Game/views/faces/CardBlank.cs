namespace Vantora.Game.Views;

/// <summary>The colours of a card, and the scenery picture behind its portrait, which is grey until it is lit.</summary>
public sealed record CardLook(Color Frame, Color Ribbon, string Scenery, Color Light)
{
    public static readonly Color Amber = Color.Hex(0xE8A446), Lagoon = Color.Hex(0x52C4BC), Dusk = Color.Hex(0xA877E0);
    public static readonly Color Azure = Color.Hex(0x68A8F0), Rose = Color.Hex(0xE0686C), Fern = Color.Hex(0x8CC070);

    private static readonly Color[] Lights = [Amber, Lagoon, Dusk, Azure, Rose];
    private static readonly string[] Haunts = ["scenery-arch", "scenery-cave", "scenery-woods"];

    /// <summary>Ornaments that lie over the frame.</summary>
    public string? Trim { get; init; }

    /// <summary>The word on the plate above the card.</summary>
    public Phrase? Rank { get; init; }

    public static CardLook Of(CardRow row, bool isElite = false) => row switch
    {
        HeroCard hero => new(Palette.Steel, Color.Hex(0x3C6FAE), "scenery-arch", Pick(Lights, (int)hero.CardId + 3)),
        CompanionCard friend => new(Palette.Teal, Color.Hex(0x2B807B), "scenery-arch", Pick(Lights, (int)friend.CardId + 2)),
        BossCard boss => new(Palette.Red, Color.Hex(0x3A2038), "scenery-lair", Pick(Lights, (int)boss.CardId + 1))
        {
            Trim = "card-trim-boss",
            Rank = Phrase.Of("Boss"),
        },
        MonsterCard { IsMiniboss: true } => new(Palette.Violet, Palette.Plum, "scenery-lair", Rose)
        {
            Trim = "card-trim-miniboss",
            Rank = Phrase.Of("Miniboss"),
        },
        MonsterCard when isElite => Of(row) with
        {
            Frame = Palette.Gold,
            Ribbon = Palette.Wine,
            Trim = "card-trim-elite",
            Rank = Phrase.Of("Elite"),
        },
        MonsterCard { CardId: var id } =>
            new(Palette.Leather, Palette.Parchment, Pick(Haunts, (int)id), Pick(Lights, (int)id + 1)),
        _ => new(Palette.Leaf, Palette.Moss, "scenery-rays", Pick(Lights, (int)((UpgradeCard)row).CardId + 1)),
    };

    // Going round by id keeps neighbours in a list apart.
    private static T Pick<T>(T[] choices, int id) => choices[id % choices.Length];
}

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
