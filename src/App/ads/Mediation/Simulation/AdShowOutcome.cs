namespace LittleCity.Ads.Mediation.Simulation;

public enum AdShowOutcome
{
    Succeed,

    /// <summary>The show fails with <see cref="AdZoneScenario.ShowFailMessage"/>.</summary>
    Fail,
}
