namespace Vantora.Tools.Sound;

/// <summary>Seeded chance, so that a recipe renders to the same file every time.</summary>
internal sealed class Noise(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15 + 1;

    /// <summary>A number between -1 and 1.</summary>
    public double Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (long)state / (double)long.MaxValue;
    }

    /// <summary>A number within <paramref name="spread"/> of 1.</summary>
    public double Vary(double spread) => 1 + spread * Next();

    public float[] White(double seconds) => Signal.Generate(seconds, _ => Next());

    /// <summary>A burst of noise around one frequency that dies away at once.</summary>
    public float[] Burst(double hertz, double decay, double q = 1) =>
        White(decay * 8).BandPass(hertz, q).LowPass(Math.Min(hertz * 2.5, 13000)).Shape(t => Math.Exp(-t / decay)).Normalize();
}
