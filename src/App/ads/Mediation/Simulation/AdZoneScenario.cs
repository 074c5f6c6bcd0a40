using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>How the simulated SDK treats one zone (an ad unit, placement or instance id): start, load, show, reward.</summary>
public sealed record AdZoneScenario
{
    /// <summary>Seconds after the network's start before it serves this zone; a load asked earlier waits for it.</summary>
    public double StartDelay { get; init; }

    /// <summary>The network never starts for this zone: its loads are never answered.</summary>
    public bool NeverStarted { get; init; }

    [JsonConverter(typeof(StringEnumConverter))]
    public AdLoadOutcome Load { get; init; } = AdLoadOutcome.Fill;

    /// <summary>Seconds from the request (or the start, when later) to the answer of a fill or a failure.</summary>
    public double LoadDelay { get; init; } = 0.5;

    /// <summary>Seconds from the request to the answer of a <see cref="AdLoadOutcome.Late"/> fill: past the waterfall's time-out.</summary>
    public double LateDelay { get; init; } = 15;

    public string FailMessage { get; init; } = "No fill";

    [JsonConverter(typeof(StringEnumConverter))]
    public AdShowOutcome Show { get; init; } = AdShowOutcome.Succeed;

    public string ShowFailMessage { get; init; } = "Show failed";

    [JsonConverter(typeof(StringEnumConverter))]
    public AdRewardOutcome Reward { get; init; } = AdRewardOutcome.Watch;

    /// <summary>Seconds a rewarded ad counts down before its reward is earned.</summary>
    public double RewardSeconds { get; init; } = 5;

    /// <summary>Whether a placement of a network whose show call names no ad type (UnityAds) is rewarded; none: when its id contains "reward".</summary>
    public bool? Rewarded { get; init; }

    /// <summary>Seconds after the show at which the simulated user taps the ad's visit area; none waits for a real tap.</summary>
    public double? AutoClick { get; init; }

    /// <summary>Seconds after the show at which the simulated user closes the ad; none waits for a real tap.</summary>
    public double? AutoClose { get; init; }
}
