namespace LittleCity.Ads.Mediation;

/// <summary>Where a banner stands on the screen; each network maps it to its own position.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
