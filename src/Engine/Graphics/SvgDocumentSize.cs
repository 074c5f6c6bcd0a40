using System.Globalization;
using System.Numerics;
using System.Xml;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// The logical size of an SVG document read from its root element's viewBox alone, without parsing the drawing:
/// what <see cref="SvgRasterizer"/> will make of it, known before any pixel is drawn.
/// </summary>
public static class SvgDocumentSize
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    /// <summary>The viewBox's width and height; null when the root is not an svg element with a viewBox of positive size.</summary>
    public static Vector2? Read(byte[] svg)
    {
        ArgumentNullException.ThrowIfNull(svg);
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg, writable: false), Settings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg") return null;
            return Parse(reader.GetAttribute("viewBox"));
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static Vector2? Parse(string? viewBox)
    {
        if (viewBox is null) return null;
        var parts = viewBox.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) return null;
        var numbers = new float[4];
        for (var i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                return null;
        return numbers[2] > 0 && numbers[3] > 0 ? new Vector2(numbers[2], numbers[3]) : null;
    }
}
