namespace Vantora.Game;

/// <summary>Lets a rule act on many pieces in one line, as its card text does.</summary>
public static class Sequences
{
    /// <summary>Acts on each element of a copy, so the action may change the source.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action) => source.ToList().ForEach(action);
}
