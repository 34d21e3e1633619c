namespace Vantora.Engine;

/// <summary>A service that was still being made could not be made, so nothing that needs it can run.</summary>
public sealed class UnmadeServiceException(Type service, Exception reason) : Exception(reason.Message, reason)
{
    public Type Service => service;
}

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
    public void ProvideLater<T>(Task<T> making) where T : class => _byType[typeof(T)] = new Making(() =>
    {
        try
        {
            return making.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            throw new UnmadeServiceException(typeof(T), exception);
        }
    });

    public T? Find<T>() where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var service)) return null;
        if (service is Making making) _byType[typeof(T)] = service = making.Take();
        return service is Node { IsDestroyed: true } ? null : (T)service;
    }

    /// <summary>Waits for every service that is still being made; one that cannot be made is thrown.</summary>
    public void Complete()
    {
        foreach (var (type, service) in _byType.ToList())
        {
            if (service is Making making) _byType[type] = making.Take();
        }
    }

    private sealed record Making(Func<object> Take);
}
