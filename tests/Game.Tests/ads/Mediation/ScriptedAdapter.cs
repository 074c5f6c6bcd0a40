/*
 * Provides network adapters for the mediation tests: the shared base runs the ordinary Init and
 * counts the call, and the sealed subclasses only say which network they answer for.
 */
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Adapters;

namespace LittleCity.Game.Tests.Ads.Mediation;

/// <summary>A network adapter that starts no SDK and counts its starts.</summary>
public abstract class ScriptedAdapter : AbstractMediationNetworkAdapter
{
    /// <summary>
    /// Counts calls, so a second Init of the same adapter shows as 2.
    /// </summary>
    public int Inits { get; private set; }

    public override void Init()
    {
        // Runs before the count, so a start that throws here is not counted.
        base.Init();
        Inits++;
    }
}

public sealed class ScriptedAdMobAdapter : ScriptedAdapter
{
    public override MediationNetwork Network => MediationNetwork.AdMob;
}

public sealed class ScriptedUnityAdsAdapter : ScriptedAdapter
{
    public override MediationNetwork Network => MediationNetwork.UnityAds;
}

public sealed class ScriptedIronSourceAdapter : ScriptedAdapter
{
    public override MediationNetwork Network => MediationNetwork.IronSource;
}

public sealed class ScriptedBackFillAdapter : ScriptedAdapter
{
    public override MediationNetwork Network => MediationNetwork.CrosspromoBackFill;
}
