namespace Vantora.Game.Views;

/// <summary>The gold bag, lying open in the dice tray throughout a store stage.</summary>
internal sealed class GoldBagView : FixtureView
{
    /// <summary>With more coins than this, they cover the hint.</summary>
    private const int FewCoins = 24;

    private static readonly TextStyle Hint = TextStyles.Body with { Size = 20, Italic = true, Align = TextAlign.Left };

    private readonly TitlePlate _title = new(Phrase.Verbatim(""), 19);
    private readonly Picture _bag = new("store-bag") { Position = new(170, 6) };
    private readonly LocalizedLabel _hint = new(Phrase.Of("Click an item, or drag coins onto its tag"), Hint);
    private int? _gold;

    public GoldBagView()
    {
        (Position, Layer) = (BoardLayout.Tray.Center, Layers.Table);
        _title.Position = new(0, -14 - BoardLayout.Tray.Height / 2);
        (_hint.Position, _hint.Size) = (new(-166, -64), new(210, 54));
        Children.Add([_bag, _hint, _title]);
    }

    protected override void Show()
    {
        // The bag stays until the last coin has flown back into it.
        Reveal(this, IsInStore || Board.Store.Bag.Active);
        Visible = Alpha > 0;
        var gold = Board.Purse.goldAmount;
        Reveal(_hint, gold is > 0 and <= FewCoins);
        if (gold == _gold) return;

        _gold = gold;
        _title.Title = Phrase.Of("Gold bag: {0}", gold);
    }
}
