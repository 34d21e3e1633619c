namespace Vantora.Engine;

/// <summary>One running game: its scenes, its frame loop and what outlives a scene.</summary>
public sealed class Application
{
    private readonly List<(int Index, string Name, Action<Scene> Build)> _scenes = [];
    private readonly Dictionary<Type, Callbacks> _callbacks = [];
    private readonly Services _services = new();
    private (int Index, string Name, Action<Scene> Build)? _nextScene;
    private bool _inFrame;
    private bool _quitRequested;

    public Application(IHost host, int seed)
    {
        Host = host;
        Random = new RandomSource(seed);
        EffectsRandom = Random.Fork();
        Preferences = new Preferences(host.Files, host.Log);
        Scene = new Scene(this, -1, "");
    }

    public IHost Host { get; }
    public Log Log => Host.Log;
    public Input Input { get; } = new();
    public Preferences Preferences { get; }

    /// <summary>Chance for the rules.</summary>
    public RandomSource Random { get; }

    /// <summary>Chance for looks and sounds, kept apart so that they never change how a seed plays.</summary>
    public RandomSource EffectsRandom { get; }

    /// <summary>The current scene, which is an empty one until the first load.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float TimeScale { get; set => field = Math.Clamp(value, 0, 100); } = 1;

    public bool HasQuit { get; private set; }
    public bool IsLoadingScene => _nextScene is not null;

    /// <summary>Raised once a frame with its real seconds, whatever the scene.</summary>
    public event Action<float>? FrameStarted;
    public event Action<Scene>? SceneLoaded;
    public event Action? Quitting;

    /// <summary>Raised, after logging, for each exception that escaped a callback.</summary>
    public event Action<Exception>? Failed;

    public T Provide<T>(T service) where T : class => _services.Provide(service);
    public T? Find<T>() where T : class => _services.Find<T>();
    public T Get<T>() where T : class => Find<T>() ?? throw Services.Missing<T>();

    /// <summary>
    /// Provides a service that is still being made, such as data read on another thread. If it cannot be made, asking
    /// for it throws an <see cref="UnmadeServiceException"/>, which no callback's guard stops: the frame fails.
    /// </summary>
    public void ProvideLater<T>(Task<T> making) where T : class => _services.ProvideLater(making);

    /// <summary>Waits for the services that are still being made; one that cannot be made is thrown.</summary>
    public void CompleteServices() => _services.Complete();

    public void AddScene(int index, string name, Action<Scene> build) => _scenes.Add((index, name, build));

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(int index) => _nextScene = _scenes.Single(scene => scene.Index == index);

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name) => _nextScene = _scenes.Single(scene => scene.Name == name);

    /// <summary>Runs one frame: input, timers and tweens, physics, updates, then any change of scene.</summary>
    public void Frame(float realSeconds)
    {
        if (HasQuit) return;

        _inFrame = true;
        foreach (var handler in Delegate.EnumerateInvocationList(FrameStarted)) Guard(handler, realSeconds);
        Scene.RunPending();
        Input.Process(Host, Scene, realSeconds);
        Scene.Advance(realSeconds);
        if (!_quitRequested) SwapScene();
        _inFrame = false;

        if (_quitRequested) Quit();
    }

    /// <summary>Runs the quit callbacks, once; during a frame, when that frame ends.</summary>
    public void Quit()
    {
        _quitRequested = true;
        if (_inFrame || HasQuit) return;

        HasQuit = true;
        foreach (var node in Scene.All<Node>(includeInactive: true)) node.NotifyQuit();
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting)) Guard(handler);
    }

    /// <summary>Runs a callback so that its failure is reported and the frame goes on.</summary>
    public void Guard(Action callback) => Guard(static action => action(), callback);

    internal void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (exception is not UnmadeServiceException)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception)
    {
        Log.Error("A callback failed", exception);
        Failed?.Invoke(exception);
    }

    internal Callbacks CallbacksOf(Type type)
    {
        if (!_callbacks.TryGetValue(type, out var callbacks)) _callbacks[type] = callbacks = Overrides.Of(type);
        return callbacks;
    }

    private void SwapScene()
    {
        if (_nextScene is not var (index, name, build)) return;

        _nextScene = null;
        Scene.Root.Destroy();
        Scene = new Scene(this, index, name);
        Guard(build, Scene);
        Scene.RunPending();
        foreach (var handler in Delegate.EnumerateInvocationList(SceneLoaded)) Guard(handler, Scene);
    }
}
