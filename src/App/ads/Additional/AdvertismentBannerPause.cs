using LittleCity.Framework.Popups;

namespace LittleCity.Ads.Additional;

/// <summary>
/// Takes the banner off the screen while anyone holds a lock: a popup of <see cref="AdvertismentSettings.BannerAutoHidePopupsList"/>,
/// a full-screen promotion, the gift popup or a debug switch. Each holder locks with an object of its own.
/// </summary>
/// <remarks>Main thread. The subscriptions live as long as the app.</remarks>
public sealed class AdvertismentBannerPause
{
    private const string CrosspromoMark = "Crosspromo";

    private readonly PopupManager? _popupManager;
    private readonly IAdBehavior? _masterAdBehavior;
    private readonly List<object> _lockObjects = [];

    public AdvertismentBannerPause(PopupManager? popupManager, IAdBehavior? masterAdBehavior)
    {
        _popupManager = popupManager;
        _masterAdBehavior = masterAdBehavior;
        if (popupManager != null)
        {
            popupManager.OnPopupShow += OnPopupShow;
            popupManager.OnPopupHide += OnPopupHide;
            popupManager.OnPopupClose += OnPopupGone;
        }
        if (masterAdBehavior != null)
        {
            masterAdBehavior.OnShowed += OnAdShowed;
            masterAdBehavior.OnClosed += OnAdClosed;
        }
    }

    /// <summary>True while any lock is held.</summary>
    public bool Paused => _lockObjects.Count > 0;

    public void Pause(object lockObject)
    {
        if (_lockObjects.Contains(lockObject)) return;
        _lockObjects.Add(lockObject);
        Refresh();
    }

    public void Resume(object lockObject)
    {
        if (!_lockObjects.Remove(lockObject)) return;
        Refresh();
    }

    public bool IsPausedByObject(object lockObject) => _lockObjects.Contains(lockObject);

    private void Refresh() => _masterAdBehavior?.SetBannerPause(Paused);

    private void OnPopupShow(PopupId popupId)
    {
        if (AdvertismentSettings.BannerAutoHidePopupsList.Contains(popupId)) Pause(_popupManager!);
    }

    /// <summary>Lets the popups' lock go when no popup is open any more or the top one does not hide the banner.</summary>
    /// <remarks>Also called after a scene load, which drops every popup without a close.</remarks>
    public void RefreshPopupLock()
    {
        if (_popupManager is not { } manager) return;
        if (!manager.IsAnyPopupsOpened || !AdvertismentSettings.BannerAutoHidePopupsList.Contains(manager.LastPopupId)) Resume(manager);
    }

    // A listed popup hidden under the one opening over it is still there, so it keeps the lock.
    private void OnPopupHide(PopupId popupId)
    {
        if (!AdvertismentSettings.BannerAutoHidePopupsList.Contains(popupId)) RefreshPopupLock();
    }

    private void OnPopupGone(PopupId popupId) => RefreshPopupLock();

    private void OnAdShowed(string id, AdType type, string tag)
    {
        if (IsPromotion(id, type)) Pause(_masterAdBehavior!);
    }

    private void OnAdClosed(string id, AdType type)
    {
        if (IsPromotion(id, type)) Resume(_masterAdBehavior!);
    }

    private static bool IsPromotion(string id, AdType type) =>
        type is AdType.Interstitial or AdType.Rewarded && id.Contains(CrosspromoMark, StringComparison.Ordinal);
}
