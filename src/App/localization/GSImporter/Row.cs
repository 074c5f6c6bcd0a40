using Newtonsoft.Json;

namespace LittleCity.GSImporter;

/// <summary>A row of a queried sheet; an empty cell may come as null.</summary>
public sealed class Row
{
    [JsonProperty("c")]
    public List<Cell?> C { get; set; } = [];
}
