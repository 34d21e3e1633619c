using NWaves.Operations;
using NWaves.Signals;
using static Vantora.Tools.Sound.Signal;

namespace Vantora.Tools.Sound;

/// <summary>
/// One player's whole loop, with its level in decibels, its place from left to right and its share of the room.
/// </summary>
internal sealed record Stem(float[] Samples, double Level, double Pan, double Echo);

/// <summary>Puts sounds in a room and brings them to a measured level, so that a recipe's numbers mean what they say.</summary>
internal static class Mixer
{
    // Leaves room for the encoder's overshoot and for an effect on top of the music.
    private const double Ceiling = 0.7;

    // The game stops an effect after one second.
    private const double LongestEffect = 0.98;

    /// <summary>Mixes a stereo loop, with the room's tail folded round to the start.</summary>
    public static float[][] Loop(IReadOnlyList<Stem> stems, double level)
    {
        var length = stems[0].Samples.Length;
        var (left, right, send) = (new float[length], new float[length], new float[length]);
        foreach (var stem in stems)
        {
            var gain = Decibels(stem.Level) / stem.Samples.Loudness();
            var (toRight, toLeft) = Math.SinCos((stem.Pan + 1) * Math.PI / 4);
            left.Add(stem.Samples, gain * toLeft);
            right.Add(stem.Samples, gain * toRight);
            send.Add(stem.Samples, gain * stem.Echo);
        }
        left.AddRound(Echo(send, seconds: 1.9, seed: 1), 0.3);
        right.AddRound(Echo(send, seconds: 1.9, seed: 2), 0.3);

        var master = Decibels(level) * 2 / (left.Loudness() + right.Loudness());
        return [Limit(left.Scale(master)), Limit(right.Scale(master))];
    }

    /// <summary>Finishes a mono effect whose loudest tenth of a second is at <paramref name="level"/>.</summary>
    public static float[] Effect(float[] dry, double level, double room)
    {
        var mix = Silence(LongestEffect).Add(dry).Add(Echo(dry, seconds: 0.7, seed: 3), room).HighPass(35);
        mix.Scale(Math.Min(Decibels(level) / mix.Levels(0.1).Max(), Ceiling / mix.Peak()));
        var audible = Array.FindLastIndex(mix, sample => Math.Abs(sample) > Decibels(-66)) + 1;
        return mix[..audible].Fade(0.0005, 0.3 * audible / Rate);
    }

    /// <summary>What a timbered room gives back: dense reflections whose treble dies soonest.</summary>
    private static float[] Echo(float[] dry, double seconds, int seed)
    {
        var noise = new Noise(seed);
        var response = noise.White(seconds).LowPass(1400).Shape(t => Decibels(-60 * t / seconds))
            .Add(noise.White(seconds).LowPass(5000).Shape(t => Decibels(-130 * t / seconds)), 0.6)
            .HighPass(220).Shape(t => Ease((t - 0.012) / 0.02));
        // Scaled to give a mid-range tone back at about its own level.
        response.Scale(0.4 / Math.Sqrt(response.Sum(sample => sample * sample)));
        return Operation.Convolve(new DiscreteSignal(Rate, dry), new DiscreteSignal(Rate, response)).Samples;
    }

    /// <summary>Rounds off the rare peak that would pass the ceiling and leaves the rest alone.</summary>
    private static float[] Limit(float[] samples)
    {
        const double Knee = 0.5, Range = Ceiling - Knee;
        return Array.ConvertAll(samples, sample => Math.Abs(sample) <= Knee
            ? sample
            : (float)Math.CopySign(Knee + Range * Math.Tanh((Math.Abs(sample) - Knee) / Range), sample));
    }
}
