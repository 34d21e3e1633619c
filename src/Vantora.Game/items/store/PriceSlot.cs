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
