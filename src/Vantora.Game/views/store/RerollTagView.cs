/*
 * Hangs a heading and a video button on the base class's swaying price tag. The pin, price place,
 * lean and heading are public because CompanionRefreshView builds a like tag from them without
 * being a PriceTagView.
 */
namespace Vantora.Game.Views;

/// <summary>The tag that is pinned up beside the offer, with the button for its video.</summary>
internal sealed class RerollTagView(RerollTag tag) : PriceTagView(tag, "store-reroll", Pin, PriceAt)
{
    public const float Askew = 2;

    private readonly RerollTag _tag = tag;
    private readonly IconButton _video = new("icon-video", 58) { Position = new(60, 98) };

    public static Vector2 Pin => new(0, -154);
    public static Vector2 PriceAt => new(0, 64);

    protected override float Tilt => Askew;

    public static LocalizedLabel Heading() =>
        new(Phrase.Of("Reroll"), TextStyles.Name with { Size = 27 }) { Position = new(0, 25), Size = new(112, 34) };

    protected override void Build()
    {
        // The base puts the paper into Children first, so the heading and button come after it.
        base.Build();
        Add(Heading());
        Add(_video).Clicked = _tag.ShowAdCallBack;
        _video.AddTooltip(Phrase.Of("Watch a video, and this reroll will not raise the price of the next."));
    }

    protected override void Show()
    {
        base.Show();
        _video.Visible = _tag.OffersVideo && !_tag.isConditionMet;
        // At a price of 5, the button is grey with 4 gold and normal with 5.
        _video.Greyed = _tag.price > _tag.Board.Purse.goldAmount;
    }
}
