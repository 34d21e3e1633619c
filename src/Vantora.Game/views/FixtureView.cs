namespace Vantora.Game.Views;

/// <summary>A lasting part of the table or its interface, which eases towards the board's state while it is drawn.</summary>
public abstract class FixtureView : PieceView
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color Dimmed = Color.Hex(0xB0A8A8);

    protected BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected bool IsRunUnderWay => Board.Tabletop.Hero is not null;

    protected bool IsInStore => Board.Parser.CurrentKind == StageType.Item;

    private float Step => RealElapsed / FadeSeconds;

    /// <summary>Does nothing for a fixture whose parts others need before it is drawn.</summary>
    protected override void Build() { }

    /// <summary>Moves a share between 0 and 1 on towards the one end or the other.</summary>
    protected float Towards(float share, bool full) => share.Follow(full, Step);

    /// <summary>Fades a node in, or out and away from the pointer.</summary>
    protected void Reveal(Node node, bool shown) => (node.Alpha, node.BlocksPointer) = (Towards(node.Alpha, shown), shown);

    protected void Light(Node node, bool lit) => Recolor(node, lit ? Color.White : Dimmed);

    protected void Recolor(Node node, Color tint)
    {
        var next = Color.Lerp(node.Tint, tint, Math.Min(1, 2 * Step));
        node.Tint = next == node.Tint && Step > 0 ? tint : next;
    }
}
