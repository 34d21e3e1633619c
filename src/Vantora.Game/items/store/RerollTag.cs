namespace Vantora.Game.Items;

/// <summary>The tag that buys a new offer. After a video, the reroll does not raise the price of the next.</summary>
public sealed class RerollTag : PriceSlot
{
    public RerollTag(int gold, bool followsVideo = false) =>
        (price, IsAd, Position, Size, Layer) = (gold, followsVideo, BoardLayout.RerollTag, TagSize, Layers.Cards);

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
