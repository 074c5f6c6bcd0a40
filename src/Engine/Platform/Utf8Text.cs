using System.Text;

namespace LittleCity.Engine.Platform;

/// <summary>UTF-8 as the engine writes and reads text: no byte-order mark written, one skipped when read.</summary>
internal static class Utf8Text
{
    internal static readonly UTF8Encoding NoBom = new(encoderShouldEmitUTF8Identifier: false);

    internal static string Decode(ReadOnlySpan<byte> bytes) =>
        NoBom.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[3..] : bytes);
}
