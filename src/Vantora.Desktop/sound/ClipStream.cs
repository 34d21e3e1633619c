using NVorbis;

namespace Vantora.Desktop;

/// <summary>A clip's samples from some moment on; when it loops, its first sample follows its last without a gap.</summary>
internal sealed class ClipStream(Clip clip, float fromSeconds) : IDisposable
{
    private VorbisReader? _reader;

    public bool Loops { get; set; }

    /// <summary>Fills a block with 16-bit samples and returns their length in bytes, which falls short only at the end.</summary>
    public int Read(Span<byte> block)
    {
        if (_reader is null)
        {
            _reader = new VorbisReader(clip.Path);
            Skip(Loops ? fromSeconds % clip.Seconds : fromSeconds, block);
        }

        var length = SoundLibrary.Decode(_reader, block);
        while (length < block.Length && Loops && clip.Seconds > 0)
        {
            _reader.Dispose();
            _reader = new VorbisReader(clip.Path);
            length += SoundLibrary.Decode(_reader, block[length..]);
        }
        return length;
    }

    public void Dispose() => _reader?.Dispose();

    private void Skip(float seconds, Span<byte> scratch)
    {
        var left = (long)(seconds * clip.SampleRate) * clip.Channels * sizeof(short);
        while (left > 0 && SoundLibrary.Decode(_reader!, scratch[..(int)Math.Min(left, scratch.Length)]) is > 0 and var read)
        {
            left -= read;
        }
    }
}
