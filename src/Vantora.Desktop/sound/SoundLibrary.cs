using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using NVorbis;

namespace Vantora.Desktop;

/// <summary>An Ogg file; a short one comes with its 16-bit samples, and a long one is decoded as it plays.</summary>
internal sealed record Clip(string Path, float Seconds, int SampleRate, int Channels, byte[]? Samples);

/// <summary>The clips of the sound folder, each opened once; any thread may ask.</summary>
internal sealed class SoundLibrary(string dataFolder, Log log)
{
    private const float LongestEffect = 5;

    private readonly string _folder = Path.Combine(dataFolder, "sound");
    private readonly ConcurrentDictionary<string, Lazy<Clip?>> _byName = [];

    /// <summary>The clip, or null, with one warning, when it is missing or broken.</summary>
    public Clip? Find(string name) => _byName.GetOrAdd(name, static (key, library) => library.Deferred(key), this).Value;

    public void DecodeAll()
    {
        foreach (var path in Directory.EnumerateFiles(_folder, "*.ogg")) Find(Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Decodes as many 16-bit samples as fit or are left, and returns their length in bytes.</summary>
    public static int Decode(VorbisReader reader, Span<byte> bytes)
    {
        var samples = MemoryMarshal.Cast<byte, short>(bytes);
        Span<float> block = stackalloc float[2048];
        var count = 0;
        while (count < samples.Length
            && reader.ReadSamples(block[..Math.Min(block.Length, samples.Length - count)]) is > 0 and var read)
        {
            foreach (var sample in block[..read]) samples[count++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
        return count * sizeof(short);
    }

    private Lazy<Clip?> Deferred(string name) => new(() => Open(name));

    private Clip? Open(string name)
    {
        try
        {
            var path = Path.Combine(_folder, name + ".ogg");
            using var reader = new VorbisReader(path);
            var seconds = (float)reader.TotalTime.TotalSeconds;
            var samples = seconds > LongestEffect ? null : new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
            if (samples is not null) Decode(reader, samples);
            return new Clip(path, seconds, reader.SampleRate, reader.Channels, samples);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            log.Warning($"The sound {name} cannot be played", exception);
            return null;
        }
    }
}
