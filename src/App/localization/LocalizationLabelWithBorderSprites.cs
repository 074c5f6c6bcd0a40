using System.Globalization;

namespace LittleCity.Localization;

/// <summary>A localized label with a sprite on either side of its text (a name of blanks adds none).</summary>
public sealed class LocalizationLabelWithBorderSprites : LocalizationLabel
{
    private const string SpriteFormat = "{0}<sprite name=\"{1}\">{2}";

    /// <summary>The sprite before the text, followed by one blank.</summary>
    public string LeftSymbol { get; set; } = "";

    /// <summary>The sprite after the text, after one blank.</summary>
    public string RightSymbol { get; set; } = "";

    public override void Refresh(string languageCode)
    {
        base.Refresh(languageCode);
        var left = Part(LeftSymbol, "", " ");
        var right = Part(RightSymbol, " ", "");
        foreach (var label in Labels) label.Text = string.Concat(left, label.Text, right);
    }

    private static string Part(string name, string before, string after) =>
        string.IsNullOrWhiteSpace(name) ? "" : string.Format(CultureInfo.InvariantCulture, SpriteFormat, before, name, after);
}
