namespace Vantora.Game.Views;

/// <summary>A dropped coin, which gleams while it lies and swells under the pointer.</summary>
internal sealed class LootCoinView : Node
{
    private readonly LootCoin _coin;
    private readonly Picture _gleam;

    public LootCoinView(LootCoin coin)
    {
        _coin = coin;
        _gleam = Add(new Glow { Size = coin.Size * 2, Tint = coin.IsGold ? Palette.Gold : Palette.Cream });
        Add(new Picture(coin.IsGold ? "coin" : "coin-silver") { Size = coin.Size * 1.15f });
    }

    protected override void Present()
    {
        _gleam.Alpha = 0.35f + 0.15f * this.Wave(2, _coin.Position.X / 250);
        Scale = new(_coin.IsHovered ? 1.15f : 1);
    }
}
