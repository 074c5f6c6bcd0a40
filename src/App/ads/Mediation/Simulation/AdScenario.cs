using Newtonsoft.Json;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>
/// What the simulated ad SDK does, per zone id: the zones listed by id, every other zone by <see cref="Default"/>.
/// Read from a JSON file (<c>--ads-scenario FILE</c> of the desktop program) or made in code.
/// </summary>
public sealed record AdScenario
{
    /// <summary>Every zone not in <see cref="Zones"/>.</summary>
    public AdZoneScenario Default { get; init; } = new();

    /// <summary>Zones by their id (ad unit, placement or instance id), compared exactly.</summary>
    public Dictionary<string, AdZoneScenario> Zones { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The game's default: every zone fills after half a second and shows; rewards are earned by watching.</summary>
    public static AdScenario FillEverything { get; } = new();

    public AdZoneScenario For(string zoneId) => Zones.TryGetValue(zoneId, out var zone) ? zone : Default;

    /// <summary>A scenario given by its JSON text.</summary>
    /// <exception cref="FormatException">The text is not a scenario; the message says why.</exception>
    public static AdScenario Parse(string json)
    {
        try
        {
            var scenario = JsonConvert.DeserializeObject<AdScenario>(json, Settings)
                ?? throw new FormatException("the file holds no scenario");
            return scenario with { Zones = new Dictionary<string, AdZoneScenario>(scenario.Zones ?? [], StringComparer.Ordinal) };
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
    }

    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Error,
    };
}
