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

    public T? Find<T>() where T : class =>
        _byType.TryGetValue(typeof(T), out var service) && service is not Node { IsDestroyed: true } ? (T)service : null;
}
