namespace LittleCity.Services.Internet;

/// <summary>Which lost-connection dialog to show.</summary>
public enum LostInternetMessage
{
    none = 0,
    watchAds = 4,
}
