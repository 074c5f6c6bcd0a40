/*
 * Takes the player to a video channel through nested callbacks: the parental gate comes first, the
 * connection check runs inside it, and OutsideLink opens the address last. The address is looked
 * up only in that last callback, so it follows the record and language held then, not those at the
 * click.
 */
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Localization;
using LittleCity.Services.Internet;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Social;

/// <summary>Opens the app's video channel behind the parental gate and the internet check.</summary>
public sealed class YoutubeController
{
    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    [Inject]
    private EngineLog _log = null!;

    public void TransitionToChannel() =>
        _parentalControl.ControlTransition(() => _internetConnection.CheckConnection(() =>
        {
            // Null and empty both fail this pattern, so the transition ends with nothing opened or
            // logged.
            if (GetChannelUrl() is { Length: > 0 } url) OutsideLink.Open(_urlOpener, _log, url);
        }, null, LostInternetMessage.transition), ParentalControlSettings.AppParentalControlShowMode);

    /// <summary>The channel of the current language's entry of this app's record, else the common one; none without a record.</summary>
    public string? GetChannelUrl()
    {
        if (_ovraDataHolder.AppInfoData is not { } record) return null;
        var language = _localizationController.CurrentRawLanguageCode;
        // The match is exact: an entry for "en" does not serve "EN".
        var entry = record.AppLocalizationData?.List?.Find(e => e != null && string.Equals(e.LanguageCode, language, StringComparison.Ordinal));
        // An entry found without a link also falls back to the common one, which may itself be
        // null or empty.
        return string.IsNullOrEmpty(entry?.YouTubeUrl) ? record.CommonInfo?.YouTubeUrl : entry.YouTubeUrl;
    }
}
