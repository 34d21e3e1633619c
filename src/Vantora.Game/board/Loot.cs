namespace Vantora.Game.TurnLoop;

/// <summary>The coins that lie on the table or are on their way into the purse.</summary>
public sealed class Loot : BoardPiece
{
    private int _collecting;

    public IEnumerable<LootCoin> Coins => Children.OfType<LootCoin>();

    /// <summary>Coins lie on the table, and none are being collected.</summary>
    public bool HasCoinsLeftLying => _collecting == 0 && Coins.Any(coin => coin.IsLying);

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
        _collecting++;
        try
        {
            yield return Wait.Seconds(0.35f);
            while (Coins.FirstOrDefault(coin => coin.IsLying && coin.IsGold == isGold) is { } coin)
            {
                coin.MoveCoinToBag();
                yield return Wait.Seconds(0.1f);
            }
        }
        finally
        {
            _collecting--;
        }
    }
}
