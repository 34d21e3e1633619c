namespace Vantora.Engine;

/// <summary>Seeded chance (SplitMix64), which gives the same numbers on every platform and runtime.</summary>
public sealed class RandomSource(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A fresh number in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number in [min, maxExclusive); an empty range gives min.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An independent source, seeded from this one.</summary>
    public RandomSource Fork() => new((long)Next());

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
