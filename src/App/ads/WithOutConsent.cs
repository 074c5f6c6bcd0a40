namespace LittleCity.Ads;

/// <summary>The consent variant of this build: nothing is asked or stored, and ads are never personalised.</summary>
public sealed class WithOutConsent : IAskForConsent
{
    public event Action<bool>? OnConsentAnswer
    {
        add { }
        remove { }
    }

    public bool ConsentExists => true;

    public bool ConsentResult => false;

    public void SetConsentResult(bool consent)
    {
    }

    public void ClearValues()
    {
    }
}
