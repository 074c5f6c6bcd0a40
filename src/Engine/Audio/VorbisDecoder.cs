using System.Buffers.Binary;
using NVorbis;

namespace LittleCity.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis stream (the first logical stream) fully into float samples.</summary>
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
            using var reader = new VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
            var channels = reader.Channels;
            var rate = reader.SampleRate;
            if (channels is < 1 or > 8 || rate is < 1 or > 384_000)
            {
                error = $"implausible format ({channels} channels, {rate} Hz)";
                return null;
            }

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
            var samples = new List<float>(EstimateCapacity(reader.TotalSamples, channels, limit));
            var buffer = new float[4096 * channels];
            int read;
            while (samples.Count < limit && (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                samples.AddRange(buffer.AsSpan(0, (int)Math.Min(read, limit - samples.Count)));

            if (samples.Count >= limit && !reader.IsEndOfStream)
            {
                error = $"longer than {maxSeconds} s";
                return null;
            }
            // The stream ends at its last page's granule position; NVorbis may hand out the whole last packet
            // beyond it, which would pad every clip (and put a gap into every loop).
            var frames = samples.Count / channels;
            if (reader.TotalSamples > 0 && frames > reader.TotalSamples) frames = (int)reader.TotalSamples;
            return new AudioClip(name, samples.GetRange(0, frames * channels).ToArray(), rate, channels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // NVorbis reports malformed input through several exception types; any of them means "undecodable".
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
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
        (int)Math.Clamp(totalFrames * channels, 0, Math.Min(limit, 1 << 24));
}
