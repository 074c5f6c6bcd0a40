using System.Globalization;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Files;
using LittleCity.Localization;
using Newtonsoft.Json;

namespace LittleCity.Ads.Crosspromo.AdTypes;

/// <summary>
/// Puts one promoted app's cached creative of one ad type on the promotion canvas, shared by back-fill and featured
/// promotions, and remembers the app it showed last so that a click opens that app's store page.
/// </summary>
/// <remarks>Every show says whether something reached the canvas. Main thread only.</remarks>
public abstract class AbstractCrosspromoAdType
{
    [Inject]
    protected ILocalizationController _localizationController = null!;

    [Inject]
    protected OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    protected CrosspromoLoadManager _crosspromoLoadManager = null!;

    [Inject]
    protected CrosspromoAdsViewController _crosspromoAdsViewController = null!;

    [Inject]
    private FileManager _fileManager = null!;

    [Inject]
    private ResourceStore _resources = null!;

    [Inject]
    private RenderServices _render = null!;

    protected AppInfoData? _currentAppInfoData;
    protected AppLocalization? _currentAppLocalization;

    // The packaged picture is drawn once and reused by every later show.
    private Sprite? _preCachedSprite;

    protected abstract AdType _adType { get; }

    /// <summary>Shows the current app's creative; false when nothing was shown.</summary>
    protected abstract bool Show(MediationNetwork mediationNetwork);

    /// <summary>Shows the app <paramref name="bundleId"/>; without its record, the packaged creative. False when nothing was shown.</summary>
    public bool Show(MediationNetwork mediationNetwork, string? bundleId)
    {
        var record = _crosspromoLoadManager.GetAppInfo(bundleId);
        if (record == null) return ShowPreCached(mediationNetwork);
        _currentAppInfoData = record;
        _currentAppLocalization = Localization(record);
        return Show(mediationNetwork);
    }

    /// <summary>The packaged back-fill creative of this type (banner and interstitial only); false when nothing was shown.</summary>
    public virtual bool ShowPreCached(MediationNetwork mediationNetwork) => false;

    /// <summary>The server path of this type's creative of the app, with the current language; none when an id is not a plain name.</summary>
    public virtual string? GetUrl(AppInfoData appInfoData, CrosspromoAdContentType contentType)
    {
        var bundleId = appInfoData.CommonInfo?.BundleId;
        var categoryId = Utils.GetCategoryId(_ovraDataHolder.PlatformData?.CategoriesData, bundleId);
        var extension = contentType == CrosspromoAdContentType.Video ? LoadPaths.Mp4Extension : LoadPaths.PngExtension;
        return LoadPaths.GetCrosspromoResourceUrl(_ovraDataHolder.Platform, categoryId, bundleId, _adType, _localizationController.CurrentRawLanguageCode, extension);
    }

    public string GetCurrentAppInfoTransitionUrl() => _currentAppInfoData?.CommonInfo?.StoreUrl ?? "";

    public string GetCurrentAppInfoBundleId() => _currentAppInfoData?.CommonInfo?.BundleId ?? "";

    /// <summary>The record's localization for the current language, else its default one.</summary>
    protected AppLocalization? Localization(AppInfoData record) =>
        ((ILocalizedRecord<AppLocalization>?)record.AppLocalizationData)?.GetEntry(_localizationController.CurrentRawLanguageCode);

    /// <summary>The cached picture of the current app for this type, by the chosen localization's language.</summary>
    protected string? CurrentImagePath() =>
        LoadPaths.GetCrosspromoImageCachePath(GetCurrentAppInfoBundleId(), _adType, _currentAppLocalization?.LanguageCode);

    protected string? CurrentVideoPath(AdType adType) =>
        LoadPaths.GetCrosspromoVideoCachePath(GetCurrentAppInfoBundleId(), adType, _currentAppLocalization?.LanguageCode);

    /// <summary>Takes the packaged back-fill record as the current app; its picture of this type, or none when either is missing.</summary>
    protected Sprite? TakePreCached()
    {
        var platform = _ovraDataHolder.Platform;
        AppInfoData? record;
        try
        {
            record = _fileManager.LoadFromResources<AppInfoData>(LoadPaths.BackFillPreCacheAppInfo.GetResourcesPath(platform), FileSerializerSettings.ForServerData());
        }
        catch (JsonException e)
        {
            _render.Log.Error($"Crosspromo: the packaged back-fill record is unreadable ({e.GetType().Name}).");
            return null;
        }
        if (record == null) return null;
        var sprite = _preCachedSprite ??= RasterisePreCached(platform);
        if (sprite == null) return null;
        _currentAppInfoData = record;
        _currentAppLocalization = record.AppLocalizationData?.Default;
        return sprite;
    }

    private Sprite? RasterisePreCached(Platform platform)
    {
        var file = _resources.FullPath(LoadPaths.GetCrosspromoResourcePreCachePath(platform, _adType, ".svg"));
        if (file == null || !File.Exists(file))
        {
            _render.Log.Error($"Crosspromo: no packaged {_adType} creative.");
            return null;
        }
        var svg = _render.RasterizeFile(file);
        if (svg == null) return null;
        return new Sprite
        {
            Name = string.Create(CultureInfo.InvariantCulture, $"PreCache/{_adType}"),
            Texture = svg.Image,
            Region = svg.Image.Bounds,
            LogicalSize = svg.LogicalSize,
            RasterScale = svg.Scale,
            PixelsPerUnit = _render.Sprites.PixelsPerUnit,
        };
    }
}
