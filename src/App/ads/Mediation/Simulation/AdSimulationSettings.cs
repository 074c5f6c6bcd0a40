namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>How the app's simulated ad networks behave in this run.</summary>
public sealed record AdSimulationSettings
{
    /// <summary>What each zone does; by default every zone fills after half a second.</summary>
    public AdScenario Scenario { get; init; } = AdScenario.FillEverything;

    /// <summary>
    /// Whether each frame waits for the SDK callbacks it handed to the worker thread: true for the headless host, so
    /// a run is the same every time; the desktop program sets it false.
    /// </summary>
    public bool WaitsForCallbacks { get; init; } = true;
}
