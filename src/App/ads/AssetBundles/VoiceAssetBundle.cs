using LittleCity.Engine.Composition;
using LittleCity.Localization;

namespace LittleCity.Ads.AssetBundles;

/// <summary>The voice-over bundle of the current language; a language change drops the old bundle and asks for the new one.</summary>
public sealed class VoiceAssetBundle : AbstractAssetBundle
{
    [Inject]
    private ILocalizationController _localizationController = null!;

    public override void Init()
    {
        base.Init();
        _localizationController.OnLocalizationChange += _ => LoadBundle();
    }

    public override void AssetBundlesDataUpdatedHandler() => LoadBundle();

    private void LoadBundle()
    {
        CurrentBundleCache?.Unload(true);
        CurrentBundleCache = new AssetBundleCache(_localizationController.CurrentLanguageCode, _assetBundleHolder);
        _assetBundlesLoader.LoadVoiceBundle(CurrentBundleCache);
    }
}
