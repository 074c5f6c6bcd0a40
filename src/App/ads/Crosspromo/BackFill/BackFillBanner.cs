/*
 * Checks whether an app's banner files are cached, and sends showing and hiding to the banner
 * presenter the controller shares, marking each show as back-fill.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.BackFill;

public sealed class BackFillBanner : AbstractBackFillAd, ICrosspromoBanner
{
    public override AdType AdType => AdType.Banner;

    public override bool IsLoadedApp(string? bundleId, string? languageCode) => CrosspromoFiles.IsBannerLoaded(_crosspromoLoadManager, bundleId, languageCode, _localizationController.CurrentRawLanguageCode);

    /// <summary>
    /// The id is null when the pick order names no app.
    /// </summary>
    public override bool Show(string? bundleId) => _crosspromoController.Banner.Show(MediationNetwork.CrosspromoBackFill, bundleId);

    public void Hide() => _crosspromoController.Banner.Hide();
}
