using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>
/// The stage lists of the six house templates, packaged at <see cref="LOAD_PATH"/>: which stages each template
/// plays, in which order, what each shows finished beneath it, and which stages end a visit.
/// </summary>
/// <remarks>
/// The house templates are built from these rows, one stage object per row. A house without a list is a packaging
/// error, raised by <see cref="GetStages"/>. Main thread only.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HouseStagesConfigHolder
{
    /// <summary>Resource path of the configuration.</summary>
    public const string LOAD_PATH = "Configs/HouseStagesConfig";

    [JsonProperty("_houses")]
    private List<HouseStages> _houses = [];

    /// <summary>For the JSON reader.</summary>
    public HouseStagesConfigHolder()
    {
    }

    public HouseStagesConfigHolder(IEnumerable<HouseStages> houses) => _houses = [.. houses];

    /// <summary>The rows of the first list of <paramref name="building"/>, in template order.</summary>
    /// <exception cref="InvalidOperationException">The house has no list.</exception>
    public IReadOnlyList<HouseStageConfig> GetStages(Buildings building) =>
        (_houses.Find(h => h.Building == building)
         ?? throw new InvalidOperationException($"\"{LOAD_PATH}\" has no stage list for {building}.")).Stages;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        _houses ??= [];
        _houses.RemoveAll(h => h is null);
    }
}
