namespace Vantora.Engine;

/// <summary>Anything in a scene, rule or look; this file holds its place in the tree and its life cycle.</summary>
public partial class Node
{
    private Scene? _scene;
    private Callbacks _callbacks;
    private bool _isAwake;
    private bool _isStarted;

    /// <summary>How many nodes of this subtree, itself included, present themselves or cover the screen.</summary>
    /// <remarks>Most of a board is pictures and boxes that do neither, and presenting passes over them.</remarks>
    private int _presenters;

    /// <summary>The children that present, in their order; null while this node does not present.</summary>
    /// <remarks>Presenting would otherwise look at every child of every node that presents, in every frame.</remarks>
    private Node[]? _presentingChildren;

    /// <summary>Counts the times <see cref="_presentingChildren"/> was made again, so that a walk over the old one notices.</summary>
    private int _presentingChanges;

    public Node() => Children = new NodeList(this);

    public Scene Scene => _scene ?? throw new InvalidOperationException($"This {GetType().Name} is not in a scene yet.");
    public Application App => Scene.App;
    public Node? Parent { get; private set; }
    public NodeList Children { get; }

    /// <summary>The children, back to front, behind <see cref="Children"/>.</summary>
    /// <remarks>Replaced on every change and never written to, which is what makes changes safe during a loop.</remarks>
    internal Node[] ChildItems
    {
        get;
        set
        {
            field = value;
            RelistPresentingChildren();
        }
    } = [];

    /// <summary>This node as a graphic, or null: the walk that lists what to draw asks it of every node.</summary>
    internal Graphic? AsGraphic { get; private protected init; }
    public bool IsInScene => _scene is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, updated or hit; their timers run on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>Whether this node is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Raised once, after <see cref="OnDestroy"/>: the place to undo a subscription to a plain event.</summary>
    public event Action? Destroyed;

    /// <summary>Adds a child in front of the others, waking it if this node is in a scene.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new ArgumentException("A node cannot be its own ancestor.", nameof(parent));

        var worldPosition = WorldPosition;
        Detach();
        Parent = parent;
        parent.ChildItems = [.. parent.ChildItems, this];
        parent.CountPresenters(_presenters);
        InvalidateTransform();
        if (keepWorldPosition) WorldPosition = worldPosition;
        parent.OnChildrenChanged();

        if (_scene is null && parent._scene is not null) Enter(parent._scene);
        else RefreshActive();
        if (parent.IsDestroyed) Destroy();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;

