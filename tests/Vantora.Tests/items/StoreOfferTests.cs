/*
 * Checks which items StoreOffer.Draw puts on sale. Sells draws repeatedly at an item's own tier
 * and reports whether it turned up, and Draw builds the token for a single draw. Rules supplies
 * changes to the run, while the other tests pass items that are already on offer or use up a tier.
 */
using static Vantora.Game.Content.ItemId;

namespace Vantora.Tests.Items;

public class StoreOfferTests
{
    /// <summary>For each item, a change after which the store stops selling it, or starts to.</summary>
    private static readonly Dictionary<ItemId, (bool Starts, Action<Table> Change)> Rules = new()
    {
        [Shield] = (true, t => t.Hero.includesShield = true),
        [Anvil] = (false, t => t.Hero.includesShield = true),
        [DivorceRing] = (true, t => t.Join()),
        [GatekeepersObol] = (true, t => t.Own(Apple)),
        [ForlornsCrown] = (true, t => t.Own(CelestialContract)),
        [CelestialContract] = (false, t => t.Own(ReapersContract)),
        [ReapersContract] = (false, t => t.Own(CelestialContract)),
        [TinyBag] = (false, t => t.Board.diceHolder.OpenCount = t.Board.diceHolder.holderSlots.Count),
        [Sunstone] = (false, t => t.Own(Sunstone).Board.Acquire(Table.Catalogues[GoldenBlessing])),
        [WeepingStone] = (false, t => t.Board.Parser.ChangeRunId(RunId.Extreme)),
        [Strawberry] = (false, t => t.Board.Parser.ChangeRunId(RunId.Endless)),
        [HandbellOfDistraction] = (false, t => t.Own(HandbellOfDistraction, 3).Board.Parser.ChangeRunId(RunId.Endless)),
        [WiseVoyagersHat] = (true, t => t.Board.Tabletop.Seat(new HeroCardInfo(t.Hero.hero with { Tier = 2 }))),
    };

    public static TheoryData<ItemId> RuledItems => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuledItems))]
    public void The_store_sells_only_what_suits_the_run(ItemId item)
    {
        var (table, changed) = (Table.With(HeroId.Jack), Table.With(HeroId.Jack));

        Rules[item].Change(changed);

        // An entry that starts a sale expects (false, true), like the Shield, and one that stops
        // it (true, false), like the Anvil; the untouched table proves that the change made the
        // difference.
        Assert.Equal((!Rules[item].Starts, Rules[item].Starts), (Sells(table, item), Sells(changed, item)));
    }

    [Theory]
    [InlineData(Apple, ShinyApple)]
    [InlineData(ShinyHammer, Hammer)]
    [InlineData(ReapersContract, CelestialContract)]
    [InlineData(Garlic, Garlic)]
    public void An_item_keeps_its_twin_or_rival_from_the_place_beside_it(ItemId first, ItemId rival) =>
        Assert.False(Sells(Table.With(), rival, beside: Table.Catalogues[first]));

    [Fact]
    public void A_tier_that_has_run_out_gives_way_to_the_nearest()
    {
        var table = Table.With();

        Assert.Equal(4, Draw(table, tier: 6, []).Tier);
        // With the whole of tier 4 already on offer none of it can be drawn again, so the tier
        // falls further, to 3.
        Assert.Equal(3, Draw(table, tier: 6, Table.Catalogues.Items.GetByTier(4)).Tier);
    }

    /// <summary>
    /// One hit is enough for true, but false rests on 500 misses, so the draws must be many enough
    /// for a rare item to show.
    /// </summary>
    private static bool Sells(Table table, ItemId item, params Item[] beside) =>
        Enumerable.Range(0, 500).Any(_ => Draw(table, Table.Catalogues[item].Tier, beside).ItemId == item);

    private static Item Draw(Table table, int tier, IReadOnlyList<Item> offered) =>
        StoreOffer.Draw(table.Board, (StageToken.Draw)Stage.ParseAll($"I{tier}")[0].Tokens[0], offered)!;
}
