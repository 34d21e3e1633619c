namespace Vantora.Game.Items;

/// <summary>A price tag, paid coin by coin or all at once. Gold leaves the purse in the same step as the price falls.</summary>
public abstract class PriceSlot : BoardPiece
{
    protected const float CountdownSeconds = 0.5f;

    private int _uncounted;

    /// <summary>The gold still to pay.</summary>
    public int price { get; internal set => field = Math.Max(0, value); }

    /// <summary>The number on the tag, which falls a moment after a coin has been dropped on it.</summary>
    public int ShownPrice => price + _uncounted;

    public bool isUpdatingPrice => _uncounted > 0;

    /// <summary>The tag has been paid in full, and what it buys is on its way.</summary>
    public bool isConditionMet { get; internal set; }

    /// <summary>The player is holding a coin over the tag.</summary>
    public bool IsUnderCoin { get; internal set; }

    public virtual bool TakesGold => !isConditionMet && Board.Store.IsOpen && Board.IsPlayersChoice;
    public bool CanPayInFull => TakesGold && Board.Purse.goldAmount >= price;

    /// <summary>Pays what is left, if the purse holds as much.</summary>
    public void PayInFull()
    {
        if (!CanPayInFull) return;
        Board.Store.Bag.Send(price, this);
        Pay(price);
    }

    /// <summary>Takes gold that has been dropped on the tag.</summary>
    internal void UpdatePriceSlot(int goldSpent)
    {
        _uncounted += goldSpent;
        After(CountdownSeconds, () => _uncounted -= goldSpent);
        Pay(goldSpent);
    }

    internal void CheckIfPaid()
    {
        if (price > 0 || isConditionMet) return;
        isConditionMet = true;
        OnPaid();
    }

    protected abstract void OnPaid();

    protected override void OnPointerClick(PointerEvent e) => PayInFull();

    private void Pay(int gold)
    {
        Board.Play(Sound.GoldCoinDroppedOnPriceSlot);
        Board.Purse.AddGold(-gold);
        price -= gold;
        CheckIfPaid();
    }
}

/// <summary>The tag that hangs from an item card.</summary>
public sealed class ItemTag : PriceSlot
{
    private const float HandOverSeconds = 0.75f;

    private readonly ItemInfo _card;

    public ItemTag(ItemInfo card) => (_card, Position, Size) = (card, new(0, 168), new(140, 60));

    protected override void Awake() => Add(new ItemTagView(this));

    protected override void OnPaid() =>
        Later(HandOverSeconds + (isUpdatingPrice ? CountdownSeconds : 0), _card.CheckIfAllConditionsAreMet);
}

/// <summary>The tag that buys a new offer. After a video, the reroll does not raise the price of the next.</summary>
public sealed class RerollTag : PriceSlot
{
    public RerollTag(int gold) => (price, Position, Size, Layer) = (gold, BoardLayout.RerollTag, TagSize, Layers.Cards);

    public static Vector2 TagSize => new(140, 200);

    public bool IsAd { get; private set; }

    /// <summary>There is one video in each visit.</summary>
    public bool OffersVideo => Board.Store.rerollCountAd == 0 && !IsAd;

    /// <summary>The video does not pay for the reroll, so it is not shown to a player who cannot.</summary>
    public bool CanWatchVideo => OffersVideo && CanPayInFull;

    public override bool TakesGold => base.TakesGold && Board.Store.CanPass;

    public void ShowAdCallBack()
    {
        if (!CanWatchVideo) return;
        Scene.Get<AdManager>().ShowRewardVideo(this, AdId.StoreReroll, rewarded =>
        {
            if (!rewarded) return;
            IsAd = true;
            PayInFull();
        });
    }

    internal void Discard()
    {
        (isConditionMet, BlocksPointer) = (true, false);
        FadeTo(0, Card.TurnSeconds).Delay(price == 0 ? Coin.FlightSeconds : 0).Then(Destroy);
    }

    protected override void Awake()
    {
        Add(new RerollTagView(this));
        Alpha = 0;
        FadeTo(1, Card.TurnSeconds);
    }

    protected override void OnPaid() => Board.Store.DealAnew(IsAd);
}
