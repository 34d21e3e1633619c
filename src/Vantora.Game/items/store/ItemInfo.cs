namespace Vantora.Game.Items;

/// <summary>An item on offer in the store. Its price is fixed when it is dealt.</summary>
public sealed class ItemInfo : Card
{
    private const float ShineSeconds = 0.4f;

    public ItemInfo(Item row) => (item, priceSlot) = (row, new ItemTag(this));

    public Item item { get; }
    public ItemTag priceSlot { get; }

    /// <summary>The whole price, after discounts.</summary>
    public int price { get; private set; }

    /// <summary>The item has been handed over, and the card lies face down.</summary>
    public bool isBought { get; private set; }

    public override bool IsFaceUp => base.IsFaceUp && !isBought;

    internal override void Arrive()
    {
        base.Arrive();
        if (item.ItemId.IsShiny()) App.Log.Info("打开UIShary");
    }

    internal void CheckIfAllConditionsAreMet()
    {
        isBought = true;
        Board.Play(Sound.ItemPurchased);

        // The shine goes out once the picture has flown to the inventory.
        if (item.ItemId.IsShiny()) After(ShineSeconds, () => App.Log.Info("关闭UIShary"));
        App.Log.Info($"Item {item.ItemId:D} purchased");
        Board.Log.Write($"You have purchased the {item.Name.English}.");
        if (Board.Inventory.Owned(item.ItemId) > 0) App.Log.Info(item.Name.English);
        var isFirst = Board.Counters.numOfItemsPurchased++ == 0;
        if (isFirst && Board.Inventory.Has(TrinketId.PickledRemains)) Board.Purse.AddGold(price);
        Board.Store.Sold.Raise(this);
        Board.Acquire(item);
    }

    internal void Restore(int stillToPay, bool wasBought)
    {
        (priceSlot.price, priceSlot.isConditionMet, isBought) = (stillToPay, wasBought, wasBought);

        // The run may have been saved between the payment and the handing over.
        priceSlot.CheckIfPaid();
    }

    protected override void OnPicked() => priceSlot.PayInFull();

    protected override void Awake()
    {
        priceSlot.price = price = StoreOffer.PriceOf(item, Board.Inventory);
        var body = Add(new CardBody(this));
        Children.Add([new ItemCardView(this, body), priceSlot]);
    }
}
