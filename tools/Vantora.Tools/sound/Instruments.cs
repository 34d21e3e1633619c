/*
 * Synthesizes single notes as sample arrays, through methods that fit the Instrument delegate and
 * so can be passed by name to Effect.Play. Plucked strings go through Pluck, which sums separately
 * decaying partials; blown, hummed and bowed sounds go through Sustain, which reads one stored
 * wave cycle over and over, with Bow in between for the strings. Chime and Bell ring their own
 * lists of partials. The Noise passed in is advanced by each draw, so the order of draws is part
 * of the sound.
 */
using static Vantora.Tools.Sound.Signal;

namespace Vantora.Tools.Sound;

/// <summary>Plays one note, held for the given time; the sound may ring on after that.</summary>
internal delegate float[] Instrument(double hertz, double seconds, Noise noise);

/// <summary>The tavern band's pitched instruments.</summary>
internal static class Instruments
{
    /// <summary>
    /// The string rings 1.1 seconds past the held time, so quick notes overlap instead of stopping
    /// each other.
    /// </summary>
    public static float[] Harp(double hertz, double seconds, Noise noise) =>
        Pluck(hertz, seconds + 1.1, noise, place: 0.31, brightness: 1900, sustain: 1.0);

    /// <summary>
    /// The second string is 0.2% sharp, so at 440 Hz the two beat slightly less than once a second.
    /// Each Pluck draws its own variation from the shared noise.
    /// </summary>
    public static float[] Lute(double hertz, double seconds, Noise noise) =>
        Pluck(hertz, seconds + 0.35, noise, place: 0.17, brightness: 2600, sustain: 0.65)
            .Add(Pluck(hertz * 1.002, seconds + 0.35, noise, place: 0.21, brightness: 2200, sustain: 0.55), 0.45);

    /// <summary>
    /// Two strings lie either side of the pitch: at 440 Hz they are about 1 Hz apart and beat at
    /// that rate.
    /// </summary>
    public static float[] Dulcimer(double hertz, double seconds, Noise noise) =>
        Pluck(hertz * 0.9993, seconds + 0.9, noise, place: 0.13, brightness: 3600, sustain: 1.1)
            .Add(Pluck(hertz * 1.0016, seconds + 0.9, noise, place: 0.11, brightness: 3200, sustain: 0.9), 0.5);

    public static float[] Bass(double hertz, double seconds, Noise noise) =>
        Pluck(hertz, seconds + 0.15, noise, place: 0.22, brightness: 650, sustain: 0.7);

    public static float[] Recorder(double hertz, double seconds, Noise noise)
    {
        // Relative strengths of harmonics 1 to 7. Sustain divides by their combined strength, so
        // only the proportions matter.
        double[] harmonics = [1, 0.14, 0.22, 0.04, 0.045, 0.012, 0.008];
        var length = seconds + 0.04;
        return Sustain(hertz, length, noise, harmonics, vibrato: 0.0028)
            .Add(noise.White(length).BandPass(hertz * 2, 2.5).LowPass(5000), 0.09)
            .Add(noise.Burst(hertz * 3, 0.02, q: 4), 0.3)
            .Fade(0.03, 0.08);
    }

    public static float[] Fiddle(double hertz, double seconds, Noise noise) =>
        Bow(hertz, seconds + 0.08, noise, brightness: 2400, vibrato: 0.0055).Fade(0.06, 0.13);

    /// <summary>Two low viols in unison, slow to speak: for drones and held chords.</summary>
    public static float[] Viols(double hertz, double seconds, Noise noise) =>
        Bow(hertz * 0.9985, seconds + 0.25, noise, brightness: 1200, vibrato: 0.002)
            .Add(Bow(hertz * 1.0015, seconds + 0.25, noise, brightness: 1000, vibrato: 0.003), 0.5)
            .Fade(0.25, 0.4);

    /// <summary>A low viol in short strokes.</summary>
    public static float[] Cello(double hertz, double seconds, Noise noise) =>
        Bow(hertz, seconds + 0.03, noise, brightness: 1500, vibrato: 0.002).Fade(0.025, 0.14);

