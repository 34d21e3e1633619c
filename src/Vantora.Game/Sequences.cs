namespace Vantora.Game;

/// <summary>Two small verbs that let a rule read like its card text.</summary>
public static class Sequences
{
    /// <summary>Acts on each element of a copy, so the action may change the source.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action) => source.ToList().ForEach(action);

    public static T? PickOrDefault<T>(this RandomSource random, IEnumerable<T> candidates)
        where T : class =>
        candidates.ToList() is { Count: > 0 } list ? random.Pick(list) : null;
}
