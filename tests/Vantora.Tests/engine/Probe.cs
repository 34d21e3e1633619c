namespace Vantora.Tests.Engine;

/// <summary>A node that writes each of its life-cycle callbacks, with its name, into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Node
{
    /// <summary>The callback that throws, after it has been written down.</summary>
    public string? FailsIn { get; init; }

    protected override void Awake() => Note("awake");
    protected override void OnEnable() => Note("enable");
    protected override void Start() => Note("start");
    protected override void Update(float dt) => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string callback)
    {
        calls.Add($"{name} {callback}");
        if (callback == FailsIn) throw new InvalidOperationException(name);
    }
}

/// <summary>A node that writes its name into a shared list each time that it is presented.</summary>
internal sealed class Presenter(string name, List<string> calls, Action? then = null) : Node
{
    protected override void Present()
    {
        calls.Add(name);
        then?.Invoke();
    }
}

/// <summary>Reads a list of calls in stretches.</summary>
internal static class Calls
{
    /// <summary>The calls since the last time, joined by commas.</summary>
    public static string Take(this List<string> calls)
    {
        var joined = string.Join(", ", calls);
        calls.Clear();
        return joined;
    }
}
