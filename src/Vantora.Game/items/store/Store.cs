namespace Vantora.Game.Items;

/// <summary>A store stage, from the moment its cards have been dealt until the player passes.</summary>
public sealed class Store : BoardPiece
{
    private StoreProgress? _resumed;

    /// <summary>True for the whole visit, through any reroll.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The rerolls of this visit that have raised the price of the next.</summary>
    public int rerollCount { get; private set; }

    /// <summary>The rerolls of this visit that followed a video.</summary>
    public int rerollCountAd { get; private set; }

    /// <summary>None while the cards are being dealt.</summary>
    public RerollTag? Reroll { get; private set; }

    public GoldBag Bag { get; } = new() { Layer = Layers.Table, Active = false };

    /// <summary>Raised with each card whose item is handed over.</summary>
    public Signal<ItemInfo> Sold { get; } = new();

    /// <summary>The item cards from left to right, the bought ones too.</summary>
    public List<ItemInfo> Cards => [.. Board.Tabletop.Cards.OfType<ItemInfo>().OrderBy(card => card.Place)];

    public IEnumerable<PriceSlot> Tags => Cards.Select(PriceSlot? (card) => card.priceSlot).Append(Reroll).OfType<PriceSlot>();

    /// <summary>The offer stays on the table until all that is paid for has been handed over and has acted.</summary>
    public bool CanPass => IsOpen && Board.IsPlayersChoice && Board.IsSettled;

    /// <summary>Set it before a continued store is dealt.</summary>
    public StoreProgress Progress
    {
        get => _resumed ?? new(
            Cards.ConvertAll(card => card.priceSlot.price),
            Cards.ConvertAll(card => card.isBought),
            rerollCount,
            rerollCountAd,
            Reroll is null ? 0 : RerollPrice - Reroll.price,
            Reroll?.IsAd ?? false);
        set => _resumed = value;
    }

    private int RerollPrice => rerollCount + 1;

    public void PassOnClick()
    {
        if (!CanPass) return;

        (IsOpen, rerollCount, rerollCountAd) = (false, 0, 0);
        Bag.Close();
        ClearTable();
        Board.StageEnd.LeaveStage();
    }

    /// <summary>Opens for business once the cards have been dealt.</summary>
    internal void Open(bool isReroll)
    {
        if (_resumed is { } saved) Resume(saved);
        else if (!isReroll && Board.Inventory.IsActive(ItemId.GhostCoin)) Board.Purse.AddGold(1);

        Reroll = Add(new RerollTag(Math.Max(1, RerollPrice - (_resumed?.PaidTowardsReroll ?? 0)), _resumed?.RerollFollowsVideo ?? false));
        (IsOpen, _resumed) = (true, null);
        Bag.Open();
    }

    internal void DealAnew(bool followsVideo)
    {
        if (followsVideo) rerollCountAd++;
        else rerollCount++;
        Board.Play(Sound.ItemsRerolled);
        ClearTable();
        Board.Parser.ParseCurrentStageInfo(isRedeal: true);
    }

    protected override void Awake() => Children.Add([new GoldBagView(), Bag]);

    private void Resume(StoreProgress saved)
    {
        (rerollCount, rerollCountAd) = (Math.Max(0, saved.RerollCount), saved.RerollCountAd);
        foreach (var (card, price, isBought) in Cards.Zip(saved.Prices, saved.Bought)) card.Restore(price, isBought);
    }

    private void ClearTable()
    {
        Board.Offer.Withdraw();
        Reroll?.Discard();
        Reroll = null;
        if (Board.Companion is { isFolded: true } fallen && !Board.Inventory.IsActive(ItemId.Wishbone)) fallen.Discard();
    }
}
