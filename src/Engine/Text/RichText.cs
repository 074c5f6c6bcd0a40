using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>Markup split into plain text and the style of every plain character.</summary>
internal sealed class RichText
{
    /// <summary>Stands in the plain text for an inline sprite.</summary>
    public const char SpriteCharacter = '\uFFFC';

    public RichText(string plainText, float[] sizes, Color32[] colors, int[] sourceIndices, Dictionary<int, string> sprites)
    {
        PlainText = plainText;
        Sizes = sizes;
        Colors = colors;
        SourceIndices = sourceIndices;
        Sprites = sprites;
    }

    public string PlainText { get; }

    public float[] Sizes { get; }

    public Color32[] Colors { get; }

    /// <summary>For each plain character, its index in the markup.</summary>
    public int[] SourceIndices { get; }

    /// <summary>Sprite names by the plain index of their <see cref="SpriteCharacter"/>.</summary>
    public Dictionary<int, string> Sprites { get; }
}
