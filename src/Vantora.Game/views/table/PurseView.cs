namespace Vantora.Game.Views;

/// <summary>The gold bag and the silver purse, each with its sum.</summary>
internal sealed class PurseView : FixtureView
{
    private readonly Picture _bag = new("gold-bag") { Size = new(128), Position = BoardLayout.BagOfGold };
    private readonly Picture _purse = new("silver-purse") { Size = new(112), Position = BoardLayout.BagOfSilver };
    private readonly PoppingNumber _gold = new(TextStyles.Total) { Position = new(0, 12) };
    private readonly PoppingNumber _silver = new(TextStyles.Outlined(32, Palette.Cream)) { Position = new(0, 13) };

    public PurseView()
    {
        Add(_bag).Add(_gold);
        Add(_purse).Add(_silver);
        _bag.AddTooltip(() => this.Explain(Phrase.Of("Gold"), Phrase.Of("Buys items in the store."))).TooltipIcon = "coin";
        _purse.AddTooltip(SilverRate).TooltipIcon = "coin-silver";
    }

    protected override void Show()
    {
        _gold.Show(Board.Purse.goldAmount);
        _silver.Show(Board.Purse.silverAmount);

        // In a store the bag lies open in the tray, and the purse has the corner to itself.
        Reveal(_bag, !IsInStore);
        var x = float.Lerp(BoardLayout.MainButton.X, BoardLayout.BagOfSilver.X, _bag.Alpha);
        _purse.Position = BoardLayout.BagOfSilver with { X = x };
    }

    private string SilverRate() =>
        this.TextOf(Phrase.Of("<b>Silver Coin:</b> {0} Silver Coin turns into 1 Gold Coin", Board.Purse.silverConversionRate));
}
