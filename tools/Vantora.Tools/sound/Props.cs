using static Vantora.Tools.Sound.Signal;

namespace Vantora.Tools.Sound;

/// <summary>Drums, and the wood, paper and metal things that lie on the table. Each peaks at 1.</summary>
internal static class Props
{
    /// <summary>A skin drum, whose pitch sags as the skin relaxes.</summary>
    public static float[] Drum(this Noise noise, double hertz, double decay)
    {
        var phase = 0.0;
        return Generate(decay * 7, t =>
            {
                phase += Math.Tau * hertz * (1 + 0.45 * Math.Exp(-t / 0.02)) / Rate;
                return Math.Sin(phase) * Math.Exp(-t / decay);
            })
            .Ring(hertz * 1.59, 0.5, decay * 0.55).Ring(hertz * 2.14, 0.4, decay * 0.4).Ring(hertz * 2.92, 0.3, decay * 0.3)
            .Add(noise.Burst(hertz * 7, 0.014), 0.4).Fade(0.001, decay).Normalize();
    }

    public static float[] Shaker(this Noise noise) =>
        noise.White(0.08).BandPass(5500, 1.5).LowPass(8000).Fade(0.015, 0.06).Normalize();

    public static float[] Tambourine(this Noise noise)
    {
        var jingles = Silence(0.3);
        for (var i = 0; i < 14; i++)
            jingles.Add(Silence(0.25).Ring(6500 * noise.Vary(0.35), 0.2, 0.04), at: 0.014 * noise.Vary(1));
        return jingles.Add(noise.Burst(6500, 0.035, q: 2), 0.7).Normalize();
    }

    /// <summary>Something hard meeting wood: the lower the pitch, the larger the wood and the longer it rings.</summary>
    public static float[] Knock(this Noise noise, double hertz)
    {
        var decay = 0.45 / Math.Sqrt(hertz);
        return Silence(decay * 9).Ring(hertz, 1, decay).Ring(hertz * 1.73 * noise.Vary(0.04), 0.7, decay * 0.7)
            .Ring(hertz * 2.81 * noise.Vary(0.04), 0.45, decay * 0.45).Ring(hertz * 4.3, 0.25, decay * 0.25)
            .Add(noise.Burst(hertz * 3, 0.004, q: 0.7), 1.1).Normalize();
    }

    /// <summary>A bone die striking the table.</summary>
    public static float[] Clack(this Noise noise) =>
        noise.Knock(330 * noise.Vary(0.12)).Add(noise.Knock(1750 * noise.Vary(0.25)), 0.9)
            .Add(noise.Burst(3800, 0.003), 0.7).Normalize();

    /// <summary>A coin or buckle, ringing with the uneven modes of a disc.</summary>
    public static float[] Clink(this Noise noise, double hertz, double decay) =>
        Silence(decay * 8).Ring(hertz, 1, decay).Ring(hertz * 1.007, 0.5, decay).Ring(hertz * 1.72, 0.55, decay * 0.7)
            .Ring(hertz * 2.33, 0.4, decay * 0.5).Ring(hertz * 3.87, 0.2, decay * 0.3)
                .Add(noise.Burst(5000, 0.002), 0.8).Normalize();

    /// <summary>Air, cloth or card in motion: a band of noise that glides between two frequencies.</summary>
    public static float[] Swish(this Noise noise, double seconds, double fromHertz, double toHertz)
    {
        var (low, band) = (0.0, 0.0);
        return Generate(seconds, t =>
            {
                var tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, t / seconds) / Rate);
                low += tuning * band;
                band += tuning * (noise.Next() - low - 0.7 * band);
                return band;
            })
            .LowPass(1.8 * Math.Max(fromHertz, toHertz)).Fade(seconds * 0.45, seconds * 0.55).Normalize();
    }

    /// <summary>Paper or leather crackling as it bends.</summary>
    public static float[] Rustle(this Noise noise, double seconds, double hertz)
    {
        var rustle = Silence(seconds);
        for (var t = 0.0; t < seconds; t += 0.007 * noise.Vary(0.9))
            rustle.Add(noise.Burst(hertz * noise.Vary(0.5), 0.004), Math.Pow(noise.Next(), 2), t);
        return rustle.Fade(seconds * 0.25, seconds * 0.5).Normalize();
    }

    /// <summary>Something dropped, striking ever sooner and softer until it lies still.</summary>
    public static float[] Bounce(this Noise noise, int times, double firstGap, Func<float[]> strike)
    {
        var bounces = Silence(1);
        var (at, gap, gain) = (0.0, firstGap, 1.0);
        for (var i = 0; i < times; i++)
        {
            bounces.Add(strike(), gain, at);
            (at, gap, gain) = (at + gap * noise.Vary(0.2), gap * 0.76, gain * 0.64);
        }
        return bounces.Normalize();
    }
}
