/*
 * Queues the promoted apps named by each cross-promotion file's entry for the current language, so
 * their info gets loaded. A file without data or a matching entry queues nothing.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Crosspromo;

public sealed partial class CrosspromoLoadManager
{
    private string Language => _localizationController.CurrentRawLanguageCode;

    // The main app first, then the other apps listed before this app's own entry.
    private void BackFillDataUpdatedHandler()
    {
        if (Entry(_ovraDataHolder.CrosspromoData?.BackFillData) is not { } entry) return;
        _appInfosLoader.AddToQueue(entry.MainApp, true);
        var own = _ovraDataHolder.BundleId;
        // For others A, own, B only A is queued, matching the pick order, which wraps at this
        // app's entry. If own is not listed, all are queued.
        _appInfosLoader.AddToQueue(entry.OtherApps?.TakeWhile(id => !string.Equals(id, own, StringComparison.Ordinal)).ToList());
    }

    private void FeaturedDataUpdatedHandler()
    {
        if (Entry(_ovraDataHolder.CrosspromoData?.FeaturedData) is { } entry) _appInfosLoader.AddToQueue(entry.BundleId, true);
    }

    private void IconDataUpdatedHandler()
    {
        if (Entry(_ovraDataHolder.CrosspromoData?.IconData) is { } entry) _appInfosLoader.AddToQueue(entry.BundleId, true);
    }

    private void LocalizationChangeHandler(string languageCode)
    {
        // The reset comes first; run after the handlers, it would drop what they had just queued.
        _appInfosLoader.ResetQueue();
        BackFillDataUpdatedHandler();
        FeaturedDataUpdatedHandler();
        IconDataUpdatedHandler();
        _resourcesLoader.ResetQueue(_appsInfoData.Values, languageCode);
    }

    private T? Entry<T>(ILocalizedRecord<T>? record) where T : class, ILocalizedEntry => record?.GetEntry(Language);
}
