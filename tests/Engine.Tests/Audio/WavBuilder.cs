/*
 * Packs samples into in-memory RIFF/WAVE byte arrays. The typed helpers turn their samples into
 * little-endian bytes, through Bytes where a sample is wider than one byte, and hand them to
 * Build, which writes header, chunks and data in file order. Build does not check its arguments
 * against each other, so a test can ask for a file that contradicts itself.
 */
using System.Buffers.Binary;
using System.Text;

namespace LittleCity.Engine.Tests.Audio;

/// <summary>Writes WAV files byte by byte for decoder tests, including odd chunks and lying headers.</summary>
internal static class WavBuilder
{
    public static byte[] Pcm16(short[] samples, int sampleRate, int channels) =>
        Build(1, channels, sampleRate, 16, Bytes(samples.Length * 2, (s, i) => BinaryPrimitives.WriteInt16LittleEndian(s[(i * 2)..], samples[i]), samples.Length));

    public static byte[] Pcm8(byte[] samples, int sampleRate, int channels) => Build(1, channels, sampleRate, 8, samples);

    public static byte[] Float32(float[] samples, int sampleRate, int channels) =>
        Build(3, channels, sampleRate, 32, Bytes(samples.Length * 4, (s, i) => BinaryPrimitives.WriteSingleLittleEndian(s[(i * 4)..], samples[i]), samples.Length));

    /// <summary>A RIFF WAVE file with a fmt chunk (extensible when asked), optional extra chunks, then data.</summary>
    public static byte[] Build(int format, int channels, int sampleRate, int bits, byte[] data,
        bool extensible = false, uint? declaredDataSize = null, params (string Id, byte[] Body)[] extraChunks)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0u); // patched below
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(extensible ? 40u : 16u);
        w.Write((ushort)(extensible ? 0xFFFE : format));
        w.Write((ushort)channels);
        w.Write((uint)sampleRate);
        // Byte rate, then bytes per frame: 44100 Hz, 2 channels and 16 bits give 176400 and 4.
        w.Write((uint)(sampleRate * channels * bits / 8));
        w.Write((ushort)(channels * bits / 8));
        w.Write((ushort)bits);
        if (extensible)
        {
            // The 40-byte fmt body is the 16 common bytes, this 2-byte size field and the 22 bytes
            // it announces (2 + 4 + 2 + 14).
            w.Write((ushort)22);
            w.Write((ushort)bits);
            w.Write(0u);
            w.Write((ushort)format);
            w.Write(new byte[14]);
        }
        foreach (var (id, body) in extraChunks)
        {
            w.Write(Encoding.ASCII.GetBytes(id));
            w.Write((uint)body.Length);
            w.Write(body);
            // RIFF chunks start on even offsets; the pad byte is not counted in the size written
            // above.
            if (body.Length % 2 == 1) w.Write((byte)0);
        }
        w.Write("data"u8);
        // A declared size changes this field alone; the RIFF size below still follows the bytes
        // really written.
        w.Write(declaredDataSize ?? (uint)data.Length);
        w.Write(data);
        w.Flush();
        var bytes = stream.ToArray();
        // The RIFF size leaves out the leading id and the size field itself, so a 52-byte file
        // stores 44.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), (uint)(bytes.Length - 8));
        return bytes;
    }

    private static byte[] Bytes(int length, SpanWriter write, int count)
    {
        var bytes = new byte[length];
        for (var i = 0; i < count; i++) write(bytes, i);
        return bytes;
    }

    /// <summary>
    /// Receives the whole buffer, so the callback has to scale the index by its sample width.
    /// </summary>
    private delegate void SpanWriter(Span<byte> target, int index);
}
