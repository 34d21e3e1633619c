/*
 * Lets the player trade the companions on offer for a new draw by watching a video, from the view
 * or with W. Both end in FreshDuiYou, which checks CanRefresh, shows the video and has the parser
 * deal the stage again.
 */
namespace Vantora.Game.RunFlow;

/// <summary>The tag beside a companion offer: each video that is watched deals other companions. W does the same.</summary>
public sealed class CompanionRefresh : BoardPiece
{
    public CompanionRefresh() => (Position, Layer) = (BoardLayout.RerollTag, Layers.Cards);

    public bool CanRefresh => Board.Offer.CanPick && Board.Parser.Drawn is [CompanionCard, ..] && !Board.Offer.CompanionsRefuse;

    public void FreshDuiYou()
    {
        if (!CanRefresh) return;

        Scene.Get<AdManager>().ShowRewardVideo(this, AdId.CompanionRedraw, rewarded =>
        {
            // Asked again because the offer may have been taken or changed while the video ran.
            if (!rewarded || !CanRefresh) return;

            Board.Offer.Withdraw();
            Board.Parser.ParseCurrentStageInfo(isRedeal: true);
        });
    }

    protected override void Awake()
    {
        Add(new CompanionRefreshView(this));
        Add(new ActionMap()).AddAction("Refresh", new Binding(Key.W)).Started.Subscribe(this, () =>
        {
            if (!Scene.Get<Modals>().AnyOpen) FreshDuiYou();
        });
    }
}
