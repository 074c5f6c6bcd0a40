namespace LittleCity.Services.Native.iOS.Ads;

/// <summary>The iOS advertising-identifier request; does nothing on this platform.</summary>
public sealed class IosAdsService : INativeAdsService
{
    public void RequestIdfa()
    {
    }
}
