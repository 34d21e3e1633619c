/*
 * Compares games played with and without a trinket. Each row of Trials names a trinket, the gain
 * expected from it and a function that plays a scene and returns a number; Trial.RunAll subtracts
 * the number without the trinket from the one with it and adds up the results over the row's
 * seeds. The private methods at the end play or read scenes for those rows. Two further tests
 * cover trinkets used in one row together and the timing of a heal.
 */
using static Vantora.Game.Content.TrinketId;

namespace Vantora.Tests.Items;

/// <summary>Every trinket does what it says. The hero has 50 hit points and rolls 4 dice; a companion has 20.</summary>
public class TrinketEffectTests
{
    /// <summary>
    /// The number is a difference, so a gain of 0 states what a trinket must leave alone. Before
    /// runs in both games and cancels out: Moonstone raises the I1 draw in each, and the 1 left
    /// over is the Necronomicon's own. It also runs after Trial has set the silver rate to 1000,
    /// which lets a Blood Vial row start from a rate of 1 and show that it goes no lower. With Luck
    /// the gains of all seeds are summed, so 10 in 30 games with a slack of 6 accepts 4 to 16.
    /// </summary>
    private static readonly Trial[] Trials =
    [
        new(CreatureHead, 3, t => t.Gold),
        new(CosmicPetal, 1, t => t.Fight().Roll().Dice),
        new(PhoenixPlume, 1, t => t.Fight().EndTurn().Board.Tray.All.Count()),
        new(SwordKey, 1, t => t.Board.Companion?.companion.Tier ?? 0),
        new(SwordKey, 0, t => (int)t.Companion.cardId) { Before = t => t.Join() },
        new(DivineBranch, 2, t => t.Board.Companion?.companion.Tier ?? 0),
        new(DivineBranch, 0, t => t.Board.Companion?.cardId == CompanionId.Guard ? 1 : 0) { Luck = (30, 0) },
        new(StrawHat, 3, t => t.Board.Companion?.companion.Tier ?? 0),
        new(BrokenTrident, 1, TiersOwned),
        new(CoffinSculpture, 2, TiersOwned),
        new(ArcaneCandle, 3, TiersOwned),
        new(TheCricket, 10, t => t.Fight().Hit(50).Hp),
        new(MonsterScales, 5, t => t.Hp),
        new(MeteoriteShard, 10, t => t.Hp),
        new(ArtificialLeech, 15, t => t.Hp),
        new(OldKingsAshes, 30, t => t.Hp) { Before = t => t.Hit(20) },
        new(DeathInABottle, 1, t => t.Board.Counters.amountOfTrinketsToUnlock),
        new(BloodVial, 1, t => t.Do(board => board.Purse.AddSilver(999)).Gold),
        new(BloodVial, 0, t => t.Do(board => board.Purse.AddSilver(3)).Gold)
            { Before = t => t.Board.Purse.silverConversionRate = 1 },
        new(CrackedMirror, 1, t => t.Fight().Hero.Ability.IsReady ? 1 : 0),
        new(DemonSlayer, 111, HeldFaces),
        new(MusicBox, 123, HeldFaces),
        new(SirensTongue, 456, HeldFaces),
        new(Gramophone, 3, t => t.Fight().Board.diceHolder.holderSlots.Count(slot => slot.Die is { CanBeDragged: true })),
        new(PickledRemains, 5, GoldAfterTwoPurchases),
        new(Moonstone, 1, t => t.TierOffered("I1")),
        new(Necronomicon, 1, t => t.TierOffered("I2")),
        new(Necronomicon, 0, t => t.TierOffered("I1")),
        new(Necronomicon, 1, t => t.TierOffered("I1")) { Before = t => t.Board.UseTrinkets(Moonstone) },
        new(HolyGrail, -1, t => t.TierOffered("I4")),
        new(Puppet, -1, t => t.PriceOf(ItemType.Passive)),
        new(Puppet, 0, t => t.Own(ItemId.LostCoupon, 4).PriceOf(ItemType.Passive)),
        new(ExtremelyCuteCat, -1, t => t.PriceOf(ItemType.WhenPurchased)),
        new(ExtremelyCuteCat, 0, t => t.PriceOf(ItemType.StageEnd)),
        new(AristocraticHat, -1, t => t.PriceOf(ItemType.StageEnd)),
        new(PaleWand, -1, t => t.PriceOf(ItemType.StageStart)),
        new(WitchBroom, 5, t => Recruit(t).Gold),
        new(WitchBroom, -1, t => Recruit(t).Board.Roller.DiceInNextRoll),
        new(WineBottle, 12, t => Recruit(t).CompanionHp),
        new(TraitorsPendant, 15, t => t.Gold),
        new(TraitorsPendant, 1, t => Recruit(t).Companion.isFolded ? 1 : 0),
        new(DragonsTear, -1, t => t.Deal(Table.Catalogues[BossId.Lich] with { Damage = 5 }).Boss.damage),
        new(LoveInABottle, 1, t => t.Join().Fight(monsters: 5).EndTurn().Hp == 50 ? 1 : 0),
        new(BraveHerosSoul, 1, t => t.Join().Fight(monsters: 5).EndTurn().EndTurn().CompanionHp == 20 ? 1 : 0),
        new(ReallyBigSword, 3, t => t.Deal(Table.Monster("Any") with { Tier = 2 }).WinFight().Silver),
        new(GoldenHorseshoe, 20, t => t.Gold),
        new(GoldenHorseshoe, -3, t => t.Fight().EndTurn().Hp),
        new(DramaMask, 3, t => t.Fight().Do(board => board.Counters.totalTurnCount = 8).EndTurn().EndTurn().Hp),
        new(StoneHeart, 4, t => t.Fight().Drop(4, t.Hero.shieldSlot, DieKind.Shield).Shield) { Hero = HeroId.Warrior },
        new(GhostOfALovedOne, 10, t => t.Fight(monsters: 2).Slain) { Luck = (30, 6) },
        new(GhostOfALovedOne, 20, t => t.Deal(Table.Monster("Total20") with { Tier = 9 }, Table.Monster("Total20")).Slain)
            { Luck = (60, 7) },
        new(GhostOfALovedOne, 0, t => t.Fight().Slain)
            { Luck = (15, 0), Before = t => t.Board.Counters.numOfMonstersFoldedByGhostOfALovedOne = 5 },
        new(VoodooDoll, 5, t => t.Fight(monsters: 5).Slain) { Luck = (100, 4) },
        new(ChronoMedallion, 1, t => t.Own(ItemId.CrawlersWatch).Fight().Gold),
        new(OuroborosBracelet, 2, t => t.Own(ItemId.Strawberry).Win().Hp),
        new(AHeavyDrink, 5, t => t.Do(board => board.Hero.AddShield(8)).Win().Shield) { Hero = HeroId.Warrior },
        new(RoseMask, 8, t => t.Do(board => board.Hero.AddShield(8)).Win().Silver) { Hero = HeroId.Warrior },
        new(RoyalBanner, 3, t => t.Win().Roll().Dice),
        new(RoyalBanner, 2, t => t.Win().WinFight().Roll().Dice),
    ];

