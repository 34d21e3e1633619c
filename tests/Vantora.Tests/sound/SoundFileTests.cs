/*
 * Decodes the sound files beside the test assembly and holds their length, level and edges to
 * limits. Files whose names begin with music- are treated as loops and the others as short
 * effects. Read returns interleaved samples up to a number of seconds, and Decibels gives their
 * mean level. Both counts are fixed, so adding or removing a sound file means changing them here.
 */
using NVorbis;

namespace Vantora.Tests.SoundFiles;

/// <summary>Decodes the committed sound files as the game does and measures what a listener would notice.</summary>
public class SoundFileTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "sound");

    [Fact]
    public void Effects_are_audible_unclipped_and_over_within_their_second()
    {
        var effects = Directory.GetFiles(Folder).Except(Directory.GetFiles(Folder, "music-*")).ToList();

        Assert.Equal(36, effects.Count);
        Assert.All(effects, path =>
        {
            using var reader = new VorbisReader(path);
            // Two seconds are read though one is allowed, so an effect that is too long shows up
            // as too many samples instead of being cut to fit.
            var samples = Read(reader, seconds: 2);

            Assert.InRange(samples.Length, 1, reader.SampleRate * reader.Channels);
            Assert.InRange(samples.Max(Math.Abs), 0.03, 0.9);
            // The last twenty samples must be close to silence, as an effect that stops at a
            // higher level ends in a click.
            Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.005);
        });
    }

    [Fact]
    public void Music_is_long_even_in_level_and_loops_without_a_gap_or_a_click()
    {
        var loops = Directory.GetFiles(Folder, "music-*");

        Assert.Equal(11, loops.Length);
        Assert.All(loops, path =>
        {
            using var reader = new VorbisReader(path);
            // The read limit lies a second above the longest length allowed, so a longer track
            // fails the range check.
            var samples = Read(reader, seconds: 120);
            var channels = reader.Channels;
            var around = 200 * channels;
            // The last 200 frames followed by the first 200, as they sound when the track repeats.
            float[] seam = [.. samples[^around..], .. samples[..around]];
            var steps = seam.Zip(seam.Skip(channels), (from, to) => Math.Abs(to - from)).ToArray();
            // Steps compare a sample with the next one of the same channel. In stereo around is
            // 400, so steps 398 and 399 lead from the last frame of the track to its first: the
            // jump at the loop point.
            var leap = steps[(around - channels)..around].Max();

            Assert.InRange(samples.Length / channels / reader.SampleRate, 45, 119);
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.2, 0.9);
            Assert.InRange(Decibels(samples), -26, -19);
            // The quieter side of the seam must reach -50 dB, so silence at either the end or the
            // start fails.
            Assert.InRange(Math.Min(Decibels(seam[..around]), Decibels(seam[around..])), -50, 0);
            Assert.InRange(leap, 0, 0.02);
        });
    }

    private static float[] Read(VorbisReader reader, int seconds)
    {
        var buffer = new float[seconds * reader.SampleRate * reader.Channels];
        // The buffer is cut to the count that was decoded, so the length of the result measures
        // the sound.
        return buffer[..reader.ReadSamples(buffer, 0, buffer.Length)];
    }

    /// <summary>
    /// The mean square in decibels relative to a full level of 1. A constant 0.1 gives 0.01 and so
    /// -20, and pure silence gives minus infinity, which fails the ranges above.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
