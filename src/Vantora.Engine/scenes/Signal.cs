namespace Vantora.Engine;

/// <summary>An event whose subscriptions end with their owners and whose handlers cannot fail one another.</summary>
public sealed class Signal<T>
{
    private (Node Owner, Action<T> Handler)[] _subscriptions = [];

    public void Subscribe(Node owner, Action<T> handler)
    {
        if (owner.IsDestroyed) return;

        _subscriptions = [.. _subscriptions, (owner, handler)];
        owner.Destroyed += () => Unsubscribe(owner);
    }

    public void Unsubscribe(Node owner) => _subscriptions = Array.FindAll(_subscriptions, each => each.Owner != owner);

    public void Raise(T value)
    {
        foreach (var (owner, handler) in _subscriptions)
        {
            if (owner.IsInScene && !owner.IsDestroyed) owner.App.Guard(handler, value);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries no value.</summary>
public sealed class Signal
{
    private readonly Signal<bool> _inner = new();

    public void Subscribe(Node owner, Action handler) => _inner.Subscribe(owner, _ => handler());
    public void Unsubscribe(Node owner) => _inner.Unsubscribe(owner);
    public void Raise() => _inner.Raise(true);
}
