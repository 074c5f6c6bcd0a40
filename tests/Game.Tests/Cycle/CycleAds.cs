using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Game.Tests.Ads.Mediation;

namespace LittleCity.Game.Tests.Cycle;

/// <summary>
/// The app's installer with one network in its mediation: AdMob, whose interstitial zone loads at once and keeps
/// an ad open once shown until <see cref="CycleInterstitialZone.Close"/>; the other networks are not in the build.
/// </summary>
internal sealed class CycleAdsInstaller : LittleCityInstaller
{
    protected override void InstallAdvertisment()
    {
        base.InstallAdvertisment();
        const string p = AdaptersData.Prefix;
        Container.Bind<MediationClassTable>().FromInstance(new MediationClassTable()
            .Adapter<ScriptedAdMobAdapter>(p + "AdMob.AdMobAdapter")
            .Zone<CycleInterstitialZone>(p + "AdMob.AdMobInterstitialZone"));
    }
}

/// <summary>An interstitial zone that fills every load at once and stays on screen after a show until closed.</summary>
public sealed class CycleInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : ScriptedZone(adapter, zoneData), IInterstitialZone
{
    public override AdType AdType => AdType.Interstitial;

    /// <summary>An ad is on screen, shown and not closed yet.</summary>
    public bool Open { get; private set; }

    public override void Load()
    {
        base.Load();
        Answer(true);
    }

    public void Show(string tag, Action failedShowCallback)
    {
        Open = true;
        ShowAd(tag, failedShowCallback);
    }

    public new void Close()
    {
        Open = false;
        base.Close();
    }
}
