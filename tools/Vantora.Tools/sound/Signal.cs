using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Vantora.Tools.Sound;

/// <summary>Ways to make, shape and measure a run of mono samples. Shaping works in place and returns the same samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Decibels(double level) => Math.Pow(10, level / 20);

    /// <summary>A smooth step from 0 at or below 0 to 1 at or above 1.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    public static float[] Generate(double seconds, Func<double, double> atTime)
    {
        var samples = Silence(seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)atTime((double)i / Rate);
        return samples;
    }

    /// <summary>Adds a sine that falls to a third in <paramref name="decay"/> seconds: one mode of a struck body.</summary>
    public static float[] Ring(this float[] samples, double hertz, double gain, double decay)
    {
        if (hertz > Rate * 0.4)
            return samples;
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
        var loss = Math.Exp(-1 / (decay * Rate));
        var audible = Math.Min(samples.Length, Samples(decay * 10));
        var (x, y) = (gain, 0.0);
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)y;
            (x, y) = (loss * (x * cos - y * sin), loss * (x * sin + y * cos));
        }
        return samples;
    }

    /// <summary>Mixes another sound in; what runs past the end is dropped.</summary>
    public static float[] Add(this float[] samples, float[] other, double gain = 1, double at = 0)
    {
        var start = Samples(at);
        for (var i = 0; i < other.Length && start + i < samples.Length; i++)
            samples[start + i] += (float)(other[i] * gain);
        return samples;
    }

    /// <summary>Mixes another sound into a loop; what runs past the end comes round to the start.</summary>
    public static float[] AddRound(this float[] loop, float[] other, double gain = 1, double at = 0)
    {
        var start = Samples(at) + loop.Length;
        for (var i = 0; i < other.Length; i++)
            loop[(start + i) % loop.Length] += (float)(other[i] * gain);
        return loop;
    }

    public static float[] Shape(this float[] samples, Func<double, double> gainAtTime)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gainAtTime((double)i / Rate);
        return samples;
    }

    public static float[] Scale(this float[] samples, double gain) => samples.Shape(_ => gain);

    public static float[] Fade(this float[] samples, double attack, double release)
    {
        var end = (double)samples.Length / Rate;
        return samples.Shape(t => Ease(t / attack) * Ease((end - t) / release));
    }

    public static float[] LowPass(this float[] samples, double hertz) => samples.Through(new LowPassFilter(hertz / Rate, 0.707));

    public static float[] HighPass(this float[] samples, double hertz) =>
        samples.Through(new HighPassFilter(hertz / Rate, 0.707));

    public static float[] BandPass(this float[] samples, double hertz, double q) =>
        samples.Through(new BandPassFilter(hertz / Rate, q));

    public static double Peak(this float[] samples) => samples.Max(Math.Abs);

    public static float[] Normalize(this float[] samples) => samples.Scale(1 / samples.Peak());

    /// <summary>
    /// The level of each stretch of <paramref name="window"/> seconds, with bass counting less as it does to the ear.
    /// </summary>
    public static double[] Levels(this float[] samples, double window) =>
    [
        .. samples.ToArray().HighPass(90).Chunk(Samples(window))
            .Select(stretch => Math.Sqrt(stretch.Sum(sample => sample * sample) / Samples(window))),
    ];

    /// <summary>The mean level while something sounds: rests do not count.</summary>
    public static double Loudness(this float[] samples)
    {
        var levels = samples.Levels(0.4);
        var floor = levels.Max() * Decibels(-18);
        return Math.Sqrt(levels.Where(level => level > floor).Average(level => level * level));
    }

    private static float[] Through(this float[] samples, IOnlineFilter filter)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
        return samples;
    }
}
