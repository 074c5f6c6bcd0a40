namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>What a load of a zone answers.</summary>
public enum AdLoadOutcome
{
    /// <summary>An ad, after <see cref="AdZoneScenario.LoadDelay"/>.</summary>
    Fill,

    /// <summary>A failure with <see cref="AdZoneScenario.FailMessage"/>, after the load delay.</summary>
    Fail,

    /// <summary>Never an answer.</summary>
    NoAnswer,

    /// <summary>An ad after <see cref="AdZoneScenario.LateDelay"/>, when the waterfall has given up on it.</summary>
    Late,
}
