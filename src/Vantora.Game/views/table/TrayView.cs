namespace Vantora.Game.Views;

/// <summary>The tray into which dice are rolled.</summary>
internal sealed class TrayView : FixtureView
{
    public TrayView() => Add(new TrayFrame("tray", BoardLayout.Tray.Inflate(11)));

    // A store empties the gold bag into the tray, so dice that were left there wait out of sight.
    protected override void Show()
    {
        foreach (var child in Board.Tray.Children)
        {
            if (child is Draggable die) die.Visible = !(IsInStore && die.IsLoose);
        }
    }
}
