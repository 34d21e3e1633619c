/*
 * Maps a party row's card id to a tint and a sprite name, which BoardEffects uses for an ability's
 * flash, its projectile and the burst where that lands. The row's type selects the hero table or
 * the companion table, and both end in a default arm, so an id without an arm still gets a look.
 */
namespace Vantora.Game.Views;

/// <summary>The colour of an ability's magic and the bits that it scatters. Its own icon does the rest.</summary>
internal readonly record struct AbilityLook(Color Color, string Mote)
{
    /// <summary>
    /// A PartyRow that is neither hero nor companion fails at the cast, so a new kind of row needs
    /// its own branch here.
    /// </summary>
    public static AbilityLook Of(PartyRow row) => row is HeroCard hero ? Of(hero.CardId) : Of(((CompanionCard)row).CardId);

    private static AbilityLook Of(HeroId hero) => hero switch
    {
        HeroId.Queen => new(CardLook.Rose, "fx-star"),
        HeroId.King or HeroId.Trader or HeroId.Thief => new(Palette.Gold, "coin"),
        HeroId.Joker or HeroId.Jack => new(Palette.Leaf, "fx-star"),
        HeroId.Warrior or HeroId.Knight => new(Palette.Steel, "fx-shard"),
        HeroId.Sorceress or HeroId.Enchanter => new(CardLook.Dusk, "fx-spark"),
        HeroId.Executioner => new(Palette.Red, "fx-shard"),
        HeroId.Paladin or HeroId.Missionary => new(Palette.Gold, "fx-plus"),
        HeroId.Rogue => new(Palette.Leaf, "fx-drop"),
        HeroId.Gladiator => new(Palette.Ember, "fx-flame"),
        HeroId.Sculptor or HeroId.Craftsman => new(Palette.Sand, "fx-shard"),
        HeroId.BloodMage => new(Palette.Red, "fx-drop"),
        HeroId.Warlock => new(Palette.Violet, "fx-puff"),
        _ => new(CardLook.Azure, "fx-star"),
    };

    /// <summary>
    /// A companion without an arm gets gold coins, the same look as King, Trader and Thief, so a
    /// forgotten id shows no error.
    /// </summary>
    private static AbilityLook Of(CompanionId companion) => companion switch
    {
        CompanionId.Healer or CompanionId.Cook => new(Palette.Leaf, "fx-plus"),
        CompanionId.Princess => new(Palette.Skin, "fx-spark"),
        CompanionId.Monk => new(Palette.Ember, "fx-ring"),
        CompanionId.Seducer => new(CardLook.Rose, "fx-heart"),
        CompanionId.Guard or CompanionId.Archeologist => new(Palette.Steel, "fx-shard"),
        CompanionId.Bard => new(Palette.Mint, "fx-note"),
        CompanionId.Spy or CompanionId.Wanderer => new(Palette.Steel, "fx-puff"),
        CompanionId.Fisherman or CompanionId.Artist => new(CardLook.Azure, "fx-drop"),
        CompanionId.Advisor or CompanionId.Seer => new(Palette.Mint, "fx-spark"),
        _ => new(Palette.Gold, "coin"),
    };
}
