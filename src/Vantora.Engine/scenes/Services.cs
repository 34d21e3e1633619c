namespace Vantora.Engine;

/// <summary>Holds one object per type.</summary>
internal sealed class Services
{
    private readonly Dictionary<Type, object> _byType = [];

    public static InvalidOperationException Missing<T>() => new($"No {typeof(T).Name} has been provided.");

    public T Provide<T>(T service) where T : class
    {
        _byType[typeof(T)] = service;
        return service;
    }

    /// <summary>Provides a service that is still being made; whoever first asks for it waits until it is.</summary>
    public void ProvideLater<T>(Task<T> making) where T : class =>
        _byType[typeof(T)] = new Making(() => making.GetAwaiter().GetResult());

    public T? Find<T>() where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var service)) return null;
        if (service is Making making) _byType[typeof(T)] = service = making.Take();
        return service is Node { IsDestroyed: true } ? null : (T)service;
    }

    /// <summary>Waits for every service that is still being made, and throws what went wrong in making one.</summary>
    public void Complete()
    {
        foreach (var (type, service) in _byType.ToList())
        {
            if (service is Making making) _byType[type] = making.Take();
        }
    }

    private sealed record Making(Func<object> Take);
}
