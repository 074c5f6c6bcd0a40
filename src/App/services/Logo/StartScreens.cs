using LittleCity.Services.Logo.DefaultScreens.Age;

namespace LittleCity.Services.Logo;

/// <summary>The start scene's screens as built, for the scene's controller, the previews and the tests.</summary>
public sealed class StartScreens(LogoController controller)
{
    public LogoController Controller { get; } = controller;

    public required WindowLogoAnimation Logo { get; init; }

    public required AgeWindow Age { get; init; }

    public required WindowAskForConsent Consent { get; init; }

    public required WindowsTermsOfUse Terms { get; init; }
}
