namespace Vantora.Game.Shell;

/// <summary>The side of the window that a drawer slides in from.</summary>
public enum NavigationType { Left, Right }

/// <summary>A panel that slides in over a dimmed screen, in real time, and can be dragged shut.</summary>
public class PanelDrawer : Node
{
    private const float AnimationDuration = 0.5f;
    private const float FlickDistance = 0.5f;
    private const float Margin = 20;

    private readonly Box _background;
    private readonly NavigationType _side;
    private Tween? _ease;

    public PanelDrawer(Phrase title, NavigationType side = NavigationType.Left, float width = 520)
    {
        (CoversScreen, Layer, Visible, _side) = (true, Layers.Drawers, false, side);
        _background = new Box { CoversScreen = true, Fill = Palette.Dimmer };
        Add(new Button { CoversScreen = true, IsSelectable = false, Clicked = Close, Children = { _background } });
        Panel = Add(new Sheet(this, new Vector2(width, Scene.Height - 80), title));
        Panel.AddCloseButton(Close);
    }

    public Panel Panel { get; }

    /// <summary>The room inside the panel's frame.</summary>
    public Vector2 ContentSize => Panel.Size - new Vector2(2 * Panel.Border + 16, 2 * Panel.Border + 48);

    public Sound? OpenSound { get; init; }
    public Sound? CloseSound { get; init; }

    /// <summary>Whether it is open or on its way there.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>How far it has come in, from 0 to 1.</summary>
    public float Openness { get; private set { field = Math.Clamp(value, 0, 1); Place(); } }

    private float Inwards => _side == NavigationType.Left ? 1 : -1;
    private float Travel => Panel.Size.X + 2 * Margin;

    /// <summary>Fills the panel with a scrolling list.</summary>
    public ScrollView AddList(Node content) =>
        Panel.Add(new SkinScrollView(content, ContentSize) { Position = new Vector2(0, 12) });

    public void Open()
    {
        BringToFront();
        Slide(open: true);
    }

    public void Close() => Slide(open: false);

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    protected override void OnResized() => Place();

    private static float QuintOut(float t) => 1 + MathF.Pow(t - 1, 5);

    private void Slide(bool open)
    {
        if (open != IsOpen && (open ? OpenSound : CloseSound) is { } sound) Scene.Get<GameAudioManager>().Play(sound);

        IsOpen = BlocksPointer = open;
        var from = Openness;
        _ease?.Cancel();
        _ease = Animate(AnimationDuration, t => Openness = float.Lerp(from, open ? 1 : 0, QuintOut(t))).Unscaled();
    }

    // Hidden rather than inactive, so that what the drawer holds lives on while it is shut.
    private void Place()
    {
        Visible = IsOpen || Openness > 0;
        _background.Alpha = Openness;
        Panel.Position = new Vector2(Inwards * ((Openness - 0.5f) * Travel - Size.X / 2), 8);
    }

    /// <summary>The panel, which follows a drag and on release goes where it was flicked, or else to the nearer end.</summary>
    private sealed class Sheet(PanelDrawer drawer, Vector2 size, Phrase title) : Panel(size, title)
    {
        private float _lastMove;

        protected override void OnBeginDrag(PointerEvent e) => drawer._ease?.Cancel();

        protected override void OnDrag(PointerEvent e)
        {
            _lastMove = e.Delta.X * drawer.Inwards;
            drawer.Openness += _lastMove / drawer.Travel;
        }

        protected override void OnEndDrag(PointerEvent e) =>
            drawer.Slide(open: Math.Abs(_lastMove) >= FlickDistance ? _lastMove > FlickDistance : drawer.Openness > 0.5f);
    }
}
