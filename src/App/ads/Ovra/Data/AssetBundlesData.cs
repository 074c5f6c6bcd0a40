namespace LittleCity.Ads.Ovra.Data;

/// <summary>The downloadable-bundle list of an app: voice bundles per language and high-resolution graphics.</summary>
public sealed class AssetBundlesData : AbstractOvraData
{
    /// <summary>The reader fills both lists from the keys of the same names.</summary>
    public AssetBundlesData(List<AssetBundleData>? voicesBundles, List<AssetBundleData>? hdGraphicsBundles)
    {
        VoicesBundles = voicesBundles;
        HdGraphicsBundles = hdGraphicsBundles;
    }

    public List<AssetBundleData>? VoicesBundles { get; }

    public List<AssetBundleData>? HdGraphicsBundles { get; }
}
