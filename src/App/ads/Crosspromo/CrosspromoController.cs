/*
 * Builds the cross-promotion objects and keeps their data current. Initialize makes the presenters
 * first, then each group of ads, and subscribes to data and language events last. Each refresh
 * reads the holder's present data and the current language, so the same method serves the first
 * fill, a changed file and a changed language. Dispose undoes the subscriptions.
 */
using LittleCity.Ads.Crosspromo.AdTypes;
using LittleCity.Ads.Crosspromo.BackFill;
using LittleCity.Ads.Crosspromo.Featured;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Localization;

namespace LittleCity.Ads.Crosspromo;

/// <summary>
/// Root of cross-promotion: the three presenters, the back-fill and featured promo ads and the promo icons, refreshed
/// whenever one of the three cross-promotion files or the language changes. The mediation's cross-promotion zones
/// reach the ads only through <see cref="BackFill"/>, <see cref="Featured"/> and <see cref="Banner"/>.
/// </summary>
/// <remarks>Everything is made through the container at initialisation and lives as long as the app. Main thread only.</remarks>
public sealed class CrosspromoController : Component, IInitializable, IDisposable
{
    [Inject]
    private DiContainer _diContainer = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    /// <summary>
    /// This and the other properties are null until Initialize has run. Back-fill ads show through
    /// these same presenters, passing their own network along.
    /// </summary>
    public CrosspromoBanner Banner { get; private set; } = null!;

    public CrosspromoInterstitial Interstitial { get; private set; } = null!;

    public CrosspromoRewarded Rewarded { get; private set; } = null!;

    public BackFillController BackFill { get; private set; } = null!;

    public FeaturedController Featured { get; private set; } = null!;

    public IconController Icon { get; private set; } = null!;

    public void Initialize()
    {
        Banner = Make<CrosspromoBanner>();
        Interstitial = Make<CrosspromoInterstitial>();
        Rewarded = Make<CrosspromoRewarded>();
        InitBackFill();
        InitFeatured();
        InitIcon();
        // Subscribed only once all groups exist, since a handler running earlier would call
        // Refresh on a null property.
        _ovraDataHolder.OnCrosspromoBackFillDataUpdated += BackFillControllerRefresh;
        _ovraDataHolder.OnCrosspromoFeaturedDataUpdated += FeaturedControllerRefresh;
        _ovraDataHolder.OnCrosspromoIconDataUpdated += IconControllerRefresh;
        _localizationController.OnLocalizationChange += LocalizationChange;
    }

    /// <summary>
    /// Takes off the same four handlers Initialize added; left on, the data holder and localization
    /// controller would keep this object alive and go on calling it.
    /// </summary>
    public void Dispose()
    {
        _ovraDataHolder.OnCrosspromoBackFillDataUpdated -= BackFillControllerRefresh;
        _ovraDataHolder.OnCrosspromoFeaturedDataUpdated -= FeaturedControllerRefresh;
        _ovraDataHolder.OnCrosspromoIconDataUpdated -= IconControllerRefresh;
        _localizationController.OnLocalizationChange -= LocalizationChange;
    }

    private void InitBackFill()
    {
        var banner = Make<BackFillBanner>();
        var interstitial = Make<BackFillInterstitial>();
        var rewarded = Make<BackFillRewarded>();
        banner.Init();
        interstitial.Init();
        rewarded.Init();
        BackFill = new BackFillController(banner, interstitial, rewarded);
        // Picks up data that arrived before the subscription, which raises no further event for
        // it. BackFill must be assigned by now, as the refresh uses it.
        BackFillControllerRefresh();
    }

    private void InitFeatured()
    {
        var banner = Make<FeaturedBanner>();
        var interstitial = Make<FeaturedInterstitial>();
        var rewarded = Make<FeaturedRewarded>();
        banner.Init();
        interstitial.Init();
        rewarded.Init();
        Featured = new FeaturedController(banner, interstitial, rewarded);
        FeaturedControllerRefresh();
    }

    private void InitIcon()
    {
        // One ad is made per icon type, and all three share the controller that is refreshed next.
        Icon = new IconController(MakeIcon(CrosspromoIconType.Small), MakeIcon(CrosspromoIconType.Big), MakeIcon(CrosspromoIconType.WinPopup));
        IconControllerRefresh();
    }

    private void BackFillControllerRefresh()
    {
        // Without data nothing is refreshed, so the ads keep the entry they last had.
        if (_ovraDataHolder.CrosspromoData?.BackFillData is { } data) BackFill.Refresh(data, _localizationController.CurrentRawLanguageCode);
    }

    private void FeaturedControllerRefresh()
    {
        if (_ovraDataHolder.CrosspromoData?.FeaturedData is { } data) Featured.Refresh(data, _localizationController.CurrentRawLanguageCode);
    }

    private void IconControllerRefresh()
    {
        if (_ovraDataHolder.CrosspromoData?.IconData is { } data) Icon.Refresh(data, _localizationController.CurrentRawLanguageCode);
    }

    /// <summary>
    /// The argument is not used: each refresh asks the localization controller for its current raw
    /// code. All three run because every file holds its entries by language.
    /// </summary>
    private void LocalizationChange(string languageCode)
    {
        BackFillControllerRefresh();
        FeaturedControllerRefresh();
        IconControllerRefresh();
    }

    /// <summary>
    /// Stops initialisation with the type's name when the container yields nothing, instead of
    /// leaving a null property to fail at a later show.
    /// </summary>
    private T Make<T>() where T : class => _diContainer.Instantiate<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} could not be made");

    /// <summary>
    /// The type goes in as an extra constructor argument.
    /// </summary>
    private IconAd MakeIcon(CrosspromoIconType type) =>
        _diContainer.Instantiate<IconAd>([type]) ?? throw new InvalidOperationException($"{nameof(IconAd)} could not be made");
}
