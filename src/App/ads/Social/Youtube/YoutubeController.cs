using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Localization;
using LittleCity.Services.Internet;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Social.Youtube;

/// <summary>Opens the app's video channel, named by the server's app record, behind the parental gate and the internet check.</summary>
/// <remarks>Main thread only. The link goes through the URL opener, which takes only web, mail and store links.</remarks>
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

    public void TransitionToChannel() =>
        _parentalControl.ControlTransition(
            () => _internetConnection.CheckConnection(OpenChannel, null, LostInternetMessage.transition),
            ParentalControlSettings.AppParentalControlShowMode);

    /// <summary>
    /// The channel of the app record's localization for the raw language code, else the record's common one; empty
    /// without an app record.
    /// </summary>
    public string GetChannelUrl()
    {
        if (_ovraDataHolder.AppInfoData is not { } app) return "";
        var code = _localizationController.CurrentRawLanguageCode;
        var localizations = app.AppLocalizationData;
        var entry = localizations?.List?.FirstOrDefault(e => e is not null && string.Equals(e.LanguageCode, code, StringComparison.Ordinal))
            ?? (localizations?.Default is { } fallback && string.Equals(fallback.LanguageCode, code, StringComparison.Ordinal) ? fallback : null);
        return string.IsNullOrEmpty(entry?.YouTubeUrl) ? app.CommonInfo?.YouTubeUrl ?? "" : entry.YouTubeUrl;
    }

    private void OpenChannel()
    {
        var url = GetChannelUrl();
        if (url.Length > 0) _urlOpener.Open(url);
    }
}
