namespace LittleCity.Localization;

/// <summary>A language's label size: the largest font size the labels are drawn at in that language.</summary>
public sealed class CustomLabelParams(string localizationCode, float fontAutoSizeMax)
{
    public string LocalizationCode { get; } = localizationCode;

    /// <summary>In logical pixels, as <see cref="Engine.Rendering.Label.FontSize"/>.</summary>
    public float FontAutoSizeMax { get; } = fontAutoSizeMax;
}
