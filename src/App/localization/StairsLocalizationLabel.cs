using System.Globalization;
using System.Text;

namespace LittleCity.Localization;

/// <summary>
/// A localized label whose characters each take the next row of <see cref="TitlePattern"/> (colour and vertical
/// offset), round and round; blanks keep their place in the pattern.
/// </summary>
/// <remarks>A text with anything but blanks needs at least one row; without one the text is shown plain.</remarks>
public sealed class StairsLocalizationLabel : LocalizationLabel
{
    public const string CharFormat = "<voffset={0}><color=#{1}>{2}</color></voffset>";

    public List<CharacterInfo> TitlePattern { get; } = new();

    public override void Refresh(string languageCode)
    {
        base.Refresh(languageCode);
        if (Labels.Count == 0 || TitlePattern.Count == 0) return;
        var decorated = Decorate(Labels[0].Text, TitlePattern);
        foreach (var label in Labels) label.Text = decorated;
    }

    /// <summary>The text with every character but white space wrapped in the next pattern row's offset and colour.</summary>
    public static string Decorate(string text, IReadOnlyList<CharacterInfo> pattern)
    {
        var result = new StringBuilder();
        var row = 0;
        foreach (var c in text)
        {
            if (char.IsWhiteSpace(c) || pattern.Count == 0)
            {
                result.Append(c);
                continue;
            }
            var info = pattern[row];
            result.Append(string.Format(CultureInfo.InvariantCulture, CharFormat, info.VerticalOffset, Hex(info.Color), c));
            row = (row + 1) % pattern.Count;
        }
        return result.ToString();
    }

    private static string Hex(System.Numerics.Vector4 color) =>
        string.Concat(Byte(color.X).ToString("X2", CultureInfo.InvariantCulture), Byte(color.Y).ToString("X2", CultureInfo.InvariantCulture),
            Byte(color.Z).ToString("X2", CultureInfo.InvariantCulture));

    private static byte Byte(float channel) => (byte)Math.Round(Math.Clamp(channel, 0, 1) * 255);
}