    /// <summary>The Elf Ear Necklace acts only after the run, and is tested with the drops.</summary>
    public static TheoryData<TrinketId> Trinkets =>
        [.. Table.Catalogues.Trinkets.Select(row => row.TrinketId).Except([ElfEarNecklace])];

    /// <summary>
    /// The cases come from the catalogue and not from Trials, so a trinket without a row fails in
    /// RunAll instead of going untested. Its rows share one case, and the first that misses its
    /// range ends it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trinkets))]
    public void A_trinket_does_what_its_description_says(TrinketId trinket) => Trial.RunAll(Trials, trinket);

    [Fact]
    public void A_summoned_companion_feels_the_trinkets_that_come_later_in_the_row()
    {
        var table = Table.With().Do(board => board.UseTrinkets(SwordKey, WineBottle, TraitorsPendant));

        // The Sword Key brings the companion, the Wine Bottle heals it by as many hit points as it
        // has, which doubles them, and the pendant folds it. Both later trinkets thus act on a
        // companion that came while the row was being used.
        Assert.Equal((2 * table.Companion.companion.HealthAmount, true), (table.CompanionHp, table.Companion.isFolded));
    }

    [Fact]
    public void The_Wine_Bottle_heals_a_new_companion_by_its_hit_points_a_moment_after_it_comes()
    {
        var table = Table.With().Do(board => board.UseTrinkets(WineBottle));
        var companion = new CompanionCardInfo(Table.Catalogues[CompanionId.Wanderer] with { HealthAmount = 60 });

        table.Driver.Present();
        table.Board.Tabletop.Seat(companion);
        table.Driver.Step(0.2f);
        // The companion has sat down with its own 60, and the heal has not come yet.
        Assert.Equal(60, companion.hp);

        // The number that floats up, and the heal.
        table.Driver.Step(0.1f);
        // The heal of 60 would make 120 but stops at 99, so the 60 chosen above shows the upper
        // limit as well.
        Assert.Equal((99, 2), (companion.hp, table.EffectsOver(companion.hpSlot)));
    }

    /// <summary>
    /// Adds up the tiers of ids and not of copies, so an item owned twice counts once.
    /// </summary>
    private static int TiersOwned(Table table) =>
        table.Board.Inventory.itemsInInventory.Keys.Sum(id => Table.Catalogues[id].Tier);

    /// <summary>The faces in the holder, read as one number.</summary>
    private static int HeldFaces(Table table) =>
        table.Board.diceHolder.holderSlots.Select(slot => slot.Die).OfType<Dice>()
            .Aggregate(0, (sum, die) => 10 * sum + die.diceValue);

    /// <summary>
    /// The 12 hit points are what the Wine Bottle row expects as its gain. Offered is read after
    /// Deal has run, so the card clicked is the one just dealt.
    /// </summary>
    private static Table Recruit(Table table) =>
        table.Deal(Table.Catalogues[CompanionId.Wanderer] with { HealthAmount = 12 }).Click(table.Board.Tabletop.Offered[0]);

    /// <summary>
    /// Without a trinket 20 - 5 - 3 = 12 is left. The gain of 5 for the Pickled Remains is the
    /// first price alone; sparing both would show 8, and sparing only the second 3.
    /// </summary>
    private static int GoldAfterTwoPurchases(Table table)
    {
        table.Board.Purse.goldAmount = 20;
        table.Deal(Table.Catalogues[ItemId.Hammer] with { Price = 5 }, Table.Catalogues[ItemId.Garlic] with { Price = 3 });
        return table.Click(table.Board.Store.Cards[0]).Click(table.Board.Store.Cards[1]).Gold;
    }
}
