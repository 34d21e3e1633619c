namespace Vantora.Game.Views;

/// <summary>The table and all that lies on it under the cards.</summary>
public sealed class TableView : FixtureView
{
    private readonly Node _runPieces = new();

    protected override void Build()
    {
        _runPieces.Children.Add([new Deck(), new EmptyPlaces(), new TrayView(), new PurseView()]);
        Children.Add([new Backdrop("backdrop-table") { FollowsPointer = true }, new Cloth(), new TableProps(), _runPieces]);
    }

    protected override void Show() => Reveal(_runPieces, IsRunUnderWay);
}
