namespace Vantora.Game.Items;

/// <summary>Lies over the dice tray in a store and keeps one loose coin for each gold in the purse.</summary>
public sealed class GoldBag : PhysicsBox
{
    private const float SlowestPour = 0.15f;

    /// <summary>However many coins are missing, they have all fallen after about this long.</summary>
    private const float PourSeconds = 1.5f;

    /// <summary>The share of the tray that coins may fill before they start to overlap.</summary>
    private const float Fullest = 0.5f;

    private readonly List<Coin> _coins = [];
    private float _untilNextCoin;
    private float _untilNextSound;

    public GoldBag() => (Position, Size) = (BoardLayout.Tray.Center, BoardLayout.Tray.Size - new Vector2(16, 12));

    /// <summary>The opening of the bag, from the tray's centre.</summary>
    public static Vector2 Mouth => new(84, -8);

    /// <summary>The coins that have not been spent.</summary>
    public IReadOnlyList<Coin> Coins => _coins;

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    internal void Open()
    {
        CancelTimers();
        Active = true;
    }

    internal void Close()
    {
        _coins.ForEach(coin => coin.MoveCoinToBag());
        _coins.Clear();
        After(Coin.BankSeconds, () => Active = false);
    }

    /// <summary>Flies coins onto a tag that is being paid by a click.</summary>
    internal void Send(int coins, PriceSlot tag)
    {
        foreach (var (index, coin) in TopOfHeap(coins).Index()) Spend(coin, tag, delay: 0.3f * index / coins);
    }

    internal void Spend(Coin coin, PriceSlot tag, float delay = 0)
    {
        _coins.Remove(coin);
        coin.SnapToSlot(tag, delay);
    }

    protected override void Update(float dt)
    {
        var missing = Board.Store.IsOpen ? Board.Purse.goldAmount - _coins.Count : 0;
        if (missing < 0) Dissolve(-missing);
        _untilNextCoin = missing > 0 ? _untilNextCoin - dt : 0;
        _untilNextSound -= dt;
        for (; missing > 0 && _untilNextCoin < 0; missing--)
        {
            SingleGoldFall();
            _untilNextCoin += Math.Min(SlowestPour, PourSeconds / Board.Purse.goldAmount);
        }
    }

    private List<Coin> TopOfHeap(int coins) => [.. _coins.OrderBy(coin => (coin.IsHeld, coin.Position.Y)).Take(coins)];

    private void Dissolve(int coins)
    {
        foreach (var coin in TopOfHeap(coins))
        {
            _coins.Remove(coin);
            coin.DissolveCoin();
        }
    }

    private void SingleGoldFall()
    {
        var chance = App.EffectsRandom;
        var coin = Add(new Coin(this) { Position = Mouth + new Vector2(0, chance.Range(-25f, 25f)) });
        coin.AddImpulse(new(chance.Range(-950f, -420f), chance.Range(-460f, -200f)));
        _coins.Add(coin);

        var radius = MathF.Sqrt(Fullest * Size.X * Size.Y / (MathF.PI * Board.Purse.goldAmount));
        foreach (var each in _coins) each.Radius = Math.Min(radius, Coin.Diameter / 2 - 3);

        if (_untilNextSound > 0) return;

        _untilNextSound = SlowestPour / 2;
        Board.Play(Sound.CoinDrop);
    }
}
