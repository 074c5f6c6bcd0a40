namespace LittleCity.Ads.Mediation;

/// <summary>Constants of the mediation.</summary>
public static class Consts
{
    /// <summary>Seconds of real time one banner zone may take to load.</summary>
    public const float BannerTimeout = 5.0f;

    /// <summary>Seconds of real time one interstitial zone may take to load.</summary>
    public const float InterstitialTimeout = 10.0f;

    /// <summary>Seconds of real time one rewarded zone may take to load.</summary>
    public const float RewardTimeout = 10.0f;

    public const string Version = "2.0.2(250220)";
}
