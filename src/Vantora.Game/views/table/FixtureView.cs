namespace Vantora.Game.Views;

/// <summary>A lasting part of the table or its interface, which eases towards the board's state while it is drawn.</summary>
public abstract class FixtureView : Node
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color Dimmed = Color.Hex(0xB0A8A8);

    private double _lastDrawn = double.NegativeInfinity;
    private float _step;

    protected BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected bool IsRunUnderWay => Board.Tabletop.Hero is not null;

    protected bool IsInStore => Board.Parser.CurrentKind == StageType.Item;

    /// <summary>Copies the board's state to the looks.</summary>
    protected abstract void Show();

    // Going by the time since the last drawing, a view that has not been drawn for a while is up to date at once.
    protected sealed override void Present()
    {
        _step = (float)Math.Min(1, (Scene.Clock.RealNow - _lastDrawn) / FadeSeconds);
        _lastDrawn = Scene.Clock.RealNow;
        Show();
    }

    /// <summary>Moves a share between 0 and 1 on towards the one end or the other.</summary>
    protected float Towards(float share, bool full) => Math.Clamp(share + (full ? _step : -_step), 0, 1);

    /// <summary>Fades a node in, or out and away from the pointer.</summary>
    protected void Reveal(Node node, bool shown) => (node.Alpha, node.BlocksPointer) = (Towards(node.Alpha, shown), shown);

    protected void Light(Node node, bool lit) => Recolor(node, lit ? Color.White : Dimmed);

    protected void Recolor(Node node, Color tint)
    {
        var next = Color.Lerp(node.Tint, tint, Math.Min(1, 2 * _step));
        node.Tint = next == node.Tint && _step > 0 ? tint : next;
    }

    protected string Translated(Phrase phrase) => Scene.Get<LocalizationManager>().TextOf(phrase);

    protected string Titled(Phrase title, Phrase body) => Tooltips.Titled(Translated(title), Translated(body));
}
