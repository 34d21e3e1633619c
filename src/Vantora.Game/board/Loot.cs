namespace Vantora.Game.TurnLoop;

/// <summary>The coins that lie on the table or are on their way into the purse.</summary>
public sealed class Loot : BoardPiece
{
    public IEnumerable<LootCoin> Coins => Children.OfType<LootCoin>();

    /// <summary>Lets coins spill from a folded card.</summary>
    public void Drop(Card from, int gold = 0, int silver = 0)
    {
        (gold, silver) = (Board.ThisStage.Earn(Spoil.Gold, gold), Board.ThisStage.Earn(Spoil.Silver, silver));
        for (var i = 0; i < gold + silver; i++)
        {
            var coin = Add(new LootCoin(isGold: i < gold) { Position = from.Position });
            var spread = new Vector2(App.EffectsRandom.Range(-80f, 80f), App.EffectsRandom.Range(130f, 190f));
            coin.MoveTo(from.Position + spread, 0.25f, Ease.OutBounce);
        }
        if (gold + silver > 0) Board.Play(Sound.Coin);
    }

    /// <summary>Flies one coin that is worth the whole sum into the bag.</summary>
    public void SendBonus(Vector2 from, int gold) =>
        Add(new LootCoin(isGold: true, gold) { Position = from }).MoveCoinToBag(0.75f);

    /// <summary>Sends the coins to their bags, one after another, a moment from now.</summary>
    public void CollectUncollectedCoins()
    {
        Run(Collect(isGold: true));
        Run(Collect(isGold: false));
    }

    /// <summary>An action that takes away every coin dropped from now on.</summary>
    public Action Snapshot()
    {
        var before = Coins.ToList();
        return () => Coins.Except(before).ForEach(coin => coin.Vanish());
    }

    private IEnumerable<Wait> Collect(bool isGold)
    {
        yield return Wait.Seconds(0.35f);
        while (Coins.FirstOrDefault(coin => coin.IsLying && coin.IsGold == isGold) is { } coin)
        {
            coin.MoveCoinToBag();
            yield return Wait.Seconds(0.1f);
        }
    }
}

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
