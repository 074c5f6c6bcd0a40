using LittleCity.Ads.Ovra;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.GraphicPlatforms;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Serves voice clips from the downloaded voice bundle and sprite atlases from the graphics bundle; nothing binds it in this build.</summary>
/// <remarks>An atlas is rasterised once per graphics bundle, at the renderer's scale, the first time it is asked for.</remarks>
public sealed class AssetBundlesHolder : IAssetBundleHolder, IInitializable
{
    [Inject]
    private AssetBundlesFactory _assetBundlesFactory = null!;

    [Inject]
    private AudioClipLoader _clips = null!;

    [Inject(Optional = true)]
    private RenderServices? _render = null;

    private VoiceAssetBundle? _voiceAssetBundle;
    private HdGraphicsAssetBundle? _hdGraphicsAssetBundle;
    private readonly Dictionary<string, SpriteAtlas?> _atlases = new(StringComparer.Ordinal);
    private AssetBundleCache? _atlasesCache;

    /// <summary>The voice bundle kind, once initialised.</summary>
    public VoiceAssetBundle? VoiceBundle => _voiceAssetBundle;

    /// <summary>The graphics bundle kind, once initialised.</summary>
    public HdGraphicsAssetBundle? HdGraphicsBundle => _hdGraphicsAssetBundle;

    public void Initialize()
    {
        _voiceAssetBundle = _assetBundlesFactory.CreateVoiceAssetBundle();
        _voiceAssetBundle?.Init();
        _hdGraphicsAssetBundle = _assetBundlesFactory.CreateHdGraphicsAssetBundle();
        _hdGraphicsAssetBundle?.Init();
    }

    public AudioClip? LoadAudioClip(string path) =>
        _voiceAssetBundle?.CurrentBundleCache?.LoadAsset(path) is { } bytes ? _clips.Load(bytes, path) : null;

    /// <summary>The atlas of the data asset "Assets/AssetBundles/Content/GraphicPlatforms/{atlasName}.asset" in the graphics bundle.</summary>
    public SpriteAtlas? LoadSpriteAtlas(string atlasName)
    {
        var cache = _hdGraphicsAssetBundle?.CurrentBundleCache;
        if (cache is not { IsLoaded: true } || _render is null || !OvraPathGuard.IsSafeId(atlasName)) return null;
        if (!ReferenceEquals(cache, _atlasesCache))
        {
            _atlases.Clear();
            _atlasesCache = cache;
        }
        if (_atlases.TryGetValue(atlasName, out var known)) return known;
        var path = string.Join('/', "Assets", Consts.AssetBundlesFolderName, Consts.ContentFolderName, Consts.GraphicPlatformsFolderName,
            atlasName + GraphicPlatformUtils.AtlasesHolderFileExtension);
        // Named as the packaged atlases are: by the name without the set suffix.
        var withSet = GraphicPlatformUtils.GetAtlasName(atlasName, GraphicPlatform.x2);
        var shortName = withSet[..withSet.LastIndexOf('.')];
        var atlas = cache.LoadAsset(path) is { } bytes ? PlatformsAtlasData.Read(bytes, shortName, _render.Sprites)?.SpriteAtlas : null;
        return _atlases[atlasName] = atlas;
    }

    public void Log(string text)
    {
    }
}
