namespace LittleCity.Ads.Crosspromo.Ads;

/// <summary>A banner promo ad, which can be taken down.</summary>
public interface ICrosspromoBanner
{
    void Hide();
}
