namespace LittleCity.Engine.Text;

/// <summary>What a <see cref="ShapedGlyph"/> is, beyond its glyph id.</summary>
[Flags]
public enum GlyphFlags
{
    None = 0,

    /// <summary>A combining mark: no advance, drawn over the glyph before it.</summary>
    Mark = 1,

    /// <summary>No font in the chain has the character: nothing is drawn.</summary>
    Missing = 2,

    /// <summary>A control or format character (tab, CR, ZWJ, ZWSP...): draws nothing; only a tab takes room.</summary>
    Control = 4,
}
