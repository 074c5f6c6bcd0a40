using System.Runtime.Serialization;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>The stage list of one house template, in template order.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HouseStages
{
    [JsonProperty("_building")]
    [JsonConverter(typeof(StrictEnumConverter))]
    private Buildings _building;

    [JsonProperty("_stages")]
    private List<HouseStageConfig> _stages = [];

    /// <summary>For the JSON reader.</summary>
    public HouseStages()
    {
    }

    public HouseStages(Buildings building, IEnumerable<HouseStageConfig> stages)
    {
        _building = building;
        _stages = [.. stages];
    }

    public Buildings Building => _building;

    /// <summary>The rows in template order.</summary>
    public IReadOnlyList<HouseStageConfig> Stages => _stages;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        _stages ??= [];
        _stages.RemoveAll(s => s is null);
    }
}