    public static float[] Horn(double hertz, double seconds, Noise noise)
    {
        // The blare's closing fade is taken from this length: a 0.2 second note gives 0.28, and a
        // fade of about 0.196.
        var length = seconds + 0.08;
        var mellow = Sustain(hertz, length, noise, Harmonics(hertz, (_, f) => Roll(f, 650)), vibrato: 0.0015);
        // Brass opens up as the breath builds, so the upper harmonics come late and leave early.
        var blare = mellow.ToArray().HighPass(1300).Fade(0.12, length * 0.7);
        return mellow.Add(blare, -1.2).Fade(0.04, 0.12);
    }

    /// <summary>One hummed syllable, whose vowel is a matter of chance.</summary>
    public static float[] Voice(double hertz, double seconds, Noise noise)
    {
        // Drawn once per note, so the vowel holds throughout it: throat within 336 to 624 Hz,
        // mouth within 840 to 1560. Effect.Play seeds the noise by pitch, so a repeated D3 gets
        // the same vowel.
        var (throat, mouth) = (480 * noise.Vary(0.3), 1200 * noise.Vary(0.3));
        var harmonics = Harmonics(hertz, (n, f) => (0.5 * Roll(f, 300) + Near(f, throat) + 0.6 * Near(f, mouth)) / n);
        // No time is added to the held length, so neighbouring syllables do not overlap.
        return Sustain(hertz, seconds, noise, harmonics, vibrato: 0.01).Fade(0.025, 0.05);
    }

    /// <summary>Small tuned bars.</summary>
    public static float[] Chime(double hertz, double seconds, Noise noise) =>
        Silence(seconds + 1.2).Ring(hertz, 1, 0.5).Ring(hertz * 2, 0.12, 0.25).Ring(hertz * 4.01, 0.16, 0.09)
            .Ring(hertz * 6.27, 0.05 * noise.Vary(0.3), 0.03).Fade(0.002, 0.5);

    /// <summary>A tower bell, with the minor third that makes one sound grave.</summary>
    public static float[] Bell(double hertz, double seconds, Noise noise)
    {
        var bell = Silence(seconds + 2);
        (double Ratio, double Gain)[] modes =
            [(0.5, 0.5), (1, 1), (1.19, 0.45), (1.5, 0.2), (2, 0.7), (3, 0.3), (4.07, 0.18), (5.4, 0.08)];
        // Higher modes die sooner: ratio 0.5 decays over 2.4 seconds, 5.4 over about 0.22. Each
        // gets a weaker twin 0.5 to 1.5 Hz above it, which makes the slow throb.
        foreach (var (ratio, gain) in modes)
            bell.Ring(hertz * ratio, gain, 1.2 / ratio).Ring(hertz * ratio + noise.Vary(0.5), gain * 0.4, 1.2 / ratio);
        return bell.Add(noise.Burst(2200, 0.008), 0.3).Fade(0.002, 1);
    }

    /// <summary>A string plucked at <paramref name="place"/> along its length, whose high harmonics die first.</summary>
    private static float[] Pluck(double hertz, double seconds, Noise noise, double place, double brightness, double sustain)
    {
        var note = Silence(seconds);
        place *= noise.Vary(0.1);
        brightness *= noise.Vary(0.15);
        // A harmonic with a still point where the string is plucked stays silent: at a place of
        // 0.25 the fourth gets sin(π), which is zero.
        var gains = Harmonics(hertz, (n, f) => Math.Sin(Math.PI * n * place) / Math.Pow(n, 1.25) * Body(f) * Roll(f, brightness));
        for (var n = 1; n <= gains.Length; n++)
        {
            // Stiffness sharpens upper partials: by about 0.2% at the tenth and 4.5% at the 48th.
            var stiffness = Math.Sqrt(1 + 0.00004 * n * n);
            // For a harp at 440 Hz the first partial decays over 1 / 1.31, about 0.76 seconds, and
            // the tenth over about 0.15.
            note.Ring(hertz * n * stiffness, gains[n - 1], sustain / (0.7 + hertz * n / 800 + 0.06 * n));
        }
        // Normalizing comes first, so that the pick's click and the 190 Hz thump keep the same
        // share whatever the harmonics add up to.
        return note.Normalize().Add(noise.Burst(brightness * 0.7, 0.005), 0.1).Ring(190, 0.06, 0.025).Fade(0.002, 0.25);
    }

