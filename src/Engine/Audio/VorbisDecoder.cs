using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NVorbis;

namespace LittleCity.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis stream (the first logical stream) into float samples, whole or as a streamed clip.</summary>
internal static class VorbisDecoder
{
    internal static bool LooksLikeOgg(ReadOnlySpan<byte> data) => data.Length >= 4 && data[..4].SequenceEqual("OggS"u8);

    /// <remarks>
    /// The decoded length counts the frames actually produced, no further than the final granule position, and stops at
    /// <paramref name="maxSeconds"/> so a tiny file of compressed silence cannot claim unbounded memory.
    /// </remarks>
    /// <param name="withSamples">False: only the length is read (the last page's granule position), when the file states one.</param>
    internal static AudioClip? Decode(byte[] data, string name, double maxSeconds, out string error, bool withSamples = true)
    {
        error = "";
        if (!withSamples && StatedLength(data) is var (frames0, rate0, channels0))
        {
            if (frames0 > maxSeconds * rate0)
            {
                error = $"longer than {maxSeconds} s";
                return null;
            }
            return AudioClip.WithoutSamples(name, (int)frames0, rate0, channels0);
        }
        try
        {
            using var reader = Open(data);
            var channels = reader.Channels;
            var rate = reader.SampleRate;
            if (!Plausible(channels, rate, out error)) return null;

            if (!withSamples && reader.TotalSamples > 0)
            {
                if (reader.TotalSamples > maxSeconds * rate)
                {
                    error = $"longer than {maxSeconds} s";
                    return null;
                }
                return AudioClip.WithoutSamples(name, (int)reader.TotalSamples, rate, channels);
            }

            var limit = (long)(maxSeconds * rate) * channels;
            // Decoded straight into an array of the stated length when there is one (no growing list, no copies).
            var samples = new float[EstimateCapacity(reader.TotalSamples, channels, limit)];
            var count = 0;
            while (count < limit)
            {
                if (count == samples.Length)
                {
                    // What the decoder has past the stated end is not part of the clip (see below).
                    if (reader.TotalSamples > 0 && count >= reader.TotalSamples * channels) break;
                    Array.Resize(ref samples, (int)Math.Min(limit, Math.Max(4096L * channels, samples.Length * 2L)));
                }
                var read = reader.ReadSamples(samples, count, samples.Length - count);
                if (read <= 0) break;
                count += read;
            }

            if (count >= limit && (reader.TotalSamples > 0 ? reader.TotalSamples * channels > limit : reader.ReadSamples(new float[channels], 0, channels) > 0))
            {
                error = $"longer than {maxSeconds} s";
                return null;
            }
            // The stream ends at its last page's granule position; NVorbis may hand out the whole last packet
            // beyond it, which would pad every clip (and put a gap into every loop).
            var frames = count / channels;
            if (reader.TotalSamples > 0 && frames > reader.TotalSamples) frames = (int)reader.TotalSamples;
            if (samples.Length != frames * channels) Array.Resize(ref samples, frames * channels);
            return new AudioClip(name, samples, rate, channels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // NVorbis reports malformed input through several exception types; any of them means "undecodable".
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    /// <summary>
    /// A streamed clip of the file: its stated length, and its first <paramref name="headFrames"/> decoded (which also
    /// proves that the file decodes). Null with an empty <paramref name="error"/> when the file states no length (the
    /// caller decodes it whole instead), null with an error when it cannot be decoded or is too long.
    /// </summary>
    internal static AudioClip? Stream(byte[] data, string name, double maxSeconds, int headFrames, out string error)
    {
        error = "";
        try
        {
            using var reader = Open(data);
            var channels = reader.Channels;
            var rate = reader.SampleRate;
            if (!Plausible(channels, rate, out error)) return null;
            long frames = StatedLength(data) is var (stated, statedRate, statedChannels) && statedRate == rate && statedChannels == channels
                ? stated
                : reader.TotalSamples;
            if (frames <= 0) return null;
            if (frames > maxSeconds * rate)
            {
                error = $"longer than {maxSeconds} s";
                return null;
            }
            var head = new float[(int)Math.Min(Math.Max(0, headFrames), frames) * channels];
            var count = 0;
            int read;
            while (count < head.Length && (read = reader.ReadSamples(head, count, head.Length - count)) > 0) count += read;
            if (count < head.Length) Array.Resize(ref head, count / channels * channels);
            return AudioClip.Streamed(name, data, (int)frames, rate, channels, head);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    /// <summary>Every frame of a streamed clip, decoded whole on the calling thread (silence past a file cut short).</summary>
    internal static float[] DecodeAll(AudioClip clip)
    {
        var samples = new float[(long)clip.FrameCount * clip.Channels];
        using var source = new VorbisFrameSource(clip.EncodedBytes, clip.FrameCount, clip.Channels);
        var count = 0;
        int frames;
        while (count < samples.Length && (frames = source.Read(samples.AsSpan(count))) > 0) count += frames * clip.Channels;
        return samples;
    }

    internal static VorbisReader Open(ReadOnlyMemory<byte> data)
    {
        var stream = MemoryMarshal.TryGetArray(data, out var segment)
            ? new MemoryStream(segment.Array!, segment.Offset, segment.Count, writable: false)
            : new MemoryStream(data.ToArray(), writable: false);
        return new VorbisReader(stream, closeOnDispose: true);
    }

    private static bool Plausible(int channels, int rate, out string error)
    {
        error = channels is < 1 or > 8 || rate is < 1 or > 384_000 ? $"implausible format ({channels} channels, {rate} Hz)" : "";
        return error.Length == 0;
    }

    // The length an Ogg Vorbis file states, read from its pages without setting up the decoder: the rate and
    // channels of the identification header on the first page, the frames of the last page's granule position.
    // None when the file does not have that shape (the decoder then reads it).
    private static (long Frames, int Rate, int Channels)? StatedLength(byte[] data)
    {
        if (data.Length < 28 || !LooksLikeOgg(data)) return null;
        var header = 27 + data[26];
        if (data.Length < header + 16 || data[header] != 1 || !data.AsSpan(header + 1, 6).SequenceEqual("vorbis"u8)) return null;
        int channels = data[header + 11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(header + 12));
        if (channels is < 1 or > 8 || rate is < 1 or > 384_000) return null;
        for (var at = data.Length - 27; at >= 0; at--)
        {
            if (data[at] != (byte)'O' || !LooksLikeOgg(data.AsSpan(at)) || data[at + 4] != 0) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(at + 6));
            return granule is > 0 and < int.MaxValue ? (granule, rate, channels) : null;
        }
        return null;
    }

    private static int EstimateCapacity(long totalFrames, int channels, long limit) =>
        (int)Math.Clamp(totalFrames * channels, 0, Math.Min(limit, 1 << 26));
}

/// <summary>
/// A streamed clip's frames, pass after pass: its decoded head first, then the decoder (which decodes the head again
/// and drops it, so every frame equals a whole decode's), ending at the clip's stated length. One thread at a time.
/// </summary>
internal sealed class VorbisFrameSource : IDisposable
{
    private readonly ReadOnlyMemory<byte> _data;
    private readonly ReadOnlyMemory<float> _head;
    private readonly int _frameCount;
    private readonly int _channels;
    private VorbisReader? _reader;
    private long _decoderPosition;
    private float[] _discard = [];

    public VorbisFrameSource(ReadOnlyMemory<byte> data, int frameCount, int channels, ReadOnlyMemory<float> head = default)
    {
        _data = data;
        _frameCount = frameCount;
        _channels = channels;
        _head = head;
    }

    /// <summary>Frames of this pass handed out so far.</summary>
    public long Position { get; private set; }

    /// <summary>Frames the head can still give in this pass without decoding.</summary>
    public long HeadRemaining => Math.Max(0, Math.Min(_head.Length / _channels, _frameCount) - Position);

    /// <summary>
    /// Fills <paramref name="destination"/> (whole frames) with the next frames of this pass; returns how many, 0 at
    /// the pass's end (or where the file ends early). Decoding errors are thrown.
    /// </summary>
    public int Read(Span<float> destination)
    {
        var wanted = (int)Math.Min(destination.Length / _channels, _frameCount - Position);
        if (wanted <= 0) return 0;
        var fromHead = (int)Math.Min(wanted, HeadRemaining);
        if (fromHead > 0)
        {
            _head.Span.Slice((int)Position * _channels, fromHead * _channels).CopyTo(destination);
            Position += fromHead;
            return fromHead;
        }

        var reader = _reader ??= VorbisDecoder.Open(_data);
        while (_decoderPosition < Position)
        {
            var skip = (int)Math.Min(Position - _decoderPosition, 4096);
            if (_discard.Length < skip * _channels) _discard = new float[skip * _channels];
            var skipped = reader.ReadSamples(_discard, 0, skip * _channels) / _channels;
            if (skipped <= 0) return 0;
            _decoderPosition += skipped;
        }
        var target = destination[..(wanted * _channels)];
        var count = 0;
        int read;
        while (count < target.Length && (read = reader.ReadSamples(target[count..])) > 0) count += read;
        var frames = count / _channels;
        Position += frames;
        _decoderPosition += frames;
        return frames;
    }

    /// <summary>Back to the first frame, for the next pass of a loop.</summary>
    public void Rewind()
    {
        Position = 0;
        if (_reader is null || _decoderPosition == 0) return;
        _reader.Dispose();
        _reader = null;
        _decoderPosition = 0;
    }

    public void Dispose()
    {
        _reader?.Dispose();
        _reader = null;
    }
}
