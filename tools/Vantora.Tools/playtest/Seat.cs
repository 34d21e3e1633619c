using System.Diagnostics.CodeAnalysis;

namespace Vantora.Tools.Playtest;

/// <summary>The place in front of a running game. A player may read anything, but acts only through input events.</summary>
internal sealed class Seat
{
    private const float FrameSeconds = 0.1f;

    /// <summary>Where along each side of a node to try the pointer: the middle, then nearer the edges.</summary>
    private static readonly float[] Probes = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    private readonly Catalogues _catalogues;
    private readonly IUserFiles _files;

    public Seat(Catalogues catalogues, MemoryFiles files, int seed)
    {
        (_catalogues, _files) = (catalogues, files);
        Launch(seed);
    }

    /// <summary>Sits down at a game that is running already.</summary>
    public Seat(HeadlessDriver driver) =>
        (_catalogues, _files, Driver) = (driver.App.Get<Catalogues>(), driver.App.Host.Files, driver);

    public HeadlessDriver Driver { get; private set; }
    public Scene Scene => Driver.Scene;
    public BoardManager Board => Scene.Get<BoardManager>();
    public double GameSeconds { get; private set; }

    /// <summary>The time sat through: game time, but never faster than real time, and running on in a pause.</summary>
    public double PatientSeconds { get; private set; }

    /// <summary>What the player last reached for and what lay there, to explain a stall.</summary>
    public (Node? Wanted, Node? Found) LastReach { get; private set; }

    /// <summary>Starts the game on the player's files and goes to the board.</summary>
    [MemberNotNull(nameof(Driver))]
    public void Launch(int seed)
    {
        var host = new HeadlessHost(_files) { Log = { MinimumLevel = LogLevel.Error } };
        var app = VantoraApp.Create(host, seed, _catalogues);
        app.LoadScene(SceneIndex.Game);
        app.FrameStarted += seconds =>
        {
            GameSeconds += seconds * app.TimeScale;
            PatientSeconds += seconds * (app.TimeScale is > 0 and < 1 ? app.TimeScale : 1);
        };
        Driver = new HeadlessDriver(app) { FrameSeconds = FrameSeconds, PresentsBeforePointing = false }.Frame(0);
    }

    /// <summary>Lets frames go by until something comes about, but for no more than a second.</summary>
    public void Wait(Func<bool> isOver)
    {
        var waited = 0f;
        do Driver.Frame();
        while (!isOver() && (waited += Driver.FrameSeconds) < 1);
    }

    /// <summary>Clicks the node where it shows, or else does something about what hides it.</summary>
    public void Click(Node node)
    {
        if (Reach(node) is { } point) Driver.Click(point);
    }

    /// <summary>Carries the piece until its middle is over the point, or else does something about what hides it.</summary>
    public void Drag(Node piece, Vector2 to)
    {
        if (Reach(piece) is { } grip) Driver.Drag(grip, to + grip - piece.WorldPosition);
    }

    /// <summary>
    /// Puts a die on a free place of the tray or, with none left, where it hides no other: a kept die between the rows
    /// of the tray, as nothing else takes it off the shelf, and any other on the bare cloth.
    /// </summary>
    public void PutAway(Draggable die) => Drag(die, Board.Tray.availableSlots.Select(BoardLayout.TrayPlace)
        .Concat((die.Holder is null ? ClothSpots : TrayGaps).Where(spot => Receiver(Scene.HitTest(spot)) is not Draggable))
        .FirstOrDefault(die.Holder is null ? BoardLayout.Stack : BoardLayout.Tray.Center));

    private static IEnumerable<Vector2> ClothSpots =>
        Enumerable.Range(-2, 5).Select(step => BoardLayout.Stack + new Vector2(0, 60 * step));

    // Halfway between a place and the one below it, where a die covers the edges of both but the middle of neither.
    private static IEnumerable<Vector2> TrayGaps => Enumerable.Range(0, BoardLayout.TrayPlaces - BoardLayout.TrayColumns)
        .Select(place => (BoardLayout.TrayPlace(place) + BoardLayout.TrayPlace(place + BoardLayout.TrayColumns)) / 2);

    private Vector2? Reach(Node node)
    {
        Driver.Present();
        LastReach = (node, Scene.HitTest(node.WorldPosition));
        foreach (var probe in Probes.SelectMany(y => Probes.Select(x => new Vector2(x, y))))
        {
            var point = node.ToWorld(node.Size * probe);
            if (Scene.Bounds.Contains(point) && Shows(node, point)) return point;
        }

        Uncover(node);
        return null;
    }

    // The slots and buttons on a piece would take the click for themselves.
    private bool Shows(Node node, Vector2 point) =>
        Scene.HitTest(point) is { } hit && hit.IsWithin(node)
        && (node is not BoardPiece || Receiver(hit) == node);

    private static Node? Receiver(Node? hit) => hit is null or BoardPiece or Button ? hit : Receiver(hit.Parent);

    private void Uncover(Node node)
    {
        if (Receiver(LastReach.Found) is Draggable { CanBeDragged: true } die && die != node)
        {
            PutAway(die);
        }
        else if (node.Ancestor<ScrollView>() is { } list && !list.ContainsPoint(node.WorldPosition))
        {
            var offset = node.WorldPosition - list.WorldPosition;
            Driver.MovePointer(list).Scroll(-2 * Math.Sign(Math.Abs(offset.X) > Math.Abs(offset.Y) ? offset.X : offset.Y));
        }
        else
        {
            Driver.Frame();
        }
    }
}
