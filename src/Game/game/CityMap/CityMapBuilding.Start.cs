using System.Globalization;
using LittleCity.Ads;
using LittleCity.Framework.Popups;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Services.Internet;

namespace LittleCity.Game.CityMap;

public sealed partial class CityMapBuilding
{
    /// <summary>Reward tag of a house's interstitial; {0} is the house's name.</summary>
    public const string RewardTagFormat = "Gameplay.WatchAdsForBuilding.{0}";

    private bool _rewardRecieved;

    /// <summary>The tag the house's interstitial is asked for with.</summary>
    public string RewardTag => string.Format(CultureInfo.InvariantCulture, RewardTagFormat, Building);

    /// <summary>An ad unlock for this house is under way.</summary>
    public bool RewardRecieved => _rewardRecieved;

    /// <summary>Starts the house: a free house at once, an ad house after its interstitial.</summary>
    public void Choose()
    {
        if (ContentType == ContentType.Ads) WatchAdsForThisBuilding();
        else PlayForThisBuilding();
    }

    /// <summary>
    /// Makes this the session's current house and opens the progress popup at its session stage; until the first
    /// house is finished, a house not yet charged opens it at the garbage stage.
    /// </summary>
    public void PlayForThisBuilding()
    {
        _sessionService.SessionData.CurrentBuilding = Building;
        var p = SessionProgress;
        var stage = _savesService.CompletedSmallCycles != 0 || p >= Minigames.charging ? p : Minigames.garbageCollecting;
        _popupManager.ShowPopup(PopupId.Progress, null, stage);
    }

    /// <summary>Asks for the house's interstitial, or shows the lost-connection dialog when none is ready.</summary>
    public void WatchAdsForThisBuilding()
    {
        if (!_advertismentController.IsAvailable(AdType.Interstitial))
        {
            if (_internetConnection != null) _internetConnection.ShowLostInternetMessage(LostInternetMessage.watchAds, null);
            else Runtime.Log.Warning($"CityMapBuilding {Building}: no interstitial and no internet check to tell the child");
            return;
        }
        OnRewardRecieved("", RewardTag);
        _advertismentController.ShowForced(AdType.Interstitial, RewardTag);
    }

    /// <summary>Notes the unlock when the reward is this house's.</summary>
    public void OnRewardRecieved(string placementId, string rewardTag)
    {
        if (string.Equals(rewardTag, RewardTag, StringComparison.OrdinalIgnoreCase)) _rewardRecieved = true;
    }

    /// <summary>
    /// A full-screen ad came up for another request: this house's earlier request (whose show failed) is over, so
    /// the coming close starts only the house that asked for the ad on screen.
    /// </summary>
    public void OnShowed(string placementId, AdType adType, string tag)
    {
        if (adType is AdType.Interstitial or AdType.Rewarded && !string.Equals(tag, RewardTag, StringComparison.OrdinalIgnoreCase))
            _rewardRecieved = false;
    }

    /// <summary>An interstitial or rewarded ad closed: a pending unlock starts the house, once.</summary>
    public void OnClosed(string placementId, AdType adType)
    {
        if (adType is not (AdType.Interstitial or AdType.Rewarded) || !_rewardRecieved) return;
        _rewardRecieved = false;
        PlayForThisBuilding();
    }

    protected override void OnActivate()
    {
        if (_advertismentController == null) return;
        _advertismentController.OnShowed += OnShowed;
        _advertismentController.OnClosed += OnClosed;
        _advertismentController.OnRewardRecieved += OnRewardRecieved;
    }

    protected override void OnDeactivate()
    {
        if (_advertismentController == null) return;
        _advertismentController.OnShowed -= OnShowed;
        _advertismentController.OnClosed -= OnClosed;
        _advertismentController.OnRewardRecieved -= OnRewardRecieved;
    }
}
