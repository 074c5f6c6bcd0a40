namespace LittleCity.Ads.Crosspromo.Ads;

/// <summary>A promo ad as the mediation's cross-promotion zones use it.</summary>
public interface ICrosspromoBaseAd
{
    AdType AdType { get; }

    bool IsLoaded();

    /// <summary>Chooses the app and shows it; false when nothing reached the canvas.</summary>
    bool Show();
}
