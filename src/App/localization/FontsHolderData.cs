namespace LittleCity.Localization;

/// <summary>Which font each language uses, and the fonts that are never replaced.</summary>
public static class FontsHolderData
{
    /// <summary>The font of every language without an entry of its own.</summary>
    public const string DefaultFont = "MainFont SDF";

    /// <summary>Language code to font id; no language needs its own font yet.</summary>
    public static readonly IReadOnlyDictionary<string, string> CustomFonts = new Dictionary<string, string>();

    /// <summary>Fonts a label keeps in every language (the logo's lettering).</summary>
    public static readonly IReadOnlyList<string> NotReplacedFonts = ["LogoFont SDF"];
}
