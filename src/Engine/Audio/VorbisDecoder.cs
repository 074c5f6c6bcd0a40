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

    private static int EstimateCapacity(long totalFrames, int channels, long limit) =>
        (int)Math.Clamp(totalFrames * channels, 0, Math.Min(limit, 1 << 24));
}
