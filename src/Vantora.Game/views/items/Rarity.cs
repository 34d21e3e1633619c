namespace Vantora.Game.Views;

/// <summary>The name and colour of a tier.</summary>
public sealed record Rarity(Phrase Name, Color Color)
{
    private static readonly Rarity[] Tiers =
    [
        new(Phrase.Of("Common"), Palette.Leaf),
        new(Phrase.Of("Rare"), Palette.Sky),
        new(Phrase.Of("Epic"), Palette.Violet),
        new(Phrase.Of("Legendary"), Palette.Ember),
        new(Phrase.Of("Insane"), Palette.Red),
        new(Phrase.Of("Divine"), Palette.Mint),
    ];

    /// <summary>The colour darkened, to be read on parchment or to lie behind a picture.</summary>
    public Color Shade => Color.Lerp(Color, Palette.Ink, 0.42f);

    public static Rarity Of(int tier) => Tiers.ElementAtOrDefault(tier - 1) ?? Tiers[0];
}
