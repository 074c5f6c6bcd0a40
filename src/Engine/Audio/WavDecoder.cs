/*
 * Turns the bytes of a WAV file into an AudioClip, or into null with a reason in the error text.
 * Decode checks the signature, walks the chunks once to pick out the format and the sample bytes,
 * and validates and converts only after the walk, so the two chunks may come in either order. Both
 * PCM widths become 16-bit samples, while float input stays float. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace LittleCity.Engine.Audio;

/// <summary>Reads RIFF WAVE files: PCM 8- and 16-bit, IEEE float 32-bit, plain or extensible format.</summary>
/// <remarks>
/// Every size in the file is checked against the bytes actually present, so a truncated or lying header
/// never allocates more than the file holds: a data chunk longer than the file is cut to whole frames.
/// </remarks>
internal static class WavDecoder
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    internal static bool LooksLikeWav(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && data[..4].SequenceEqual("RIFF"u8) && data.Slice(8, 4).SequenceEqual("WAVE"u8);

    internal static AudioClip? Decode(ReadOnlySpan<byte> data, string name, out string error)
    {
        error = "";
        if (!LooksLikeWav(data)) return Fail("not a RIFF WAVE file", out error);

        Format? format = null;
        var samples = ReadOnlySpan<byte>.Empty;
        // Tells an empty data chunk from a missing one, since both leave samples empty; it also
        // makes the first data chunk win.
        var hasData = false;
        var offset = 12;
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            var bodyStart = offset + 8;
            var bodyLength = (int)Math.Min(size, (uint)(data.Length - bodyStart));
            var body = data.Slice(bodyStart, bodyLength);
            // A later fmt chunk replaces an earlier one, even with null when it is too short.
            if (id.SequenceEqual("fmt "u8)) format = ReadFormat(body);
            else if (id.SequenceEqual("data"u8) && !hasData)
            {
                samples = body;
                hasData = true;
            }
            // Chunks are padded to an even length: a 5-byte body starting at 20 puts the next
            // header at 26. The sum is done in long, so a huge stated size ends the walk instead
            // of wrapping to a negative offset.
            offset = (int)Math.Min(data.Length, bodyStart + (long)size + (size & 1));
        }

        if (format is not { } f) return Fail("no usable fmt chunk", out error);
        if (!hasData) return Fail("no data chunk", out error);
        if (f.Channels is < 1 or > 8 || f.SampleRate is < 1 or > 384_000)
            return Fail($"implausible format ({f.Channels} channels, {f.SampleRate} Hz)", out error);

        var supported = (f.Code, f.Bits) is (FormatPcm, 8) or (FormatPcm, 16) or (FormatFloat, 32);
        if (!supported) return Fail($"unsupported encoding (format {f.Code}, {f.Bits} bits)", out error);

        // Cannot be zero, because the checks above leave at least one channel and 8 bits. For
        // 16-bit stereo it is 4, so 10 bytes of data keep 8.
        var frameBytes = f.Bits / 8 * f.Channels;
        var whole = samples[..(samples.Length / frameBytes * frameBytes)];
        return f.Bits switch
        {
            8 => new AudioClip(name, FromUnsigned8(whole), f.SampleRate, f.Channels),
            16 => new AudioClip(name, FromSigned16(whole), f.SampleRate, f.Channels),
            _ => new AudioClip(name, FromFloat32(whole), f.SampleRate, f.Channels),
        };
    }

    private static Format? ReadFormat(ReadOnlySpan<byte> body)
    {
        if (body.Length < 16) return null;
        int code = BinaryPrimitives.ReadUInt16LittleEndian(body);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
        // Extensible headers name the real encoding in the first two bytes of the sub-format GUID.
        if (code == FormatExtensible && body.Length >= 26) code = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        // A rate too large for int becomes 0, which Decode then rejects as implausible.
        return new Format(code, channels, rate > int.MaxValue ? 0 : (int)rate, bits);
    }

    private static short[] FromUnsigned8(ReadOnlySpan<byte> bytes)
    {
        var result = new short[bytes.Length];
        // Unsigned bytes are centred on 128: 0 gives -32768, 128 gives 0 and 255 gives 32512.
        for (var i = 0; i < bytes.Length; i++) result[i] = (short)((bytes[i] - 128) << 8);
        return result;
    }

    private static short[] FromSigned16(ReadOnlySpan<byte> bytes)
    {
        var result = new short[bytes.Length / 2];
        for (var i = 0; i < result.Length; i++) result[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(i * 2)..]);
        return result;
    }

    private static float[] FromFloat32(ReadOnlySpan<byte> bytes)
    {
        var result = new float[bytes.Length / 4];
        for (var i = 0; i < result.Length; i++)
        {
            var value = BinaryPrimitives.ReadSingleLittleEndian(bytes[(i * 4)..]);
            // NaN and infinities become silence, as Math.Clamp would let NaN through.
            result[i] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
        }
        return result;
    }

    /// <summary>
    /// Returns null so that a caller can set the error and leave in one statement.
    /// </summary>
    private static AudioClip? Fail(string reason, out string error)
    {
        error = reason;
        return null;
    }

    private readonly record struct Format(int Code, int Channels, int SampleRate, int Bits);
}
