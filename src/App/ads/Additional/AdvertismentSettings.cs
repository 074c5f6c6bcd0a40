using LittleCity.Framework.Popups;

namespace LittleCity.Ads.Additional;

/// <summary>Fixed settings of the banner.</summary>
public static class AdvertismentSettings
{
    /// <summary>The popups that take the banner off the screen while they are shown.</summary>
    public static readonly IReadOnlyList<PopupId> BannerAutoHidePopupsList = [PopupId.ChooseHouse];
}
