using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// A text laid out glyph by glyph: lines, one <see cref="CharacterQuad"/> per glyph or inline
/// sprite (in reading order), and the measured sizes. Layout space is in pixels, y down, with the
/// layout box's top-left at (0, 0).
/// </summary>
/// <remarks>
/// Built whenever a label's text or settings change (<see cref="Create"/>); formatters then move,
/// recolour or hide quads every frame, and a renderer draws them through <see cref="LabelRasterizer"/>.
/// The box is <see cref="TextLayoutSettings.Width"/> × <see cref="TextLayoutSettings.Height"/>, or
/// the content's size where those are 0; alignment places lines inside it.
/// </remarks>
public sealed class TextLayout
{
    private readonly List<CharacterQuad> _characters;
    private int _maxVisible;

    internal TextLayout(
        string text, string plainText, TextLayoutSettings settings, List<CharacterQuad> characters,
        List<TextLine> lines, Vector2 size, float contentWidth, float contentHeight)
    {
        Text = text;
        PlainText = plainText;
        Settings = settings;
        _characters = characters;
        Lines = lines;
        Size = size;
        ContentWidth = contentWidth;
        ContentHeight = contentHeight;
        Bounds = lines.Count == 0
            ? default
            : RectF.FromEdges(lines.Min(l => l.X), lines[0].Top, lines.Max(l => l.X + l.Width), lines[^1].Top + lines[^1].Height);
        MaxVisibleCharacters = settings.MaxVisibleCharacters;
    }

    /// <summary>Lays out <paramref name="text"/> (markup when <see cref="TextLayoutSettings.RichText"/> is on).</summary>
    public static TextLayout Create(string text, TextLayoutSettings settings)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(settings);
        if (!(settings.FontSize > 0) || float.IsInfinity(settings.FontSize))
            throw new ArgumentOutOfRangeException(nameof(settings), "The font size must be above 0.");
        if (!(settings.Width >= 0) || !(settings.Height >= 0) || !(settings.LineSpacing >= 0))
            throw new ArgumentOutOfRangeException(nameof(settings), "Box size and line spacing cannot be negative.");
        return TextLayoutBuilder.Build(text, settings);
    }

    /// <summary>The text as given.</summary>
    public string Text { get; }

    /// <summary>The text with tags removed (an inline sprite stands as U+FFFC); quads index into it.</summary>
    public string PlainText { get; }

    public TextLayoutSettings Settings { get; }

    /// <summary>One entry per glyph or inline sprite, in reading order (line breaks have none).</summary>
    public IReadOnlyList<CharacterQuad> Characters => _characters;

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The layout box.</summary>
    public Vector2 Size { get; }

    /// <summary>Width of the widest line (trailing spaces left out).</summary>
    public float ContentWidth { get; }

    /// <summary>Sum of the line heights.</summary>
    public float ContentHeight { get; }

    /// <summary>Where the lines lie in the box, after alignment (advance boxes, not ink).</summary>
    public RectF Bounds { get; }

    /// <summary>
    /// How many characters are shown, counted in reading order; negative shows all. Setting it shows
    /// every character with ink before the limit and hides the rest, replacing visibility set by formatters.
    /// </summary>
    public int MaxVisibleCharacters
    {
        get => _maxVisible;
        set
        {
            _maxVisible = value;
            for (var i = 0; i < _characters.Count; i++)
                _characters[i].Visible = _characters[i].HasInk && (value < 0 || i < value);
        }
    }

    /// <summary>The union of the ink boxes of visible characters, formatter offsets included.</summary>
    public RectF InkBounds()
    {
        var bounds = default(RectF);
        foreach (var quad in _characters)
        {
            if (quad.Visible) bounds = bounds.Union(quad.Rect);
        }
        return bounds;
    }
}
