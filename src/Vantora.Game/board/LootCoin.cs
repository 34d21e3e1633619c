namespace Vantora.Game.TurnLoop;

/// <summary>A gold or silver coin that is credited when it reaches its bag.</summary>
public sealed class LootCoin(bool isGold, int worth = 1) : BoardPiece
{
    public bool IsGold => isGold;

    /// <summary>What the purse has yet to get for this coin.</summary>
    public int Worth { get; private set; } = worth;

    public bool IsLying { get; private set; } = true;

    public void MoveCoinToBag(float seconds = 0.5f)
    {
        IsLying = BlocksPointer = false;
        Board.Play(Sound.Coin);
        MoveTo(isGold ? BoardLayout.BagOfGold : BoardLayout.BagOfSilver, seconds, Ease.InBack);
        FadeTo(0, 0.5f).Delay(seconds).Then(Credit);
    }

    internal void Vanish()
    {
        IsLying = BlocksPointer = false;
        Worth = 0;
        FadeTo(0, 0.25f).Then(Destroy);
    }

    protected override void Awake()
    {
        Size = new(isGold ? 44 : 36);
        Add(new LootCoinView(this));
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        Board.Undo.Forget();
        MoveCoinToBag();
    }

    private void Credit()
    {
        Board.Undo.Forget();
        if (isGold) Board.Purse.AddGold(Worth);
        else Board.Purse.AddSilver(Worth);
        Destroy();
    }
}
