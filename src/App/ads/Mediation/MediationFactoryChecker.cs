using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation;

/// <summary>Whether a network's keys, a zone's identifier and the mediation mode let a network or zone be built.</summary>
public static class MediationFactoryChecker
{
    /// <summary>Whether the mediation file holds usable keys for <paramref name="network"/>; a file without keys has none.</summary>
    public static bool CheckAdapterStatus(OvraDataHolder holder, MediationNetwork network)
    {
        var keys = holder.MediationData?.AdaptersData;
        return network switch
        {
            MediationNetwork.CrosspromoBackFill or MediationNetwork.CrosspromoFeatured => true,
            MediationNetwork.AdMob => Filled(keys?.AdMobAdapterData?.AppId),
            MediationNetwork.UnityAds => Filled(keys?.UnityAdsAdapterData?.AppId),
            MediationNetwork.IronSource or MediationNetwork.IronSourceMediation => Filled(keys?.IronSourceAdapterData?.AppId),
            MediationNetwork.Kidoz => Filled(keys?.KidozAdapterData?.PublisherId) && Filled(keys?.KidozAdapterData?.SecurityToken),
            MediationNetwork.Vungle => Filled(keys?.VungleAdapterData?.AppId),
            _ => false,
        };
    }

    /// <summary>Whether a zone entry can be built: the networks that need no identifier always, the others with one.</summary>
    public static bool CheckZoneStatus(MediationZoneData? zoneData) => zoneData switch
    {
        null => false,
        { Network: MediationNetwork.CrosspromoBackFill or MediationNetwork.CrosspromoFeatured
            or MediationNetwork.Kidoz or MediationNetwork.IronSourceMediation } => true,
        _ => Filled(zoneData.DefaultZoneId),
    };

    /// <summary>The promotions always pass; <see cref="MediationMode.IronSource"/> takes only IronSource's mediation, the maker's own mode every other network.</summary>
    public static bool CheckMediationModeForAdapter(MediationMode mode, MediationNetwork network)
    {
        if (network is MediationNetwork.CrosspromoBackFill or MediationNetwork.CrosspromoFeatured) return true;
        return mode == MediationMode.IronSource
            ? network == MediationNetwork.IronSourceMediation
            : network != MediationNetwork.IronSourceMediation;
    }

    public static bool IsWeakDevice() => false;

    private static bool Filled(string? text) => !string.IsNullOrWhiteSpace(text);
}
