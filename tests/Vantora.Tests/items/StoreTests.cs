/*
 * Runs the store through clicks, dragged coins and steps of time, and compares gold, items, hit
 * points and log lines. Many tests begin with Enter, which fills the purse, deals the three priced
 * cards of Offer and waits until the coins lie still, so that DropCoin has a coin to take. Where a
 * test must act in the middle of a purchase it calls _table.Driver directly, and Settle then lets
 * the purchase finish.
 */
namespace Vantora.Tests.Items;

public class StoreTests
{
    /// <summary>
    /// The prices are fixed because the tests count on them by position: Cards[0] costs 2, Cards[1]
    /// costs 5 and Cards[2] costs 8.
    /// </summary>
    private static readonly Item[] Offer =
    [
        Table.Catalogues[ItemId.Apple] with { Price = 2 },
        Table.Catalogues[ItemId.Hammer] with { Price = 5 },
        Table.Catalogues[ItemId.Garlic] with { Price = 8 },
    ];

    private readonly Table _table = Table.With();

    private Store Store => _table.Board.Store;
    private IEnumerable<ItemId> Owned => _table.Board.Inventory.itemsInInventory.Keys;

    [Fact]
    public void A_click_buys_an_item_once_and_only_with_gold_enough()
    {
        Enter(gold: 7).Click(Store.Cards[2]);
        Assert.Equal((7, 0), (_table.Gold, _table.Copies));

        _table.Driver.Click(Store.Cards[0]).Click(Store.Cards[0]);
        _table.Settle().Click(Store.Cards[0]);

        // The Garlic at 8 is refused with 7 gold. The three clicks on the Apple pay once, 7 - 2 =
        // 5, and heal once, from 50 to 56.
        Assert.Equal((5, 5, 1, 56), (_table.Gold, Store.Bag.Coins.Count, _table.Copies, _table.Hp));
        Assert.Contains("> You have purchased the Apple.", _table.Board.Log.Lines);
    }

    [Fact]
    public void Coins_pay_a_tag_one_by_one_and_neither_a_further_coin_nor_a_click_buys_again()
    {
        var apple = Enter(gold: 4).Board.Store.Cards[0];
        DropCoin(apple.priceSlot);
        Assert.Equal((3, 1), (_table.Gold, apple.priceSlot.price));

        // This coin lands on the card and not on its tag, and still pays the last gold. The third
        // coin and both clicks then take nothing, so 4 - 2 = 2 stays.
        DropCoin(apple);
        DropCoin(apple.priceSlot);
        _table.Click(apple).Click(apple);
        WaitForCoins();

        Assert.Equal((2, 1, 56), (_table.Gold, _table.Copies, _table.Hp));
        AssertCoinsAreInReach();
    }

    [Fact]
    public void A_tag_counts_a_coin_down_half_a_second_after_the_drop()
    {
        var tag = Enter(gold: 4).Board.Store.Cards[0].priceSlot;

        // The steps end 0.3 and 0.6 seconds after the drop, one on each side of the half second.
        _table.Driver.Drag(Store.Bag.Coins[0], tag).Step(0.3f);
        Assert.Equal(2, tag.ShownPrice);

        _table.Driver.Step(0.3f);
        Assert.Equal(1, tag.ShownPrice);
    }

    [Theory]
    [InlineData(ItemId.Apple, 16)]
    [InlineData(ItemId.GoldenBlessing, 10)]
    public void A_contract_raises_the_hero_whatever_arrives_meanwhile_and_no_healing_is_lost(ItemId second, int hp)
    {
        _table.Own(ItemId.ReapersContract).Board.Purse.goldAmount = 50;
        _table.Deal([Table.Catalogues[ItemId.ForlornsCrown], Table.Catalogues[second]], "2001");

        _table.Driver.Click(Store.Cards[0]).Step(0.35f).Click(Store.Cards[1]);

        // The raised hero has 10 hit points; the Apple, bought 0.35 seconds after the crown, adds
        // its 6 and makes 16.
        Assert.Equal((hp, true), (_table.Settle().Hp, Store.CanPass));
    }

