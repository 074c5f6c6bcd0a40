namespace LittleCity.Services.Debug;

/// <summary>The log tags callers use with <see cref="IDebugService"/>.</summary>
public static class DebugTags
{
    /// <summary>Default tag of the overloads without a tag.</summary>
    public const string CommonTag = "COMMON";

    public const string FpsController = "FPS";

    public const string ADS = "DEBUG_ADS";

    public const string ANALYTICS = "ANALYTICS";

    public const string FEEDBACK = "FEEDBACK";

    public const string GAME = "GAME";

    public const string ASSETBUNDLES = "ASSETBUNDLES";

    public const string IronSourceAdQuality = "IS_AD_QUALITY";
}
