using LittleCity.Engine.Audio;
using LittleCity.Engine.Graphics;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Serves clips and sprite atlases from downloaded content bundles.</summary>
/// <remarks>Taken by optional injection; when nothing binds it, everything comes from the packaged resources.</remarks>
public interface IAssetBundleHolder
{
    /// <summary>The clip at <paramref name="path"/> inside a downloaded bundle, or none.</summary>
    AudioClip? LoadAudioClip(string path);

    /// <summary>The atlas named <paramref name="atlasName"/> from a downloaded bundle, or none.</summary>
    SpriteAtlas? LoadSpriteAtlas(string atlasName);

    /// <summary>Writes a line to the bundles' log.</summary>
    void Log(string text);
}
