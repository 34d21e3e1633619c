namespace Vantora.Engine;

/// <summary>A tree of nodes with its own clock, services and pointer state.</summary>
public sealed class Scene
{
    public const float Width = 1600;
    public const float Height = 900;

    /// <summary>Game seconds between two physics steps.</summary>
    public const float FixedStep = 0.02f;

    private const int MostFixedStepsPerFrame = 50;

    private readonly Services _services = new();
    private readonly Queue<Node> _unstarted = [];
    private readonly Queue<Layout> _unarranged = [];
    private Node[] _updating = [];
    private Node[] _stepping = [];
    private double _unstepped;

    internal Scene(Application app, int index, string name)
    {
        App = app;
        Index = index;
        Name = name;
        Clock = new Clock(this);
        Pointer = new PointerRouter(this);
        Selection = new Selection(this);
        Root.Enter(this);
    }

    /// <summary>The middle of the design area, which is always the middle of the window.</summary>
    public static Vector2 Center => new(Width / 2, Height / 2);

    public Application App { get; }
    public int Index { get; }
    public string Name { get; }

    /// <summary>Sits at the design area's top-left corner, so its children are placed in world coordinates.</summary>
    public Node Root { get; } = new();
    public Clock Clock { get; }
    public PointerRouter Pointer { get; }
    public Selection Selection { get; }

    /// <summary>Picks letter forms and line breaking for the labels that name no language of their own.</summary>
    public TextLanguage TextLanguage { get; set; }

    /// <summary>What the window shows: the design area, and more on two sides at other aspect ratios.</summary>
    public Rect Bounds => new Viewport(App.Host.Display.Size).Bounds;

    internal HitTester Targets { get; } = new();
    internal ActionMap[] ActionMaps { get; set; } = [];

    public T Provide<T>(T service) where T : class => _services.Provide(service);

    /// <summary>The scene's service of this type, else the application's, else null.</summary>
    public T? Find<T>() where T : class => _services.Find<T>() ?? App.Find<T>();
    public T Get<T>() where T : class => Find<T>() ?? throw Services.Missing<T>();

    /// <summary>A snapshot of the nodes of a type, in tree order.</summary>
    public List<T> All<T>(bool includeInactive = false) where T : class => Root.Descendants<T>(includeInactive);

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        ArrangeLayouts();
        return Targets.TopmostAt(point);
    }

    /// <summary>Every node that catches the pointer at a point, topmost first.</summary>
    public List<Node> HitTestAll(Vector2 point)
    {
        ArrangeLayouts();
        return Targets.AllAt(point);
    }

    /// <summary>Lets every shown view copy its state to its looks.</summary>
    public void Present()
    {
        Root.PresentTree();
        RunPending();
    }

    internal void Register(Node node)
    {
        if (node.Handles(Callbacks.Update)) _updating = [.. _updating, node];
        if (node.Handles(Callbacks.FixedUpdate)) _stepping = [.. _stepping, node];
        if (node.CatchesPointer) Targets.Add(node);
    }

    internal void Unregister(Node node)
    {
        if (node.Handles(Callbacks.Update)) _updating = _updating.Without(node);
        if (node.Handles(Callbacks.FixedUpdate)) _stepping = _stepping.Without(node);
        if (node.CatchesPointer) Targets.Remove(node);
    }

    internal void QueueStart(Node node) => _unstarted.Enqueue(node);
    internal void QueueArrange(Layout layout) => _unarranged.Enqueue(layout);

    /// <summary>Starts new nodes and arranges changed layouts; run after each event, so frame length changes no order.</summary>
    internal void RunPending()
    {
        while (_unstarted.TryDequeue(out var node)) node.RunStart();
        ArrangeLayouts();
    }

    internal void Advance(float realSeconds)
    {
        var before = Clock.Now;
        Clock.Advance(realSeconds);
        var seconds = Clock.Now - before;

        _unstepped = Math.Min(_unstepped + seconds, MostFixedStepsPerFrame * FixedStep);
        for (; _unstepped >= FixedStep; _unstepped -= FixedStep)
        {
            foreach (var node in _stepping) node.RunFixedUpdate();
        }

        foreach (var node in _updating) node.RunUpdate((float)seconds);
        RunPending();
        Pointer.RefreshHover();
    }

    private void ArrangeLayouts()
    {
        while (_unarranged.TryDequeue(out var layout)) App.Guard(static each => each.ArrangeIfChanged(), layout);
    }
}
