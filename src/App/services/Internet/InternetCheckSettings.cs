namespace LittleCity.Services.Internet;

/// <summary>How the desktop's network reachability is tested: the packaged "Configs/InternetCheck.json".</summary>
public sealed record InternetCheckSettings
{
    public const string ResourcePath = "Configs/InternetCheck.json";

    /// <summary>Address asked for; any HTTP answer, whatever its status, means a network is there.</summary>
    public string ProbeUrl { get; init; } = "";

    /// <summary>Seconds a test may take before it counts as no network.</summary>
    public double TimeoutSeconds { get; init; } = 5;

    /// <summary>Wall-clock seconds from the end of one test to the start of the next.</summary>
    public double IntervalSeconds { get; init; } = 10;
}