    [Fact]
    public void A_click_pays_only_what_the_coins_have_left()
    {
        DropCoin(Enter(gold: 5).Board.Store.Cards[1].priceSlot);

        // One coin has brought the tag from 5 to 4, just what the purse still holds; a click that
        // asked for the full 5 would be refused.
        _table.Click(Store.Cards[1]);

        Assert.Equal((0, ItemId.Hammer), (_table.Gold, Assert.Single(Owned)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_passing_nor_rerolling_straight_after_a_purchase_loses_the_item(bool rerolls)
    {
        Enter(gold: 9).Driver.Click(Store.Cards[1]);

        if (rerolls) _table.Driver.Click(Store.Reroll!);
        else Store.PassOnClick();

        // Both rows expect 9 - 5 = 4, so a reroll clicked this early takes no gold.
        Assert.Equal((4, ItemId.Hammer), (_table.Settle().Gold, Assert.Single(Owned)));
    }

    [Fact]
    public void Each_reroll_costs_one_more_until_the_next_store_and_brings_no_second_welcome()
    {
        _table.Own(ItemId.GhostCoin).Own(ItemId.Strawberry).Join();
        var first = Enter(gold: 3).HitCompanion(20).Board.Store.Cards[0];

        DropCoin(Store.Reroll!);
        _table.Settle().Click(Store.Reroll!).Click(Store.Reroll!);

        // Two rerolls went through, at 1 and then 2, and the third click cannot pay 3 with 1 gold
        // left. A welcome repeated by a reroll would show as extra gold or hit points.
        Assert.Equal((1, 3, 52), (_table.Gold, Store.Reroll!.price, _table.Hp));
        Assert.True(first.IsDestroyed);
        Assert.Null(_table.Board.Companion);
        Assert.Equal(1, _table.Do(_ => Store.PassOnClick()).Board.Store.Reroll!.price);
        WaitForCoins();
        AssertCoinsAreInReach();
    }

    [Fact]
    public void An_item_named_twice_in_a_stage_is_offered_twice_and_stacks_when_both_are_bought()
    {
        _table.Board.Purse.goldAmount = 30;
        _table.Board.Parser.run = _table.Board.Parser.run with { StageList = Stage.ParseAll("H*7001;I1;7001*2001") };
        _table.Board.Parser.StartRun();
        var apples = _table.Settle().Board.Store.Cards.FindAll(card => card.item.ItemId == ItemId.Apple);

        // The card drawn for I1 between the two must not be a third Apple.
        Assert.Equal(2, apples.Count);
        apples.ForEach(apple => _table.Click(apple));
        Assert.Equal(2, _table.Board.Inventory.Owned(ItemId.Apple));
    }

    [Theory]
    [InlineData(AdScript.Rewarded, 4, false)]
    [InlineData(AdScript.ClosedEarly, 5, true)]
    public void A_video_once_a_visit_keeps_the_reroll_from_growing_dearer(AdScript script, int goldLeft, bool offersAnother)
    {
        Enter(gold: 5).Driver.Scene.Get<LocalAds>().Script = script;

        _table.Do(_ => Store.Reroll!.ShowAdCallBack());

        // A rewarded video still takes one gold for the reroll but leaves the price at 1; one
        // closed early takes nothing and can be tried again.
        Assert.Equal((goldLeft, 1, offersAnother), (_table.Gold, Store.Reroll!.price, Store.Reroll.OffersVideo));
    }

    [Fact]
    public void The_coins_follow_the_purse_and_stay_in_reach_and_leave_with_the_store()
    {
        Enter(gold: 3).Board.Purse.AddGold(200);
        WaitForCoins();
        _table.Driver.Drag(Store.Bag.Coins[^1], new Vector2(-50, 5000));
        WaitForCoins();
        AssertCoinsAreInReach();

        _table.Board.Purse.goldAmount = 40;
        WaitForCoins();
        // The first pass leads to the store of I1 cards and the second to the fight, where no coin
        // may remain, not even an inactive one.
        _table.Do(_ => Store.PassOnClick()).Do(_ => Store.PassOnClick());

        Assert.Equal((40, 0), (_table.Gold, _table.Driver.Scene.All<Coin>(includeInactive: true).Count));
    }

    [Fact]
    public void A_store_goes_on_from_its_progress_even_between_a_payment_and_its_item()
    {
        var before = Table.With();
        before.Board.Purse.goldAmount = 20;
        var cards = before.Deal(Offer).Board.Store.Cards;
        before.Click(cards[0]).Driver.Step(5).Drag(before.Board.Store.Bag.Coins[0], cards[2]).Click(cards[1]);

        // The progress is read before the Hammer's purchase has settled, with 20 - 2 - 1 - 5 = 12
        // gold left. It must be set before Enter opens the store, which then hands over the paid
        // Hammer, while the Apple, received earlier, is neither given nor sold again.
        Store.Progress = before.Board.Store.Progress with { RerollCount = 2 };
        _table.Own(ItemId.GhostCoin);
        Enter(before.Gold).Click(Store.Cards[0]);

        Assert.Equal([ItemId.GhostCoin, ItemId.Hammer], Owned);
        Assert.Equal((12, 7, 3), (_table.Gold, Store.Cards[2].priceSlot.price, Store.Reroll!.price));
    }

    [Fact]
    public void The_trace_follows_the_coins_and_the_shine_of_what_is_bought()
    {
        _table.Own(ItemId.Apple).Board.Purse.goldAmount = 3;
        _table.Deal([Table.Catalogues[ItemId.ShinyApple] with { Price = 1 }, Offer[0], Offer[1]], "2001");
        WaitForCoins();

        DropCoin(Store.Cards[0].priceSlot);
        _table.Settle().Click(Store.Cards[1]);

        string[] markers = ["PointerDown", "UIDissolve关闭", "打开UIShary", "关闭UIShary", "Apple"];
        var traced = _table.Driver.Host.Log.Lines.Where(line => markers.Contains(line) || line.EndsWith(" purchased"));
        // Order counts here. The coin dragged onto the first card leaves a PointerDown and one
        // dissolve line; the click on the Apple leaves no PointerDown and two dissolve lines, one
        // for each gold of its price.
        Assert.Equal(
        [
            "关闭UIShary", "打开UIShary",
            "PointerDown", "UIDissolve关闭", "Item 17001 purchased", "打开UIShary", "关闭UIShary",
            "UIDissolve关闭", "UIDissolve关闭", "Item 7001 purchased", "Apple",
        ], traced);
    }

    [Fact]
    public void Health_insurance_dissolves_the_coins_left_over_and_traces_each()
    {
        _table.Board.Purse.goldAmount = 5;
        _table.Deal([Table.Catalogues[ItemId.HealthInsurance] with { Price = 2 }, Offer[0], Offer[1]], "2001");
        WaitForCoins();

        _table.Click(Store.Cards[0]);

        var lines = _table.Driver.Host.Log.Lines.ToList();
        // Two coins pay and three are left over: all five dissolve, but only the three write the
        // extra line.
        Assert.Equal((3, 5, 0), (lines.Count(line => line == "对金币干嘛"), lines.Count(line => line == "UIDissolve关闭"), _table.Gold));
    }

    private Table Enter(int gold)
    {
        _table.Board.Purse.goldAmount = gold;
        _table.Deal(Offer, "I1;I1;I1*2001");
        WaitForCoins();
        return _table;
    }

    private void DropCoin(Node onto) => _table.Drag(Store.Bag.Coins[0], onto);

    /// <summary>
    /// The frame comes first so that the condition is judged after the last change, and not on a
    /// state that still looks at rest.
    /// </summary>
    private void WaitForCoins() =>
        _table.Driver.Frame().StepUntil(() => Store.Bag.Coins.Count == _table.Gold && Store.Bag.IsAtRest, limitSeconds: 8);

    private void AssertCoinsAreInReach() => Assert.All(Store.Bag.Coins, coin =>
    {
        Assert.True(BoardLayout.Tray.Contains(coin.WorldPosition));
        // Coins may cover one another, so it is enough that some coin is hit at this spot.
        Assert.NotNull(_table.Driver.Scene.HitTest(coin.WorldPosition) as Coin);
    });
}
