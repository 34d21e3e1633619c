/*
 * Frames the shelf, and fades the holder in for a run and lights it on the player's turn.
 */
namespace Vantora.Game.Views;

/// <summary>The dice holder's shelf.</summary>
internal sealed class DiceHolderView : FixtureView
{
    private readonly DiceHolder _holder;

    public DiceHolderView(DiceHolder holder)
    {
        _holder = holder;
        Add(new TrayFrame("tray-wood", BoardLayout.Holder, Phrase.Of("Dice holder")) { CatchesPointer = true });
        // The tooltip goes on the holder itself, not on this view or its frame.
        holder.AddTooltip(() => this.Explain(Phrase.Of("Dice holder"), Phrase.Of("Keeps unused dice for a later turn.")));
    }

    protected override void Show()
    {
        Reveal(_holder, IsRunUnderWay);
        Light(_holder, Board.Game.State == GameState.PlayerTurn);
    }
}
