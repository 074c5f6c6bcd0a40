namespace LittleCity.Services.Internet;

/// <summary>Which lost-connection dialog to show; the numbers 1 and 2 are not used.</summary>
public enum LostInternetMessage
{
    /// <summary>No dialog.</summary>
    none = 0,

    /// <summary>"InternetLost.Transition": a link or page could not be opened.</summary>
    transition = 3,

    /// <summary>"InternetLost.Transition.WatchAds": no video could be shown.</summary>
    watchAds = 4,
}
