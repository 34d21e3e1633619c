using System.Collections.Concurrent;

namespace Vantora.Game.Services;

/// <summary>Takes actions from any thread and runs them, in order, at the start of the next frame.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _waiting = new();
    private readonly Application _app;

    public Dispatcher(Application app)
    {
        _app = app;
        app.FrameStarted += _ => Drain();
    }

    public void Run(Action action) => _waiting.Enqueue(action);

    // Counted first, so that what a batch hands in waits for the next frame.
    private void Drain()
    {
        for (var left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var action); left--) _app.Guard(action);
    }
}
