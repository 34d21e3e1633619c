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
        MonsterCard { CardId: var id } => new(Palette.Leather, Palette.Parchment, Pick(Haunts, (int)id), LightOf(id)),
        _ => new(Palette.Leaf, Palette.Moss, "scenery-rays", Pick(Lights, (int)((UpgradeCard)row).CardId + 1)),
    };

    // Those named would get a light of their own colour, and sink into it.
    private static Color LightOf(MonsterId monster) => monster switch
    {
        MonsterId.Cultist or MonsterId.SpadeReaper or MonsterId.BlackKnight or MonsterId.GraveCrow or MonsterId.Gargoyle
            or MonsterId.Headhunter or MonsterId.JealousHarpy => Amber,
        MonsterId.Cinderling or MonsterId.Kobold or MonsterId.BerserkerBoar or MonsterId.HonestChest
            or MonsterId.KnaveOfHearts => Lagoon,
        MonsterId.Taskmaster or MonsterId.KidnapperImp or MonsterId.BatteringRam or MonsterId.Wyvern => Azure,
        _ => Pick(Lights, (int)monster + 1),
    };

    // Going round by id keeps neighbours in a list apart.
    private static T Pick<T>(T[] choices, int id) => choices[id % choices.Length];
}
