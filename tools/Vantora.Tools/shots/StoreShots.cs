/*
 * Pictures the store while paying, with a full purse, the inventory and the granting of items.
 * Seat builds on BoardShots.Seat, which leaves tutorial tips off, and adds the Bard and two
 * trinkets. Enter goes on from there to deal an offer of items as the current stage, and the
 * scripts then work on the open store.
 */
using Vantora.Tools.Staging;

namespace Vantora.Tools.Shots;

/// <summary>The store, the inventory, and an item that is granted.</summary>
internal static class StoreShots
{
    private const string LaterStages = "C1;C1;C1*B1*E1*U1;U1;U1*E1";

    public static void Shopping(ShotStage stage)
    {
        var table = Enter(stage, gold: 12, ItemId.Apple, ItemId.Hammer, ItemId.DauntedTorch);
        var store = table.Board.Store;
        stage.Snap("open");
        // The coin is held over the third card's price slot while it is pictured; the Release
        // below lets it drop there.
        table.Driver.MovePointer(store.Bag.Coins[0]).Hold(Key.MouseLeft).MovePointer(store.Cards[2].priceSlot).Step(0.3f);
        stage.Snap("coin");
        table.Driver.Release(Key.MouseLeft).Click(store.Cards[1]).Step(0.3f);
        stage.Snap("paying");
        table.Driver.Click(store.Cards[0]).Settle().MovePointer(store.Cards[2]).Step(1);
    }

    public static void FullBag(ShotStage stage) =>
        Enter(stage, Purse.MostGold, ItemId.ShinyHammer, ItemId.HealersDiary, ItemId.ForlornsMask);

    public static void Inventory(ShotStage stage)
    {
        var table = Enter(stage, gold: 0, ItemId.Lyre, ItemId.Flute, ItemId.Monocle);
        table.Own(ItemId.Hammer, 3).Own(ItemId.ReapersContract).Own(ItemId.ShinyStrawberry).Own(ItemId.Apple, 12);
        // Spent after it is owned, so that the inventory has a used item to show among the others.
        table.Board.Inventory.Spend(ItemId.ReapersContract);
        // Adds twenty more kinds of item to fill the inventory.
        Table.Catalogues.Items.Skip(33).Take(20).ForEach(item => table.Own(item.ItemId));
        table.Click(stage.Scene.Get<TopBar>().InventoryButton).Driver.Step(0.6f).Present().Frame();
        table.Driver.MovePointer(stage.Scene.All<InventoryEntry>()[4]).Step(0.5f);
    }

    public static void Grant(ShotStage stage)
    {
        var table = Seat(stage).Deal([.. Table.Catalogues.Monsters.Take(4)], LaterStages);
        table.Board.Grants.Grant([Table.Catalogues[ItemId.Cloak]], "Artist");
        // The grant is pictured 0.9 seconds in; 1.5 seconds more pass before an item's icon is
        // looked up and pointed at.
        table.Driver.Step(0.9f);
        stage.Snap("shown");
        table.Driver.Step(1.5f).MovePointer(stage.Scene.All<ItemIcon>()[0]).Step(0.5f);
    }

    private static Table Enter(ShotStage stage, int gold, params ItemId[] offer)
    {
        var table = Seat(stage);
        // The gold is set before the deal, so the store opens with the purse already filled. The
        // five seconds after it let the cards and coins arrive.
        table.Board.Purse.goldAmount = gold;
        table.Deal([.. offer.Select(item => Table.Catalogues[item])], LaterStages).Driver.Step(5);
        return table;
    }

    private static Table Seat(ShotStage stage)
    {
        var table = BoardShots.Seat(stage).Join(CompanionId.Bard);
        table.Board.UseTrinkets(TrinketId.MusicBox, TrinketId.VoodooDoll);
        return table;
    }
}
