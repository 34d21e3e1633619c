using System.Collections.Frozen;
using static Vantora.Game.Items.Boons;

namespace Vantora.Game.Items;

/// <summary>What every trinket does as a run begins. The rule of a lasting trinket stands where it applies.</summary>
public static class TrinketEffects
{
    private static readonly FrozenDictionary<TrinketId, Boon?> Table = new Dictionary<TrinketId, Boon?>
    {
        [TrinketId.CreatureHead] = Gold(3),
        [TrinketId.CosmicPetal] = Rolls(1),
        [TrinketId.PhoenixPlume] = OpenHolderPlace,
        [TrinketId.SwordKey] = Summon(tier: 1),
        [TrinketId.DivineBranch] = Summon(tier: 2),
        [TrinketId.StrawHat] = Summon(tier: 3),
        [TrinketId.BrokenTrident] = board => board.Grants.Grant(board.Grants.Useful(tier: 1)),
        [TrinketId.CoffinSculpture] = board => board.Grants.Grant(board.Grants.Grantable.GetByTier(2)),
        [TrinketId.ArcaneCandle] = board => board.Grants.Grant(board.Grants.Grantable.GetByTier(3)),
        [TrinketId.TheCricket] = board => board.Grants.Grant([board.Catalogues[ItemId.ReapersContract]]),
        [TrinketId.MonsterScales] = HealHero(5),
        [TrinketId.MeteoriteShard] = HealHero(10),
        [TrinketId.ArtificialLeech] = HealHero(15),
        [TrinketId.OldKingsAshes] = board => board.Hero.Heal(board.Hero.hp),
        [TrinketId.DeathInABottle] = ExtraTrinketDrop,
        [TrinketId.BloodVial] = CheaperGold,
        [TrinketId.CrackedMirror] = ChargeHero,
        [TrinketId.DemonSlayer] = Hold(1) + Hold(1) + Hold(1),
        [TrinketId.MusicBox] = Hold(1) + Hold(2) + Hold(3),
        [TrinketId.SirensTongue] = Hold(4) + Hold(5) + Hold(6),
        [TrinketId.Gramophone] = Hold() + Hold() + Hold(),

        // In stores: StoreOffer and ItemInfo.
        [TrinketId.PickledRemains] = Lasting(),
        [TrinketId.Moonstone] = Lasting(),
        [TrinketId.Necronomicon] = Lasting(),
        [TrinketId.HolyGrail] = Lasting(),
        [TrinketId.Puppet] = Lasting(),
        [TrinketId.ExtremelyCuteCat] = Lasting(),
        [TrinketId.AristocraticHat] = Lasting(),
        [TrinketId.PaleWand] = Lasting(),

        // For companions: CardOffer and CompanionCardInfo.
        [TrinketId.WitchBroom] = Lasting(),
        [TrinketId.WineBottle] = Lasting(),
        [TrinketId.TraitorsPendant] = Lasting(Gold(15)),

        // In a fight: the enemy cards, MonsterLoot and the hero's badges.
        [TrinketId.DragonsTear] = Lasting(),
        [TrinketId.LoveInABottle] = Lasting(),
        [TrinketId.BraveHerosSoul] = Lasting(),
        [TrinketId.ReallyBigSword] = Lasting(),
        [TrinketId.GoldenHorseshoe] = Lasting(Gold(20)),
        [TrinketId.DramaMask] = Lasting(),
        [TrinketId.StoneHeart] = Lasting(),

        // Between stages: StageStart and StageEnd.
        [TrinketId.GhostOfALovedOne] = Lasting(),
        [TrinketId.VoodooDoll] = Lasting(),
        [TrinketId.ChronoMedallion] = Lasting(),
        [TrinketId.OuroborosBracelet] = Lasting(),
        [TrinketId.AHeavyDrink] = Lasting(),
        [TrinketId.RoseMask] = Lasting(),
        [TrinketId.RoyalBanner] = Lasting(board => board.Counters.rollAmount = 7),

        // When the run is won and trinkets drop.
        [TrinketId.ElfEarNecklace] = Lasting(),
    }.ToFrozenDictionary();

    /// <summary>
    /// Gives the seated hero these trinkets and uses them in order. All are owned before the first is used, so that a
    /// summoned companion drinks from the Wine Bottle wherever that stands in the row.
    /// </summary>
    public static void UseTrinkets(this BoardManager board, params IReadOnlyList<TrinketId> trinkets)
    {
        board.Inventory.trinketsInInventory.AddRange(trinkets);
        foreach (var trinket in trinkets) Table.GetValueOrDefault(trinket)?.Invoke(board);
    }

    private static Boon? Lasting(Boon? alsoAtOnce = null) => alsoAtOnce;

    /// <summary>Puts a plain die in the holder; with no face given, a random one.</summary>
    private static Boon Hold(int? face = null) => board =>
        board.diceHolder.Stock(new Dice(new(DieKind.Plain, face ?? board.Random.Face())));

    private static Boon Summon(int tier) => board =>
    {
        var fitting = board.Catalogues.Companions.GetByTier(tier).Where(row => !row.IncludesShield || board.Hero.includesShield);
        if (board.Companion is null && board.Random.PickOrDefault(fitting) is { } row) board.Tabletop.SummonCompanion(row);
    };
}
