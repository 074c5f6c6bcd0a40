namespace LittleCity.Services.Native.iOS.Ads;

/// <summary>The platform's advertising-identifier request.</summary>
public interface INativeAdsService
{
    void RequestIdfa();
}
