using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using NVorbis;

namespace Vantora.Desktop;

/// <summary>An Ogg file; a short one is decoded whole, ahead, and a long one as it plays.</summary>
internal sealed record Clip(string Path, float Seconds, int SampleRate, int Channels, bool IsShort);

/// <summary>The clips of the sound folder, each opened once; any thread may ask.</summary>
internal sealed class SoundLibrary(string dataFolder, Log log)
{
    private const float LongestEffect = 5;

    private readonly string _folder = Path.Combine(dataFolder, "sound");
    private readonly ConcurrentDictionary<string, Lazy<Clip?>> _byName = [];
    private readonly ConcurrentDictionary<Clip, byte[]> _decoded = [];

    /// <summary>The clip, or null, with one warning, when it is missing or broken.</summary>
    public Clip? Find(string name) => _byName.GetOrAdd(name, static (key, library) => library.Deferred(key), this).Value;

    public void DecodeAll()
    {
        foreach (var path in Directory.EnumerateFiles(_folder, "*.ogg")) Find(Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>
    /// A short clip's 16-bit samples, handed over once: the sound device keeps a copy of its own, so the library lets
    /// go of them. Asked again, it decodes them again.
    /// </summary>
    public byte[] TakeSamples(Clip clip) => _decoded.TryRemove(clip, out var samples) ? samples : DecodeWhole(clip);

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
            var clip = new Clip(path, seconds, reader.SampleRate, reader.Channels, IsShort: seconds <= LongestEffect);
            if (clip.IsShort) _decoded[clip] = DecodeWhole(reader);
            return clip;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            log.Warning($"The sound {name} cannot be played", exception);
            return null;
        }
    }

    private static byte[] DecodeWhole(Clip clip)
    {
        using var reader = new VorbisReader(clip.Path);
        return DecodeWhole(reader);
    }

    private static byte[] DecodeWhole(VorbisReader reader)
    {
        var samples = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        Decode(reader, samples);
        return samples;
    }
}
