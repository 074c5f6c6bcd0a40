using LittleCity.Engine.Text;

namespace LittleCity.Localization;

/// <summary>The last font loaded by <see cref="FontsHolder"/>: its id and its chain (none when it was missing).</summary>
public sealed class CurrentFontData(string fontId, FontChain? fontAsset)
{
    public string FontId { get; } = fontId;

    public FontChain? FontAsset { get; } = fontAsset;
}
