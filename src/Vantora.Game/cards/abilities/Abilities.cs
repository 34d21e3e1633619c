/*
 * Links each hero and companion id to the method that carries out its ability. Of returns the
 * whole ability for a row, and ChoiceOf returns only the part that asks for a target, which
 * differs for a single companion. The table is built once and then only read; what changes from
 * use to use travels in the SpecialAbility that the methods receive.
 */
using System.Collections.Frozen;

namespace Vantora.Game.Cards;

/// <summary>Finds the ability of every hero and companion.</summary>
internal static class Abilities
{
    /// <summary>
    /// Heroes and companions share one table because its keys are boxed enums, which are equal only
    /// if both type and value match. A HeroId and a CompanionId with the same number therefore stay
    /// two entries. A new hero or companion needs a line here, or the lookup in Of throws.
    /// </summary>
    private static readonly FrozenDictionary<Enum, Action<SpecialAbility>> Table = new Dictionary<Enum, Action<SpecialAbility>>
    {
        [HeroId.Jack] = HeroAbilities.Jack,
        [HeroId.Queen] = HeroAbilities.Queen,
        [HeroId.King] = HeroAbilities.King,
        [HeroId.Joker] = HeroAbilities.Joker,
        [HeroId.Warrior] = HeroAbilities.Warrior,
        [HeroId.Sorceress] = HeroAbilities.Sorceress,
        [HeroId.Executioner] = HeroAbilities.Executioner,
        [HeroId.Paladin] = HeroAbilities.Paladin,
        [HeroId.Thief] = HeroAbilities.Thief,
        [HeroId.Rogue] = HeroAbilities.Rogue,
        [HeroId.Gladiator] = HeroAbilities.Gladiator,
        [HeroId.Sculptor] = HeroAbilities.Sculptor,
        [HeroId.Wizard] = HeroAbilities.Wizard,
        [HeroId.Missionary] = HeroAbilities.Missionary,
        [HeroId.Knight] = HeroAbilities.Knight,
        [HeroId.Craftsman] = HeroAbilities.Craftsman,
        [HeroId.BloodMage] = HeroAbilities.BloodMage,
        [HeroId.Trader] = HeroAbilities.Trader,
        [HeroId.Enchanter] = HeroAbilities.Enchanter,
        [HeroId.Savant] = HeroAbilities.Savant,
        [HeroId.Warlock] = HeroAbilities.Warlock,

        [CompanionId.Advisor] = CompanionAbilities.Advisor,
        [CompanionId.Healer] = CompanionAbilities.Healer,
        [CompanionId.Seer] = CompanionAbilities.Seer,
        [CompanionId.Princess] = CompanionAbilities.Princess,
        [CompanionId.Monk] = CompanionAbilities.Monk,
        [CompanionId.Seducer] = CompanionAbilities.Seducer,
        [CompanionId.Guard] = CompanionAbilities.Guard,
        [CompanionId.Bard] = CompanionAbilities.Bard,
        [CompanionId.Treasurer] = CompanionAbilities.Treasurer,
        [CompanionId.Spy] = CompanionAbilities.Spy,
        [CompanionId.Shopkeeper] = CompanionAbilities.Shopkeeper,
        [CompanionId.Archeologist] = CompanionAbilities.Archeologist,
        [CompanionId.Peasant] = CompanionAbilities.Peasant,
        [CompanionId.Beggar] = CompanionAbilities.Beggar,
        [CompanionId.Wanderer] = CompanionAbilities.Wanderer,
        [CompanionId.Fisherman] = CompanionAbilities.Fisherman,
        [CompanionId.Gambler] = CompanionAbilities.Gambler,
        [CompanionId.Cook] = CompanionAbilities.Cook,
        [CompanionId.Artist] = CompanionAbilities.Artist,
        [CompanionId.Scribe] = CompanionAbilities.Scribe,
    }.ToFrozenDictionary();

    /// <summary>
    /// A row that is not a hero must be a companion, or the cast throws. The two ids have no common
    /// enum type, so each is converted to Enum, the table's key type.
    /// </summary>
    public static Action<SpecialAbility> Of(PartyRow row) =>
        Table[row is HeroCard hero ? hero.CardId : ((CompanionCard)row).CardId];

    /// <summary>The part of an ability that waits for a target. Only the Bard does anything before he asks.</summary>
    public static Action<SpecialAbility> ChoiceOf(PartyRow row) =>
        row is CompanionCard { CardId: CompanionId.Bard } ? CompanionAbilities.BardsChoice : Of(row);
}
