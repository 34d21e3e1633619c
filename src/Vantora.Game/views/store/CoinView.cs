namespace Vantora.Game.Views;

/// <summary>A store's coin, which rolls as it moves, swells in the hand, and is smaller in a crowded bag.</summary>
internal sealed class CoinView(Coin coin) : PieceView
{
    private readonly Picture _face = new("coin") { Size = new(Coin.Diameter * 1.2f) };
    private float _raised;

    protected override void Build() => Add(_face);

    protected override void Show()
    {
        var lying = Math.Min(1, (coin.Radius + 6) / (Coin.Diameter / 2));
        Scale = new(float.Lerp(lying, 1.12f, _raised.Follow(coin.IsHeld || coin.IsHovered, RealElapsed / 0.08f)));

        // A full turn would swing the coin's thick lower rim over its top.
        Rotation = 28 * MathF.Sin(coin.Position.X / 24);
    }
}
