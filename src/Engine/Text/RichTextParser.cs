/*
 * Scans markup once, left to right, and builds the plain text together with parallel lists of
 * size, colour and source index, one entry per plain character. Parse finds each candidate tag and
 * TryApply decides whether it is valid. A valid tag changes the running size or colour, or names a
 * sprite, and leaves no text of its own. The stacks hold the outer styles that closing tags
 * restore.
 */
using System.Globalization;
using System.Text;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// Reads the label markup: <c>&lt;color=#RRGGBB[AA]&gt;…&lt;/color&gt;</c>, <c>&lt;size=N&gt;…&lt;/size&gt;</c>
/// (N in pixels, up to 2048) and <c>&lt;sprite name=X&gt;</c>. Tags nest; tag names ignore case; values may be quoted.
/// Anything that is not a well-formed known tag stays as literal text.
/// </summary>
internal static class RichTextParser
{
    // Larger sizes are a typo, not a wish: they would ask Skia for glyphs bigger than any screen.
    private const float MaxSize = 2048;

    public static RichText Parse(string source, float size, Color32 color, bool tags)
    {
        var plain = new StringBuilder(source.Length);
        var sizes = new List<float>(source.Length);
        var colors = new List<Color32>(source.Length);
        var indices = new List<int>(source.Length);
        var sprites = new Dictionary<int, string>();
        var sizeStack = new Stack<float>();
        var colorStack = new Stack<Color32>();

        // Captures the running size and color, so each character gets the style in force when it
        // is appended. Adding to all four collections together keeps their indices aligned.
        void Append(char c, int sourceIndex)
        {
            plain.Append(c);
            sizes.Add(size);
            colors.Add(color);
            indices.Add(sourceIndex);
        }

        for (var i = 0; i < source.Length; i++)
        {
            // With tags off, or no '>' ahead, close is -1 and the character is copied as text.
            var close = tags && source[i] == '<' ? source.IndexOf('>', i + 1) : -1;
            if (close > 0)
            {
                var tag = source.AsSpan(i + 1, close - i - 1);
                if (TryApply(tag, ref size, ref color, sizeStack, colorStack, out var sprite))
                {
                    if (sprite is not null)
                    {
                        // The key is read before Append, so it equals the index the placeholder is
                        // about to take.
                        sprites[plain.Length] = sprite;
                        Append(RichText.SpriteCharacter, i);
                    }
                    // The loop's own increment then steps past the '>'.
                    i = close;
                    continue;
                }
            }
            // After a rejected tag only the '<' is copied and scanning resumes right behind it, so
            // in "<b<size=20>" the text "<b" stays and the size tag still applies.
            Append(source[i], i);
        }
        return new RichText(plain.ToString(), sizes.ToArray(), colors.ToArray(), indices.ToArray(), sprites);
    }

    private static bool TryApply(
        ReadOnlySpan<char> tag, ref float size, ref Color32 color,
        Stack<float> sizeStack, Stack<Color32> colorStack, out string? sprite)
    {
        sprite = null;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            // A closing tag with nothing open is still consumed and leaves the style as it was.
            if (colorStack.Count > 0) color = colorStack.Pop();
            return true;
        }
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            if (sizeStack.Count > 0) size = sizeStack.Pop();
            return true;
        }
        if (TryValue(tag, "color=", out var colorText))
        {
            // Validation comes before the push, so a rejected tag leaves stack and colour
            // untouched.
            if (!colorText.StartsWith("#") || !Color32.TryParseHex(colorText, out var parsed)) return false;
            colorStack.Push(color);
            color = parsed;
            return true;
        }
        if (TryValue(tag, "size=", out var sizeText))
        {
            // Written as !(parsed > 0) so that NaN is rejected along with zero and negatives.
            if (!float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
                || !(parsed > 0) || parsed > MaxSize) return false;
            sizeStack.Push(size);
            size = parsed;
            return true;
        }
        if (TryValue(tag, "sprite name=", out var name))
        {
            if (name.IsEmpty || name.ContainsAny(" \t<\"'")) return false;
            sprite = name.ToString();
            return true;
        }
        return false;
    }

    private static bool TryValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return false;
        value = tag[prefix.Length..].Trim();
        // Strips one matching pair of quotes; the length test keeps a lone quote from counting as
        // both ends.
        if (value.Length >= 2 && value[0] == value[^1] && value[0] is '"' or '\'') value = value[1..^1];
        return true;
    }
}
