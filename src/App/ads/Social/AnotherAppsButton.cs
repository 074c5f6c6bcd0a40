using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Social;

/// <summary>The maker's other apps, behind the app's own gate mode.</summary>
public sealed class AnotherAppsButton : AbstractPublisherPageButton
{
    protected override ParentalControlShowMode ShowMode => ParentalControlSettings.AppParentalControlShowMode;

    protected override string LogLine => "Open other apps url";
}
