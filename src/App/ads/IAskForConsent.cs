namespace LittleCity.Ads;

/// <summary>How the app asks for (or does without) the user's consent to personalised ads.</summary>
public interface IAskForConsent
{
    /// <summary>Raised with the user's answer.</summary>
    event Action<bool>? OnConsentAnswer;

    /// <summary>True once there is an answer (or none is needed).</summary>
    bool ConsentExists { get; }

    /// <summary>The answer: true when ads may be personalised.</summary>
    bool ConsentResult { get; }

    void SetConsentResult(bool consent);

    void ClearValues();
}
