/*
 * Streams a clip through a queue of blocks, driven by HasEnded, which Continue calls. It submits a
 * decoded block, then starts the next decode if fewer than BlocksAhead are waiting. Only one
 * decode runs at a time, so no two of them share the block or the stream.
 */
using Microsoft.Xna.Framework.Audio;

namespace Vantora.Desktop;

/// <summary>One playing of a long clip, decoded a little ahead on another thread.</summary>
internal sealed class StreamedVoice : Voice
{
    private const float BlockSeconds = 0.4f;

    /// <summary>Enough to play on through the loading of a scene.</summary>
    private const int BlocksAhead = 4;

    private readonly DynamicSoundEffectInstance _queue;
    private readonly ClipStream _stream;
    private readonly byte[] _block;
    private Task<int>? _decoding;
    private bool _isDrained;

    private StreamedVoice(DynamicSoundEffectInstance queue, Clip clip, float fromSeconds) : base(queue)
    {
        _queue = queue;
        _stream = new ClipStream(clip, fromSeconds);
        // Cuts to whole sample frames before counting channels: 44100 Hz in stereo gives 17640 * 2
        // * 2 = 70560 bytes.
        _block = new byte[(int)(clip.SampleRate * BlockSeconds) * clip.Channels * sizeof(short)];
    }

    public static Voice Open(Clip clip, float fromSeconds) =>
        new StreamedVoice(new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels), clip, fromSeconds);

    /// <summary>
    /// A running decode still reads the stream, so that is disposed only after the task ends, even
    /// in failure.
    /// </summary>
    public override void Stop()
    {
        base.Stop();
        (_decoding ?? Task.CompletedTask).ContinueWith(_ => _stream.Dispose());
    }

    protected override void SetLoop(bool loops) => _stream.Loops = loops;

    protected override bool HasEnded()
    {
        if (_decoding is { IsCompleted: true })
        {
            // A failed decode counts as 0 bytes, which like any short block marks the end of the
            // clip.
            var length = _decoding.IsCompletedSuccessfully ? _decoding.Result : 0;
            if (length > 0) _queue.SubmitBuffer(_block, 0, length);
            (_decoding, _isDrained) = (null, length < _block.Length);
        }
        if (_decoding is null && !_isDrained && _queue.PendingBufferCount < BlocksAhead)
        {
            _decoding = Task.Run(() => _stream.Read(_block));
        }
        return _isDrained && _queue.PendingBufferCount == 0;
    }
}