        var others = Parent.ChildItems.Without(this);
        index = Math.Clamp(index, 0, others.Length);
        Parent.ChildItems = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
        Parent.OnChildrenChanged();
    }

    /// <summary>Removes this node and all below it at once, with their timers, tweens and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        CancelTimers();
        RefreshActive();
        if (_isAwake) App.Guard(static node => node.OnDestroy(), this);
        foreach (var handler in Delegate.EnumerateInvocationList(Destroyed))
        {
            if (_scene is null) handler();
            else App.Guard(handler);
        }
        Destroyed = null;
        DestroyChildren();
        _scene?.Unregister(this);
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildItems) child.Destroy();
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Ancestor<T>() where T : class => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>A snapshot of the nodes of a type below this one, in tree order.</summary>
    public List<T> Descendants<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Runs once on entering a scene, active or not, before the children wake.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs once, when the node is active and the callback or scene builder that added it has returned.</summary>
    protected virtual void Start() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }

    /// <summary>Runs every frame with its game seconds, which are 0 during a pause.</summary>
    protected virtual void Update(float dt) { }
    protected virtual void FixedUpdate() { }

    /// <summary>Runs once per drawn frame, parents first: the place to copy state to looks, and for no rule.</summary>
    protected virtual void Present() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>Runs when a child comes, goes, is reordered, resized or switched on or off.</summary>
    private protected virtual void OnChildrenChanged() { }

    /// <summary>The toolkit's own wake-up, which a subclass cannot forget to call.</summary>
    private protected virtual void OnEnteredScene() { }

    internal bool Handles(Callbacks callbacks) => (_callbacks & callbacks) != 0;

    internal void Enter(Scene scene)
    {
        Join(scene);
        Wake();
    }

    internal void RunStart()
    {
        if (_isStarted || !IsActiveInScene) return;
        _isStarted = true;
        App.Guard(static node => node.Start(), this);
    }

    internal void RunUpdate(float dt)
    {
        if (_isStarted && IsActiveInScene) App.Guard(static call => call.Node.Update(call.dt), (Node: this, dt));
    }

    internal void RunFixedUpdate()
    {
        if (_isStarted && IsActiveInScene) App.Guard(static node => node.FixedUpdate(), this);
    }

    internal void NotifyQuit()
    {
        if (!IsDestroyed) App.Guard(static node => node.OnApplicationQuit(), this);
    }

    internal void PresentTree()
    {
        if (!IsActiveInScene) return;

        if (CoversScreen) CoverScreen();
        if (Handles(Callbacks.Present)) App.Guard(static node => node.Present(), this);
        if (!Visible) return;

        var (all, presenting, changes) = (ChildItems, PresentingChildren, _presentingChanges);
        for (var i = 0; i < presenting.Length; i++)
        {
            presenting[i].PresentTree();
            if (_presentingChanges == changes) continue;

            // A child's presenting has changed which children present: the rest are looked at one by one.
            for (var j = Array.IndexOf(all, presenting[i]) + 1; j < all.Length; j++)
            {
                if (all[j]._presenters > 0) all[j].PresentTree();
            }
            return;
        }
    }

    private Node[] PresentingChildren => _presentingChildren ??= ListPresentingChildren();

    private Node[] ListPresentingChildren() => Array.FindAll(ChildItems, static child => child._presenters > 0);

    // The list is made again at once, in the frame that changes it, so that a frame at rest makes nothing.
    private void RelistPresentingChildren()
    {
        _presentingChildren = _presenters > 0 ? ListPresentingChildren() : null;
        _presentingChanges++;
    }

    // The whole subtree joins before any of it wakes, so an Awake may use its children.
    private void Join(Scene scene)
    {
        var presented = Presents;
        _scene = scene;
        _callbacks = scene.App.CallbacksOf(GetType());
        if (Presents != presented) CountPresenters(Presents ? 1 : -1);
        scene.Register(this);
        if (CoversScreen) CoverScreen();
        OnEnteredScene();
        foreach (var child in ChildItems) child.Join(scene);
    }

    private void Wake()
    {
        if (_isAwake || IsDestroyed) return;

        _isAwake = true;
        App.Guard(static node => node.Awake(), this);
        RefreshActive();
        foreach (var child in ChildItems) child.Wake();
    }

    private void RefreshActive()
    {
        var active = _isAwake && Active && !IsDestroyed && (Parent?.IsActiveInScene ?? this == Scene.Root);
        if (active == IsActiveInScene) return;

        IsActiveInScene = active;
        if (active)
        {
            if (!_isStarted) Scene.QueueStart(this);
            App.Guard(static node => node.OnEnable(), this);
        }
        else
        {
            App.Guard(static node => node.OnDisable(), this);
        }
        foreach (var child in ChildItems) child.RefreshActive();
    }

    private void Detach()
    {
        if (Parent is not { } parent) return;

        parent.ChildItems = parent.ChildItems.Without(this);
        parent.CountPresenters(-_presenters);
        Parent = null;
        parent.OnChildrenChanged();
    }

    /// <summary>Whether presenting must reach this node: only a node in a scene knows its callbacks.</summary>
    private bool Presents => _scene is not null && (CoversScreen || Handles(Callbacks.Present));

    private void CountPresenters(int change)
    {
        if (change == 0) return;
        for (var node = this; node is not null; node = node.Parent) node._presenters += change;

        // With every count right, a node that starts or stops presenting has its parent list its children again.
        for (var node = this; node is not null; node = node.Parent)
        {
            var presents = node._presenters > 0;
            if (presents == (node._presenters - change > 0)) continue;

            node.Parent?.RelistPresentingChildren();
            if (presents) node._presentingChildren ??= node.ListPresentingChildren();
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var child in ChildItems)
        {
            if (child.IsDestroyed || !(includeInactive || child.Active)) continue;
            if (child is T match) found.Add(match);
            child.Collect(found, includeInactive);
        }
    }
}
