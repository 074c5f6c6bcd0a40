namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>When the simulated ad SDK answers: a callback after a delay, run on the SDK's worker thread.</summary>
public interface IAdSimulationScheduler
{
    /// <summary>Seconds on the clock the delays are measured on.</summary>
    double Now { get; }

    /// <summary>Runs <paramref name="callback"/> on the worker thread once <paramref name="delaySeconds"/> have passed. Any thread.</summary>
    void Schedule(double delaySeconds, Action callback);
}
