using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Logo;

/// <summary>One answer (yes or no) to the consent question.</summary>
public sealed class ButtonConsentResult : AbstractButton
{
    public WindowAskForConsent? WindowAskForConsent { get; set; }

    public bool Result { get; set; }

    protected override void ButtonAction() => WindowAskForConsent?.ConsentGetResult(Result);
}
