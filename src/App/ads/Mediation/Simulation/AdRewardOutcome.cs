namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>Whether a rewarded ad's close earns the reward.</summary>
public enum AdRewardOutcome
{
    /// <summary>Earned when the ad was on screen for its countdown before it closed; skipped when closed earlier.</summary>
    Watch,

    /// <summary>Earned at the close, whenever it comes.</summary>
    Earned,

    /// <summary>Never earned.</summary>
    Skipped,
}
