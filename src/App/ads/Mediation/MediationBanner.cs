using LittleCity.Ads.Mediation.Zones;

namespace LittleCity.Ads.Mediation;

/// <summary>The banner zones; at most one banner is on screen.</summary>
public sealed class MediationBanner(List<IAdsZone> zones, float timeout) : AbstractMediationAds(zones, timeout)
{
    public override AdType AdType => AdType.Banner;

    /// <summary>The zone whose banner is on screen; none while no banner is shown.</summary>
    public IBannerZone? ShowedBannerZone { get; private set; }

    /// <summary>Takes down the banner now shown and shows the first loaded one.</summary>
    public void Show()
    {
        Hide();
        ShowZone(GetAdsZone());
    }

    /// <summary>Shows <paramref name="zone"/> (any other banner is taken down first); a failed show falls to the next loaded zone.</summary>
    public void ShowZone(IAdsZone? zone)
    {
        ShowFallingThrough<IBannerZone>(zone, (banner, failed) =>
        {
            if (ShowedBannerZone is { } shown && shown != banner) Hide();
            ShowedBannerZone = banner;
            banner.Show(failed);
        });
    }

    public void Hide()
    {
        if (ShowedBannerZone is null) return;
        ShowedBannerZone.Hide();
        ShowedBannerZone = null;
    }

    public void Pause(bool status) => ShowedBannerZone?.Pause(status);
}
