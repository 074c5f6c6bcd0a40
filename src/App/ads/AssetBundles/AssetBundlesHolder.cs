using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Serves voice clips from the downloaded voice bundle; nothing binds it in this build.</summary>
/// <remarks>Sprite atlases are not served from bundles yet: the art set and atlas building from bundle content are not there.</remarks>
public sealed class AssetBundlesHolder : IAssetBundleHolder, IInitializable
{
    [Inject]
    private AssetBundlesFactory _assetBundlesFactory = null!;

    [Inject]
    private AudioClipLoader _clips = null!;

    private VoiceAssetBundle? _voiceAssetBundle;

    /// <summary>The voice bundle kind, once initialised.</summary>
    public VoiceAssetBundle? VoiceBundle => _voiceAssetBundle;

    public void Initialize()
    {
        _voiceAssetBundle = _assetBundlesFactory.CreateVoiceAssetBundle();
        _voiceAssetBundle?.Init();
    }

    public AudioClip? LoadAudioClip(string path) =>
        _voiceAssetBundle?.CurrentBundleCache?.LoadAsset(path) is { } bytes ? _clips.Load(bytes, path) : null;

    public SpriteAtlas? LoadSpriteAtlas(string atlasName) => null;

    public void Log(string text)
    {
    }
}
