/*
 * Draws a tag that offers other companions for a video, borrowing the heading, tint and sway of
 * the store's tags. The whole face sits in one button, which calls the refresh when clicked.
 */
namespace Vantora.Game.Views;

/// <summary>The store's reroll tag, pinned up beside a companion offer with a video for its price.</summary>
public sealed class CompanionRefreshView(CompanionRefresh refresh) : PieceView
{
    private readonly Picture _paper = new("store-reroll");
    private float _shown;
    private float _lit;

    public SkinButton BtnFresh { get; } = new() { Size = RerollTag.TagSize, Clicked = refresh.FreshDuiYou, Active = false };

    protected override void Build()
    {
        BtnFresh.Face.Children.Add(
        [
            _paper,
            RerollTagView.Heading(),
            new Picture("icon-video") { Position = RerollTagView.PriceAt, Size = new(50) },
        ]);
        Add(BtnFresh).AddTooltip(Phrase.Of("Watch a video, and other companions are dealt."));
    }

    protected override void Show()
    {
        BtnFresh.Alpha = _shown.Follow(refresh.CanRefresh, RealElapsed / Card.TurnSeconds);
        // The button stays active while it fades out and is switched off only when the share
        // reaches 0, after which the rest of the work is skipped.
        BtnFresh.Active = _shown > 0;
        if (!BtnFresh.Active) return;

        _lit.Follow(BtnFresh.IsHovered, RealElapsed / 0.12f);
        _paper.Tint = PriceTagView.PaperTint(_lit);
        Pose = PriceTagView.Swing(refresh, RerollTagView.Pin, RerollTagView.Askew, _lit);
    }
}