    private static float[] Bow(double hertz, double seconds, Noise noise, double brightness, double vibrato) =>
        Sustain(hertz, seconds, noise, Harmonics(hertz, (n, f) => Body(f) * Roll(f, brightness) / n), vibrato)
            .Add(noise.White(seconds).BandPass(brightness, 1).LowPass(brightness * 2), 0.025);

    /// <summary>A held tone that slips up into pitch, swells a little and gains vibrato as it goes on.</summary>
    private static float[] Sustain(double hertz, double seconds, Noise noise, double[] harmonics, double vibrato)
    {
        const int CycleLength = 2048;
        // The extra entry repeats the first, so that interpolating from the last position can read
        // one past it.
        var cycle = new double[CycleLength + 1];
        var norm = Math.Sqrt(harmonics.Sum(gain => gain * gain));
        for (var n = 1; n <= harmonics.Length; n++)
        {
            // Scattered phases keep the wave from being one sharp spike.
            for (var i = 0; i <= CycleLength; i++)
                cycle[i] += harmonics[n - 1] / norm * Math.Sin(Math.Tau * n * i / CycleLength + n * n);
        }

        // The starting phase is made positive because it becomes a table index.
        var (speed, drift, phase) = (5.2 * noise.Vary(0.1), 1.3 * noise.Vary(0.5), Math.Abs(noise.Next()));
        return Generate(seconds, t =>
        {
            var wobble = vibrato * Ease((t - 0.12) / 0.45) * Math.Sin(Math.Tau * speed * t);
            // The note starts 0.8% flat, and that offset shrinks to about 0.3% after 0.025
            // seconds.
            var bend = 0.0007 * Math.Sin(Math.Tau * drift * t) - 0.008 * Math.Exp(-t / 0.025);
            // Adding up phase keeps the wave unbroken while the pitch moves. It relies on samples
            // being generated in order.
            phase = (phase + hertz * (1 + wobble + bend) / Rate) % 1;
            var position = phase * CycleLength;
            // Rises from 0.75 to 1 about a third of the way through and returns to 0.75; the
            // vibrato also sways the loudness.
            var swell = 0.75 + 0.25 * Math.Sin(Math.PI * Math.Pow(t / seconds, 0.65)) + 20 * wobble;
            return swell * double.Lerp(cycle[(int)position], cycle[(int)position + 1], position % 1);
        });
    }

    /// <summary>
    /// Stops at 9000 Hz and at 48 harmonics, but keeps at least one: 440 Hz gives 20, 100 Hz gives
    /// 48.
    /// </summary>
    private static double[] Harmonics(double hertz, Func<int, double, double> gain) =>
        [.. Enumerable.Range(1, Math.Clamp((int)(9000 / hertz), 1, 48)).Select(n => gain(n, n * hertz))];

    /// <summary>
    /// Half strength at the corner, about 0.14 an octave above it.
    /// </summary>
    private static double Roll(double hertz, double corner) => 1 / (1 + Math.Pow(hertz / corner, 2.6));

    /// <summary>How much a wooden sound box favours a frequency.</summary>
    private static double Body(double hertz) =>
        0.6 + 0.6 * Near(hertz, 270) + 0.7 * Near(hertz, 480) + 0.4 * Near(hertz, 1050) + 0.7 * Near(hertz, 2400);

    /// <summary>
    /// Measures distance as a ratio: 1 at the resonance, about 0.37 when 22% above it, almost
    /// nothing an octave away.
    /// </summary>
    private static double Near(double hertz, double resonance) => Math.Exp(-Math.Pow(Math.Log(hertz / resonance) / 0.2, 2));
}
